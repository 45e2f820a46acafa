/*
 * Checks that the area fitted for the shadow map covers the visible ground and moves only by whole
 * texels as the camera pans, since shadow edges would shimmer otherwise.
 */
using Pomvale.Desktop.Rendering;
using Pomvale.Engine.Rendering;

namespace Pomvale.Desktop.Tests.Rendering;

public sealed class ShadowFrameTests
{
    [Theory]
    [InlineData(540, 960, 35)]
    [InlineData(3840, 2160, 170)]
    public void It_covers_the_view_and_keeps_its_texels_in_place_while_the_camera_pans(float width, float height, float zoom)
    {
        const int MapSize = 1024;
        var screen = new Vector2(width, height);
        Vector2? first = null;

        // The odd step makes the camera stop between texels, so a frame that merely followed it
        // would fail.
        for (var pan = 0f; pan < 20; pan += 0.73f)
        {
            var view = new CameraView(new(pan, 60, pan * 0.4f), Turn.Euler(40, 45, 0), zoom);
            var frame = ShadowFrame.Fit(view, screen, new Lighting().SunDirection, MapSize);
            Assert.InRange(Math.Max(frame.Width, frame.Height), 1, MapSize);

            // Each screen corner is projected onto the ground and must land strictly inside the
            // clip cube.
            foreach (var corner in new[] { Vector2.Zero, screen, screen with { X = 0 }, screen with { Y = 0 } })
            {
                var clip = Vector3.Abs(Vector3.Transform(view.ToGround(corner, screen), frame.ToClip));
                Assert.True(Vector3.LessThanAll(clip, Vector3.One));
            }

            var origin = Vector3.Transform(Vector3.Zero, frame.ToTexture(MapSize)) * MapSize;
            var texel = new Vector2(origin.X, origin.Y);
            // The first pass sets the reference; later ones must differ from it by whole texels,
            // within 0.01.
            var moved = texel - (first ??= texel);
            Assert.Equal(0, Vector2.Distance(moved, Vector2.Round(moved)), 0.01f);
        }
    }
}
