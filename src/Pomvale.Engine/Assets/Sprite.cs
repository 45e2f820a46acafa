using System.Runtime.InteropServices;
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
    private readonly List<SKImage> halvings = [];
    private Task? loading;

    private Sprite(string name, Lazy<SKImage>? bitmap, Lazy<SKSvg>? drawing) =>
        (Name, this.bitmap, this.drawing) = (name, bitmap, drawing);

    public string Name { get; }

    /// <summary>Width over height. Asking loads the picture.</summary>
    public float Aspect => bitmap is null ? Bounds.Width / Bounds.Height : (float)bitmap.Value.Width / bitmap.Value.Height;

    private SKRect Bounds => drawing!.Value.Picture!.CullRect;

    /// <summary><paramref name="draw"/> may run on a worker, so it never has an application, not even in a test.</summary>
    public static Sprite FromImage(string name, Func<SKImage> draw) => new(name, new(() => Application.Without(draw)), null);

    public static Sprite FromSvg(string name, Func<string> read) => new(name, null, new(() => Parse(name, read())));

    /// <summary>From the bytes of a PNG, JPEG or WebP file; null when they are none of these, or longer than so many pixels.</summary>
    public static Sprite? Decode(string name, byte[] file, int largestSide) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { } image && Math.Max(image.Width, image.Height) <= largestSide
            ? FromImage(name, () => image)
            : null;

    /// <summary>Reads or draws the picture now, on any thread.</summary>
    public void Load() => _ = Aspect;

    /// <summary>Has a worker load the picture. True once using it costs no wait, also when that will only throw.</summary>
    public bool LoadInBackground() =>
        (bitmap?.IsValueCreated ?? drawing!.IsValueCreated) || (loading ??= Workers.StartNew(Load)).IsCompleted;

    /// <summary>The image that best serves a longer side of so many pixels. The sprite keeps it: do not dispose it.</summary>
    public SKImage ImageFor(float pixels)
    {
        if (bitmap is not null) return HalvedFor(pixels);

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

    /// <summary>
    /// The bitmap, or the smallest of its halvings that is still as long as it is shown. Shown at most twice as long as it is,
    /// it is never sampled through a mipmap: a software driver makes code of its own for each new way of drawing through one,
    /// which held up the first frame of a window by a tenth of a second, and a mipmap drawn on the processor costs more still.
    /// </summary>
    private SKImage HalvedFor(float pixels)
    {
        var shown = MathF.Max(pixels, SmallestSide);
        lock (halvings)
        {
            var image = bitmap!.Value;
            for (var i = 0; (Math.Max(image.Width, image.Height) + 1) / 2 >= shown; i++)
            {
                if (i == halvings.Count) halvings.Add(Halve(image));
                image = halvings[i];
            }

            return image;
        }
    }

    /// <summary>Each pixel the mean of four. An odd last row or column is taken twice.</summary>
    private static SKImage Halve(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(info);
        image.ReadPixels(whole.PeekPixels());
        var pixels = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());

        var half = info with { Width = (info.Width + 1) / 2, Height = (info.Height + 1) / 2 };
        var halved = new uint[half.Width * half.Height];
        for (var y = 0; y < half.Height; y++)
        {
            var (upper, lower) = (2 * y * info.Width, Math.Min(2 * y + 1, info.Height - 1) * info.Width);
            for (var x = 0; x < half.Width; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, info.Width - 1));
                halved[y * half.Width + x] =
                    Mean(pixels[upper + left], pixels[upper + right], pixels[lower + left], pixels[lower + right]);
            }
        }

        return SKImage.FromPixelCopy(half, MemoryMarshal.AsBytes(halved.AsSpan()));
    }

    /// <summary>The mean of four pixels, channel by channel, rounded: two channels at a time in the halves of a word.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Channels = 0x00FF00FF;
        const uint Half = 0x00020002;
        var even = (a & Channels) + (b & Channels) + (c & Channels) + (d & Channels) + Half;
        var odd = (a >> 8 & Channels) + (b >> 8 & Channels) + (c >> 8 & Channels) + (d >> 8 & Channels) + Half;
        return (even >> 2 & Channels) | (odd >> 2 & Channels) << 8;
    }
}
