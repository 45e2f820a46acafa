using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>From the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>Something painted in its node's rectangle, beneath the node's children.</summary>
public abstract class Graphic : Element
{
    private protected Color? ownColor;

    /// <summary>An image's tint; for a box or a label, its style's colour until another is set.</summary>
    public Color Color
    {
        get => ownColor ?? StyleColor;
        set => ownColor = value;
    }

    /// <summary>Its own opacity; <see cref="RectNode.Alpha"/> also fades the children.</summary>
    public float Alpha { get; set; } = 1;

    public bool Greyed { get; set; }

    /// <summary>Whether taps stop here. They do on a box, and pass through everything else.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The rounding of the end of a partly filled graphic.</summary>
    internal virtual float CornerRadius => 0;

    private protected virtual Color StyleColor => Color.White;

    /// <summary>Paints in the node's own space, turned over so that Y runs down.</summary>
    protected internal abstract void Paint(Painter painter, SKRect rect);
}
