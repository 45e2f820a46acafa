using Pomvale.Engine.Rendering;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// The sun's view of what the camera sees, in texels of the shadow map. It moves in whole texels and grows in steps,
/// so the edges of shadows hold still while the map is dragged.
/// </summary>
internal readonly record struct ShadowFrame(Matrix4x4 ToClip, int Width, int Height, float Texel)
{
    /// <summary>World units above the ground up to which things receive shadows.</summary>
    private const float Ceiling = 24;

    /// <summary>World units. Finer texels would cost time and only make the shadows harder.</summary>
    private const float FinestTexel = 0.125f;

    private const float FewestPixelsPerTexel = 1.5f;
    private const int MarginTexels = 8;

    public static ShadowFrame Fit(CameraView view, Vector2 screen, Vector3 sunDirection, int mapSize)
    {
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Toward(sunDirection)));

        // Measured around the origin, so that where the camera stands cannot change the size.
        var centred = view with { Position = default };
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = centred.ToGround(screen * new Vector2(corner & 1, corner >> 1 & 1), screen, (corner >> 2) * Ceiling);
            var point = Vector3.Transform(seen, toSunSpace);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        var size = max - min;
        var needed = MathF.Max(size.X, size.Y) / (mapSize - MarginTexels);
        var wanted = MathF.Max(FinestTexel, FewestPixelsPerTexel / view.PixelsPerUnit(screen));
        var texel = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(needed, wanted)) * 4) / 4);
        var (width, height) = ((int)(size.X / texel) + MarginTexels, (int)(size.Y / texel) + MarginTexels);

        var middle = (min + max) / 2 + Vector3.Transform(view.ToGround(screen / 2, screen), toSunSpace);
        var halfSize = new Vector3(width * texel / 2, height * texel / 2, size.Z / 2 + 4 * Ceiling);
        middle = Vector3.Round((middle - halfSize) / texel) * texel + halfSize;
        var toClip = toSunSpace * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(Vector3.One / halfSize);
        return new(toClip, width, height, texel);
    }

    /// <summary>From the world to texture coordinates and depth, in a map whose corner this frame fills.</summary>
    public Matrix4x4 ToTexture(int mapSize) => ToClip
        * Matrix4x4.CreateTranslation(Vector3.One)
        * Matrix4x4.CreateScale(0.5f * Width / mapSize, 0.5f * Height / mapSize, 0.5f);
}
