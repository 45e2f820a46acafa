namespace Pomvale.Engine.Models;

/// <summary>How a shape is coloured. A colour or a number such as <c>0xC9694B</c> serves as a plain paint.</summary>
public readonly record struct Paint(Color Bottom, Color Top, float Emissive = 0)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(uint rgb) => Color.Hex(rgb);

    /// <summary>From the shape's lowest point to its highest, before it is turned.</summary>
    public static Paint Gradient(Paint bottom, Paint top) => new(bottom.Bottom, top.Top, bottom.Emissive);

    /// <summary>For lamps, flames and the glint in an eye.</summary>
    public static Paint Glow(Paint paint, float amount = 1) => paint with { Emissive = amount };

    public static Paint Glass(Paint paint, float alpha = 0.4f) =>
        paint with { Bottom = paint.Bottom with { A = alpha }, Top = paint.Top with { A = alpha } };

    public Paint Lighter(double amount) => this with { Bottom = Bottom.Lighter((float)amount), Top = Top.Lighter((float)amount) };

    public Paint Darker(double amount) => this with { Bottom = Bottom.Darker((float)amount), Top = Top.Darker((float)amount) };
}
