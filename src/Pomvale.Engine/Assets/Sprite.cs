using SkiaSharp;
using Svg.Skia;

namespace Pomvale.Engine.Assets;

/// <summary>A picture. It is drawn when it is first shown, so a run without a screen never pays for it.</summary>
public sealed class Sprite
{
    private const int SmallestSide = 32;
    private const int LargestSide = 2048;

    /// <summary>Two at a time: the frame keeps a core, and each painter holds megabytes of samples.</summary>
    private static readonly TaskFactory Workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    private readonly Lazy<SKImage>? bitmap;
    private readonly Lazy<SKSvg>? drawing;
    private readonly Dictionary<int, SKImage> imagesBySide = [];
    private Task? loading;

    private Sprite(string name, Lazy<SKImage>? bitmap, Lazy<SKSvg>? drawing) =>
        (Name, this.bitmap, this.drawing) = (name, bitmap, drawing);

    public string Name { get; }

    /// <summary>Whether it is drawn anew for the size that it is shown at, down to its smallest side.</summary>
    public bool IsScalable => bitmap is null;

    /// <summary>Width over height. Asking loads the picture.</summary>
    public float Aspect => bitmap is null ? Bounds.Width / Bounds.Height : (float)bitmap.Value.Width / bitmap.Value.Height;

    private SKRect Bounds => drawing!.Value.Picture!.CullRect;

    /// <summary><paramref name="draw"/> may run on a worker, so it never has an application, not even in a test.</summary>
    public static Sprite FromImage(string name, Func<SKImage> draw) => new(name, new(() => Application.Without(draw)), null);

    public static Sprite FromSvg(string name, Func<string> read) => new(name, null, new(() => Parse(name, read())));

    /// <summary>From the bytes of a PNG, JPEG or WebP file; null when they are none of these.</summary>
    public static Sprite? Decode(string name, byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { } image ? FromImage(name, () => image) : null;

    /// <summary>Reads or draws the picture now, on any thread.</summary>
    public void Load() => _ = Aspect;

    /// <summary>Has a worker load the picture. True once using it costs no wait, also when that will only throw.</summary>
    public bool LoadInBackground() =>
        (bitmap?.IsValueCreated ?? drawing!.IsValueCreated) || (loading ??= Workers.StartNew(Load)).IsCompleted;

    /// <summary>The image that best serves a longer side of so many pixels. The sprite keeps it: do not dispose it.</summary>
    public SKImage ImageFor(float pixels)
    {
        if (bitmap is not null) return bitmap.Value;

        // Sizes go 32, 48, 64, 96 and so on: few enough to keep, close enough to stay crisp.
        var side = SmallestSide;
        while (side < pixels && side < LargestSide) side = int.IsPow2(side) ? side * 3 / 2 : side * 4 / 3;
        lock (imagesBySide)
        {
            if (!imagesBySide.TryGetValue(side, out var image)) imagesBySide[side] = image = Rasterise(side);
            return image;
        }
    }

    public override string ToString() => Name;

    private static SKSvg Parse(string name, string text)
    {
        var svg = new SKSvg();
        try
        {
            if (svg.FromSvg(text) is { CullRect: { Width: > 0, Height: > 0 } }) return svg;
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"The picture '{name}' is not valid SVG: {error.Message}", error);
        }

        throw new InvalidDataException($"The picture '{name}' has no size: give it a viewBox.");
    }

    private SKImage Rasterise(int side)
    {
        var scale = side / MathF.Max(Bounds.Width, Bounds.Height);
        var (width, height) = ((int)MathF.Ceiling(Bounds.Width * scale), (int)MathF.Ceiling(Bounds.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Bounds.Width, height / Bounds.Height);
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        surface.Canvas.DrawPicture(drawing!.Value.Picture);
        return surface.Snapshot();
    }
}
