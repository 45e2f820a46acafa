namespace Pomvale.Engine.Rendering;

/// <summary>
/// An orthographic look at the world along the rotation's +Z, with +X to the right: a left-handed view. Its size is
/// half the height that it shows, in world units. Screen points are pixels from the bottom left.
/// </summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float Size)
{
    /// <summary>World units seen in front of the view and behind it, so that no zoom cuts into the ground.</summary>
    public const float Reach = 600;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public static CameraView Blend(CameraView from, CameraView to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.Size, to.Size, t));

    public float PixelsPerUnit(Vector2 screen) => screen.Y / (2 * Size);

    public Vector2 ToScreen(Vector3 world, Vector2 screen)
    {
        var local = Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));
        return screen / 2 + new Vector2(local.X, local.Y) * PixelsPerUnit(screen);
    }

    public Ray ToRay(Vector2 point, Vector2 screen)
    {
        var local = new Vector3((point - screen / 2) / PixelsPerUnit(screen), -Reach);
        return new(Position + Vector3.Transform(local, Rotation), Forward);
    }

    /// <summary>The place under a screen point on the level plane at a height.</summary>
    public Vector3 ToGround(Vector2 point, Vector2 screen, float height = 0)
    {
        var ray = ToRay(point, screen);
        var distance = MathF.Abs(ray.Direction.Y) < 1e-4f ? Reach : (height - ray.Origin.Y) / ray.Direction.Y;
        return ray.At(distance) with { Y = height };
    }

    /// <summary>Maps what is seen to the cube from -1 to 1, with nearer things at lower Z.</summary>
    public Matrix4x4 ToClip(Vector2 screen) =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreateScale(screen.Y / (screen.X * Size), 1 / Size, 1 / Reach);
}
