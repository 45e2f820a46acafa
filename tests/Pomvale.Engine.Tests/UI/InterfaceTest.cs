/*
 * Gives interface tests a screen canvas, ways to touch it and ways to read what it shows. Tap and
 * Drag go through App.Input and then run steps themselves, so a test can check the outcome right
 * after the call. Points are in pixels from the bottom left, for touches and for Pixels alike.
 */
using Pomvale.Engine.UI;
using SkiaSharp;

namespace Pomvale.Engine.Tests.UI;

/// <summary>One canvas on a screen of the reference size, where a unit is a pixel.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest() => Screen = Root.AddChild(Canvas.Create("Screen"));

    protected RectNode Screen { get; }

    protected static Sprite Square(string fill) => Sprite.FromSvg(fill, () =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="{fill}"/></svg>""");

    protected static void AssertAt(RectNode node, float left, float bottom, float width, float height)
    {
        var rect = node.ScreenRect;
        Assert.Equal(new Rect(new(left, bottom), new(width, height)), new(Vector2.Round(rect.Min), Vector2.Round(rect.Size)));
    }

    protected void Tap(RectNode node) => Tap(node.ScreenRect.Centre);

    protected void Tap(Vector2 point)
    {
        App.Input.Press(point);
        App.Input.Release(point);
        Step(3);
    }

    protected void Drag(Vector2 from, Vector2 by, int restingSteps = 0)
    {
        App.Input.Press(from);
        // Eleven moves, the first over no distance and the last over the whole of it, get a step
        // each, so the drag is spread over time.
        for (var i = 0; i <= 10; i++)
        {
            App.Input.Move(from + by * i / 10);
            Step();
        }

        Step(restingSteps);
        App.Input.Release(from + by);
        Step(2);
    }

    /// <summary>Paints the interface on black, and reads pixels from the bottom left.</summary>
    protected SKColor[] Pixels(params Vector2[] points)
    {
        using var bitmap = new SKBitmap((int)App.Input.ScreenSize.X, (int)App.Input.ScreenSize.Y);
        using var target = new SKCanvas(bitmap);
        target.Clear(SKColors.Black);
        App.UI.Paint(target);
        // Bitmap rows count from the top, so a point at Y 0 is read from row Height - 1.
        return [.. points.Select(point => bitmap.GetPixel((int)point.X, bitmap.Height - 1 - (int)point.Y))];
    }
}
