/*
 * Paints two boxes to a bitmap and checks which way round they appear, how they are framed and
 * that the ground stays transparent.
 */
using Pomvale.Engine.Models;
using SkiaSharp;

namespace Pomvale.Engine.Tests.Models;

public sealed class ModelPainterTests
{
    [Fact]
    public void A_picture_shows_the_front_as_the_world_does_framed_on_a_clear_ground()
    {
        var model = new ModelBuilder()
            .Box((10, 10, 1), Paint.Glow(0xFF0000), at: (105, 0, 1))
            .Box((20, 10, 1), Paint.Glow(0x0000FF), at: (100, 0, 0))
            .Build();

        // Without a margin the 20-unit width fills 40 pixels. Red spans x from 100 to 110 in front
        // of blue, so it covers one half.
        using var image = ModelPainter.Paint(model, size: 40, new(Yaw: 0, Pitch: 0) { Margin = 0 });
        using var picture = SKBitmap.FromImage(image);

        // Seen from the front, the model's own right side is on the left.
        Assert.All(Enumerable.Range(0, 40), x => Assert.Equal(x < 20 ? SKColors.Red : SKColors.Blue, picture.GetPixel(x, 20)));
        // Ten units of height take rows 10 to 29, so row 8 is outside.
        Assert.Equal(0, picture.GetPixel(20, 8).Alpha);
    }
}
