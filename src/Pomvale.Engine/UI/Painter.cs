/*
 * Draws the interface onto a Skia canvas, one tree of nodes after another in list order. The
 * internal Paint sets the target and the tables of fades, then recurses: each node works out its
 * opacity, greyness and matrix, paints its own graphics and then its children over them. Before a
 * graphic paints, its alpha, greyness and scale go into fields that Brush, Draw and Filter read,
 * so these are for use from within Graphic.Paint. A partly filled graphic is cut by a clip or, for
 * a radial fill, by a mask that Brush and Draw work into the shader.
 */
using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>Walks the canvases and paints their graphics, lending them brushes that carry the fades and greys above.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>How far a shadow, an outline or an overlong text may reach out of its rectangle and still be painted.</summary>
    private const float Overhang = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<float, SKMaskFilter> blurs = [];
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> filters = [];
    private readonly HashSet<Graphic> failed = [];
    private SKShader? radialMask;
    private SKShader? masked;
    private SKShader? colorShader;
    private Matrix3x2 toTarget;
    private float alpha;
    private bool isGrey;
    private float pixelsPerUnit;
    private IReadOnlyDictionary<RectNode, float> dimmerShares = new Dictionary<RectNode, float>();
    private IReadOnlyDictionary<RectNode, float> givenWay = new Dictionary<RectNode, float>();

    public SKCanvas Target { get; private set; } = null!;

    /// <summary>Whether the graphic in hand is faded, by itself or by a node above it.</summary>
    public bool IsFaded => alpha < 1;

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Negates Y, since Skia's runs down: a rectangle from 10 to 30 gets top -30 and bottom -10.
    /// Enter undoes the sign in the matrix.
    /// </summary>
    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>The one brush, set up anew: it fills, or draws lines <paramref name="stroke"/> wide.</summary>
    public SKPaint Brush(Color color, float stroke = 0, float blur = 0, SKShader? shader = null)
    {
        // Set before the shader, because ColorShader reads the colour back from the brush.
        brush.Color = ToSkia(color with { A = color.A * alpha });
        (brush.IsStroke, brush.StrokeWidth, brush.Shader) = (stroke > 0, stroke, Masked(shader ?? ColorShader()));
        brush.ColorFilter = Filter(SKColors.White);
        brush.MaskFilter = blur > 0 ? Blur(blur) : null;
        return brush;
    }

    public void Draw(Sprite sprite, SKRect rect, Color tint, ImageFit fit = ImageFit.Contain)
    {
        if (!Application.Current.Graphics.WaitsForPictures && !sprite.LoadInBackground()) return;

        var whole = rect;
        if (fit != ImageFit.Stretch)
        {
            // In a rectangle of 100 by 50, a square picture is 50 by 50 with Contain and 100 by
            // 100 with Cover.
            var (byHeight, aspect) = (rect.Height * sprite.Aspect, sprite.Aspect);
            var width = fit == ImageFit.Cover ? MathF.Max(rect.Width, byHeight) : MathF.Min(rect.Width, byHeight);
            whole = SKRect.Create(rect.MidX - width / 2, rect.MidY - width / aspect / 2, width, width / aspect);
        }

        var pixels = MathF.Max(whole.Width, whole.Height) * pixelsPerUnit;
        var image = sprite.ImageFor(pixels);
        var shown = SKRect.Intersect(whole, rect);
        // Takes the visible part back to image pixels. In that Cover case, an image 200 pixels
        // square is cropped to 200 by 100, starting 50 down.
        var crop = SKMatrix.CreateScale(image.Width / whole.Width, image.Height / whole.Height)
            .MapRect(shown with { Location = shown.Location - whole.Location });
        // The tint's alpha goes through the brush and its colour through the filter, as a picture
        // takes no colour from the brush.
        Brush(Color.White with { A = tint.A }).ColorFilter = Filter(ToSkia(tint with { A = 1 }));
        if (radialMask is null)
        {
            Target.DrawImage(image, crop, shown, Smooth, brush);
            return;
        }

        // A picture ignores the brush's shader, so it becomes one, to be masked like any other.
        var (scaleX, scaleY) = (shown.Width / crop.Width, shown.Height / crop.Height);
        var toShown = SKMatrix.CreateScaleTranslation(scaleX, scaleY, shown.Left - crop.Left * scaleX, shown.Top - crop.Top * scaleY);
        using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, toShown);
        brush.Shader = Masked(picture);
        Target.DrawRect(shown, brush);
    }

    public void Clip(SKRect rect, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        // A bar of 100 by 20 that asks for a radius of 50 gets 10.
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
        roundRect.SetRect(rect, radius, radius);
        Target.ClipRoundRect(roundRect, operation, antialias: radius > 0);
    }

    public void Dispose()
    {
        IDisposable?[] owned = [brush, roundRect, radialMask, masked, colorShader, .. blurs.Values, .. filters.Values];
        foreach (var item in owned) item?.Dispose();
    }

    internal void Paint(
        SKCanvas target,
        IReadOnlyList<Canvas> canvases,
        Vector2 screenSize,
        IReadOnlyDictionary<RectNode, float> dimmers,
        IReadOnlyDictionary<RectNode, float> givingWay)
    {
        (Target, toTarget, dimmerShares, givenWay) = (target, new(1, 0, 0, -1, 0, screenSize.Y), dimmers, givingWay);
        var saved = target.Save();
        for (var i = 0; i < canvases.Count; i++)
        {
            var root = canvases[i].RectNode;
            // Reading ToScreen lays the tree out first, which the walk needs, as ArrangedRect
            // takes sizes as they stand. The walk starts at the canvas, so OpacityOf gathers the
            // fades of the nodes above it.
            Paint(root, root.ToScreen, new(Vector2.Zero, screenSize), OpacityOf(root.Parent), grey: false);
        }

        target.RestoreToCount(saved);
    }

    private static float OpacityOf(Node? node) => node is RectNode rect ? rect.Alpha * OpacityOf(node.Parent) : 1;

    private void Paint(RectNode node, Matrix3x2 toScreen, Rect view, float opacity, bool grey)
    {
        var rect = node.ArrangedRect;
        (opacity, grey) = (opacity * node.Alpha, grey || node.Greyed);
        if (givenWay.Count > 0 && givenWay.TryGetValue(node, out var given)) opacity *= given;
        if (opacity <= 0 || toScreen.GetDeterminant() == 0) return;

        if (node.Get<Button>() is { Enabled: true } button && !node.FillsScreen)
        {
            grey |= button.LooksGreyed;
            // The scaling comes first in the product, so it acts in the node's own space, about
            // its centre, and passes down with the matrix.
            if (button is { IsPressed: true, Interactable: true }) toScreen = Matrix3x2.CreateScale(button.PressedScale, rect.Centre) * toScreen;
        }

        // A negative inset grows the rectangle by Overhang on each side, in the node's units. Out
        // of view, a node skips its graphics other than particles but still visits its children,
        // which may lie outside it, unless it clips.
        var isInView = rect.Inset(-Overhang).Transform(toScreen).Overlaps(view);
        // Dims only the node's own graphics; the opacity handed to the children leaves it out.
        var share = dimmerShares.Count > 0 && dimmerShares.TryGetValue(node, out var part) ? part : 1;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true, Alpha: > 0, FillAmount: > 0 } graphic) continue;
            if (!isInView && graphic is not CanvasParticles) continue;

            (alpha, isGrey) = (opacity * graphic.Alpha * share, grey || graphic.Greyed);
            Enter(toScreen);
            Paint(graphic, ToSkia(rect));
        }

        if (node.Clips)
        {
            if (!isInView) return;
            view = view.Intersect(rect.Transform(toScreen));
            Target.Save();
            Enter(toScreen);
            Clip(ToSkia(rect), node.Get<Box>()?.CornerRadius ?? 0);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UserInterface.ShownChild(node, i) is { } child) Paint(child, child.ToScreenUnder(toScreen), view, opacity, grey);
        }

        if (node.Clips) Target.Restore();
    }

    private void Paint(Graphic graphic, SKRect rect)
    {
        var saved = Target.Save();
        try
        {
            if (graphic.FillAmount < 1 && graphic.FillMode == FillMode.Radial) radialMask = RadialMask(rect, graphic.FillAmount);
            else if (graphic.FillAmount < 1) ClipToFill(graphic, rect);
            graphic.Paint(this, rect);
        }
        catch (Exception error)
        {
            // Add is true just once for a graphic, so one that fails at every painting is logged a
            // single time.
            if (failed.Add(graphic)) graphic.App.Log.Error($"'{graphic.Node}' cannot be painted: {error}");
        }
        finally
        {
            // The brush lets go of its shader before the masks are disposed; clearing radialMask
            // keeps it from the next graphic.
            brush.Shader = null;
            (radialMask, masked) = (DisposeOf(radialMask), DisposeOf(masked));
        }

        // Also undoes any Save that a graphic left open when it threw.
        Target.RestoreToCount(saved);
    }

    private void Enter(Matrix3x2 toScreen)
    {
        // The first flip undoes the negated Y from ToSkia, and toTarget turns the screen's upward
        // Y downward; together they keep text and pictures upright.
        var m = Matrix3x2.CreateScale(1, -1) * toScreen * toTarget;
        // Replaces the matrix whole, so a node does not depend on what was set before. Matrix3x2
        // multiplies row vectors and SKMatrix columns, so M21 and M12 change places.
        Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        pixelsPerUnit = MathF.Max(m.X.Length(), m.Y.Length());
    }

    /// <summary>The whole shape slides out, so that the end of a bar stays round however short it is.</summary>
    private void ClipToFill(Graphic graphic, SKRect rect)
    {
        // A horizontal bar 200 wide at 0.25 moves its clip 150 to the left and keeps its first 50.
        var empty = 1 - graphic.FillAmount;
        if (graphic.FillMode == FillMode.Horizontal) rect.Offset(-rect.Width * empty, 0);
        else rect.Offset(0, rect.Height * empty);
        Clip(rect, graphic.CornerRadius);
    }

    /// <summary>
    /// Shows the part of a turn clockwise from the top, with a pixel's softening at either edge. A mask in the brush
    /// costs the driver far less than a clip of that shape would.
    /// </summary>
    private SKShader RadialMask(SKRect rect, float amount)
    {
        var (turn, reach) = (Math.Clamp(amount, 0, 1), MathF.Max(rect.Width, rect.Height) / 2 * pixelsPerUnit);
        // One pixel at the rim as a fraction of a turn, about 0.0016 for a reach of 100. Half the
        // shown turn is the most, or the stops below would be out of order.
        var soft = MathF.Min(1 / (MathF.Tau * MathF.Max(reach, 1)), turn / 2);
        SKColor[] colors = [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent];
        float[] stops = [0, soft, turn - soft, turn];
        // A sweep starts at the right, so a quarter turn back puts its start at the top.
        var fromTop = SKMatrix.CreateRotationDegrees(-90, rect.MidX, rect.MidY);
        return SKShader.CreateSweepGradient(new(rect.MidX, rect.MidY), colors, stops, SKShaderTileMode.Clamp, 0, 360, fromTop);
    }

    /// <summary>The shader as the radial mask in hand leaves it; it lasts until the next brush.</summary>
    private SKShader? Masked(SKShader? shader)
    {
        masked = DisposeOf(masked);
        if (radialMask is null || shader is null) return shader;

        masked = SKShader.CreateCompose(shader, radialMask, SKBlendMode.DstIn);
        return masked;
    }

    /// <summary>Plain paint as a shader, for a mask to work on; the brush's alpha still applies.</summary>
    private SKShader? ColorShader()
    {
        if (radialMask is null) return null;

        colorShader?.Dispose();
        // Opaque, since Skia multiplies a shader by the brush's alpha: a half-faded colour would
        // otherwise come out at a quarter.
        colorShader = SKShader.CreateColor(brush.Color.WithAlpha(255));
        return colorShader;
    }

    private static T? DisposeOf<T>(T? owned) where T : class, IDisposable
    {
        owned?.Dispose();
        return null;
    }

    private SKMaskFilter Blur(float width)
    {
        if (!blurs.TryGetValue(width, out var blur)) blurs[width] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width / 2);
        return blur;
    }

    private SKColorFilter? Filter(SKColor tint)
    {
        if (tint == SKColors.White && !isGrey) return null;
        if (filters.TryGetValue((tint, isGrey), out var filter)) return filter;

        // An animated tint passes through many colours that never come back.
        if (filters.Count > 256)
        {
            foreach (var old in filters.Values) old.Dispose();
            filters.Clear();
        }

        var (r, g, b) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        // One row serves red, green and blue. With a white tint, white comes out at 0.98 and black
        // at 0.08, as the last number is added.
        float[] grey = [0.27f * r, 0.53f * g, 0.1f * b, 0, 0.08f];
        float[] colors = isGrey ? [.. grey, .. grey, .. grey] : [r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0];
        return filters[(tint, isGrey)] = SKColorFilter.CreateColorMatrix([.. colors, 0, 0, 0, 1, 0]);
    }
}
