using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>How a box looks. Border and lip lie inside its rectangle, the shadow outside.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    /// <summary>A radius that makes a circle or a pill of any size.</summary>
    public const float Round = 10_000;

    /// <summary>The colour that the fill runs to at the bottom.</summary>
    public Color? Gradient { get; init; }

    public float Border { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>The height of the edge that shows below the face and makes it look thick.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The width of the shadow's blur.</summary>
    public float Shadow { get; init; }

    /// <summary>How far below the box its shadow falls.</summary>
    public float ShadowDrop { get; init; }

    public Color ShadowColor { get; init; } = Color.Black with { A = 0.25f };
}

/// <summary>A rounded box: a panel, a button's face, a bar, or with only a border and a radial fill, a ring.</summary>
public sealed class Box : Graphic
{
    private (SKShader Shader, SKRect Face)? gradient;

    public Box() => BlocksTaps = true;

    /// <summary>Setting it also drops a <see cref="Graphic.Color"/> that was set before.</summary>
    public BoxStyle Style
    {
        get;
        set
        {
            ownColor = null;
            if (field == value) return;
            field = value;
            DropGradient();
        }
    } = new(Color.White);

    internal override float CornerRadius => Style.Radius;

    private protected override Color StyleColor => Style.Fill;

    protected internal override void Paint(Painter painter, SKRect rect)
    {
        var style = Style;
        var face = rect with { Bottom = rect.Bottom - style.Lip };
        var radius = MathF.Min(style.Radius, MathF.Min(face.Width, face.Height) / 2);
        if (style.Shadow > 0 || style.ShadowDrop > 0 || style.Lip > 0) PaintUnderside(painter, rect, face, radius);

        // The fill ends under the border, so that it leaves no fringe outside it.
        var inset = style.BorderColor.A < 1 ? 0 : style.Border / 2;
        if (Color.A > 0 || style.Gradient is not null) DrawInset(painter, face, radius, inset, FillBrush(painter, face));
        if (style.Border > 0) DrawInset(painter, face, radius, style.Border / 2, painter.Brush(style.BorderColor, style.Border));
    }

    protected internal override void OnDestroy() => DropGradient();

    private static void DrawInset(Painter painter, SKRect rect, float radius, float inset, SKPaint brush)
    {
        radius = MathF.Max(radius - inset, 0);
        painter.Target.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), radius, radius, brush);
    }

    private void PaintUnderside(Painter painter, SKRect rect, SKRect face, float radius)
    {
        var (style, target) = (Style, painter.Target);
        target.Save();

        // What lies under the face must not show through it and turn it muddy.
        if (painter.IsFaded || Color.A < 1) painter.Clip(face, radius, SKClipOperation.Difference);
        if (style.Shadow > 0 || style.ShadowDrop > 0)
        {
            var shadow = rect with { Location = new(rect.Left, rect.Top + style.ShadowDrop) };
            target.DrawRoundRect(shadow, radius, radius, painter.Brush(style.ShadowColor, blur: style.Shadow));
        }

        var lip = rect with { Top = rect.Top + MathF.Min(style.Lip, 2) };
        if (style.Lip > 0) target.DrawRoundRect(lip, radius, radius, painter.Brush(style.LipColor));
        target.Restore();
    }

    private SKPaint FillBrush(Painter painter, SKRect face)
    {
        if (ownColor is not null || Style.Gradient is not { } bottom) return painter.Brush(Color);

        if (gradient?.Face != face) DropGradient();
        if (gradient is null)
        {
            SKPoint from = new(0, face.Top), to = new(0, face.Bottom);
            SKColor[] colors = [Painter.ToSkia(Style.Fill), Painter.ToSkia(bottom)];
            gradient = (SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp), face);
        }

        return painter.Brush(Color.White, shader: gradient.Value.Shader);
    }

    private void DropGradient()
    {
        gradient?.Shader.Dispose();
        gradient = null;
    }
}
