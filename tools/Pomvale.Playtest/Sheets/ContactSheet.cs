using Pomvale.Content;
using Pomvale.Engine.Models;
using Pomvale.Engine.UI;
using SkiaSharp;

namespace Pomvale.Playtest.Sheets;

/// <summary>One feature's contact sheets. Every class that implements this is found by itself.</summary>
public interface ISheets
{
    IEnumerable<ContactSheet> Sheets { get; }
}

/// <summary>A model on a contact sheet.</summary>
public sealed record Exhibit(string Label, Model Model, Viewpoint? From = null);

/// <summary>A named set of models, laid out side by side with their triangle counts, for artists to see their work.</summary>
public sealed record ContactSheet(string Name, Func<GameAssets, IEnumerable<Exhibit>> Exhibits)
{
    private const int Width = 1920;
    private const int CaptionHeight = 26;

    public static IEnumerable<ContactSheet> All =>
        Discover.All<ISheets>().SelectMany(feature => feature.Sheets).OrderBy(sheet => sheet.Name);

    /// <summary>The fewer the exhibits, the larger each is drawn.</summary>
    public static SKImage Draw(IReadOnlyList<Exhibit> exhibits)
    {
        var columns = Math.Max(3, (int)Math.Ceiling(Math.Sqrt(exhibits.Count * 1.5)));
        var side = Width / columns;
        var rows = Math.Max(1, (exhibits.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(Width, rows * (side + CaptionHeight)));
        using var ink = new SKPaint { Color = 0xFF5A3B2A, IsAntialias = true };
        using var font = Font.Of(FontWeight.Bold).AtSize(Math.Clamp(side / 13, 11, 18));
        surface.Canvas.Clear(0xFFE9DFC8);

        foreach (var (i, exhibit) in exhibits.Index())
        {
            var (x, y) = (i % columns * side, i / columns * (side + CaptionHeight));
            using var picture = ModelPainter.Paint(exhibit.Model, side, exhibit.From);
            surface.Canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
            var caption = $"{exhibit.Label} · {exhibit.Model.TriangleCount}";
            font.ScaleX = 1;
            font.ScaleX = Math.Min(1, (side - 8) / font.MeasureText(caption));
            surface.Canvas.DrawText(caption, x + side / 2, y + side + 14, SKTextAlign.Center, font, ink);
        }

        return surface.Snapshot();
    }

    public List<Exhibit> Collect(Application app)
    {
        using var scope = app.Enter();
        return [.. Exhibits(app.Shared<GameAssets>())];
    }
}
