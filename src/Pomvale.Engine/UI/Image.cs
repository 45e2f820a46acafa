using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>Whole and in proportion, pulled to the rectangle, or in proportion and cropped to it.</summary>
public enum ImageFit { Contain, Stretch, Cover }

/// <summary>Shows a sprite, or nothing when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    protected internal override void Paint(Painter painter, SKRect rect)
    {
        if (Sprite is not null) painter.Draw(Sprite, rect, Color, Fit);
    }
}
