using Pomvale.Engine.UI;

namespace Pomvale.Game.Core.Pictures;

/// <summary>Putting pictures into images.</summary>
public static class ImageExtension
{
    /// <summary>True also for none.</summary>
    public static bool IsDestroyed<T>(T? thing) where T : class =>
        thing is null or Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>With a box to claim, the image is sized to fit it in proportion, and hidden when there is no picture.</summary>
    public static void SetSprite(this Image image, Sprite? sprite, Vector2 claim = default)
    {
        image.Sprite = sprite;
        if (claim.LengthSquared() < 1e-10f) return;
        if (sprite is null)
        {
            image.Node.Active = false;
            return;
        }

        var size = Vector2.Truncate(new(claim.Y * sprite.Aspect, claim.Y));
        image.RectNode.SizeDelta = claim.X < size.X ? Vector2.Truncate(new(claim.X, claim.X / sprite.Aspect)) : size;
    }
}
