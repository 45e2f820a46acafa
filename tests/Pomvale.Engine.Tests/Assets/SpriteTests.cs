/*
 * Checks how a sprite supplies smaller copies of a picture and refuses unsuitable encoded ones, on
 * a checkerboard drawn by Checks.
 */
using SkiaSharp;

namespace Pomvale.Engine.Tests.Assets;

public sealed class SpriteTests
{
    /// <summary>
    /// Halving goes on while the width is at least twice the request, with odd sides rounded up:
    /// 100 takes 500 by 250 to 250 by 125 and then 125 by 63. For 10 it stops at 32, though 16
    /// would still cover it.
    /// </summary>
    [Theory]
    [InlineData(400, 500, 250)]
    [InlineData(250, 250, 125)]
    [InlineData(100, 125, 63)]
    [InlineData(10, 32, 16)]
    public void A_bitmap_twice_as_long_as_it_is_shown_is_halved_by_averaging(float pixels, int width, int height)
    {
        var sprite = Sprite.FromImage("checks", () => Checks(500, 250));

        var image = sprite.ImageFor(pixels);

        Assert.Equal((width, height), (image.Width, image.Height));
        if (width == 500) return;

        // Sampled without averaging, a board of single-pixel squares would come out in stripes from black to white.
        using var shrunk = SKBitmap.FromImage(image);
        Assert.All(shrunk.Pixels, pixel => Assert.InRange(pixel.Red, 100, 155));
        // A second request must return the same image, not shrink it again.
        Assert.Same(image, sprite.ImageFor(pixels));
    }

    [Fact]
    public void A_decoded_picture_may_be_no_longer_than_it_is_allowed()
    {
        using var png = Checks(64, 32).Encode(SKEncodedImageFormat.Png, 100);

        // The limit is inclusive, and bytes that are no picture give null instead of an exception.
        Assert.NotNull(Sprite.Decode("fits", png.ToArray(), largestSide: 64));
        Assert.Null(Sprite.Decode("too long", png.ToArray(), largestSide: 63));
        Assert.Null(Sprite.Decode("no picture", [1, 2, 3], largestSide: 64));
    }

    private static SKImage Checks(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) bitmap.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Black : SKColors.White);
        }

        return SKImage.FromBitmap(bitmap);
    }
}
