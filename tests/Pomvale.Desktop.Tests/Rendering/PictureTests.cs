/*
 * Draws small scenes off screen with OpenGL and reads single pixels back, to check placement,
 * tint, transparency, shadows and the darkening of the ground around objects. The constructor sets
 * up the camera, sun and ground that the tests share, and AddCube adds to them. Capture draws a
 * frame into a bitmap, and At finds the pixel that shows a place in the world. Shadow checks
 * compare with open ground in a picture from the same renderer, not with fixed colours. The
 * renderer carries state from frame to frame, so the number of draws before a capture matters.
 */
using Pomvale.Desktop.Rendering;
using Pomvale.Engine.Models;
using Pomvale.Engine.Particles;
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;
using SkiaSharp;

namespace Pomvale.Desktop.Tests.Rendering;

[Collection(OpenGl.Collection)]
public sealed class PictureTests : EngineTest
{
    private static readonly Model Cube = new ModelBuilder().Box(4, Color.White).Build();
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    public PictureTests()
    {
        // The view reaches 24 × 180 / 320 = 13.5 to either side, so x = 8 is in the picture and x
        // = -18 is not.
        App.Input.ScreenSize = new(180, 320);
        // Light travels towards +x and downwards at 45 degrees, so a point at height h throws its
        // shadow h further along x.
        App.Graphics.Lighting = new() { SunDirection = new(1, -1, 0) };
        Root.AddChild(new Node { LocalRotation = Turn.Euler(60, 0, 0) }).Add(new Camera { OrthographicSize = 24 });
        Root.AddModel("Ground", new ModelBuilder().Tile(200, 200, 0xA0A0A0).Build());
    }

    [Fact]
    public void Things_appear_where_the_camera_says_with_the_interface_on_top()
    {
        using var renderer = OpenGl.OpenOrSkip(() => new OffscreenRenderer());
        AddCube((8, 0, 8), Red);
        // A negative scale turns the faces' winding round, which would show the cube inside out if
        // the renderer did not allow for it.
        AddCube((-8, 0, 8), Red).Node.LocalScale = new(-1, 1, 1);
        // The node stays at 0 and only the bone moves, so the sample at x = 5 lies outside the
        // unmoved cube, which ends at x = 2.
        AddCube((0, 0, 0), Blue).Skeleton = new Shifted(new(5, 0, 0));
        AddCube((-8, 0, -8), Red with { A = 0.5f });
        AddCube((500, 0, 0), Red);
        Root.AddModel("Coloured", new ModelBuilder().Box(4, new Color(0.1f, 0.8f, 0.3f)).Build(), (0, 0, -10));
        Root.AddChild("Puff", new(8, 0, -10)).Add(new ParticleEmitter
        {
            Effect = new() { Shape = Cube, Burst = 1, Size = (1, 1, 1), Colors = [Blue] },
        });
        Root.AddChild("Haze", new(-8, 0, -18)).Add(new ParticleEmitter
        {
            Effect = new() { Shape = Cube, Burst = 1, Size = (1, 1, 1), Colors = [Blue with { A = 0.5f }] },
        });
        Root.AddChild(Canvas.Create("Screen")).AddRect("Bar").DockTop(200).With(new Box { Style = new(new(0, 1, 0)) });
        Step();

        // The second frame starts from whatever state painting the interface has left.
        var count = renderer.Draw(App);
        using var picture = Capture(renderer);

        // The count is exact, so a change in what is drawn or grouped can fail here while the
        // pixels still match.
        Assert.Equal(9, count.Calls);
        Assert.True(At(picture, (8, 4, 8)) is { Red: > 220, Green: < 30 }, "a tinted model");
        Assert.Equal(At(picture, (8, 4, 8)), At(picture, (-8, 4, 8)));
        Assert.True(At(picture, (5, 4, 0)) is { Blue: > 200, Red: < 30 }, "a model moved by its bone");
        // About half of the ground's green shows through the red: 160 / 2 = 80.
        Assert.True(At(picture, (-8, 4, -8)) is { Red: > 170, Green: > 60 and < 100 }, "a see-through model");
        // Compares the channels with each other, so the order of 0.8, 0.3 and 0.1 holds whatever
        // the lighting does to brightness.
        Assert.True(At(picture, (0, 4, -10)) is { Green: > 150 } colour && colour.Green > 2 * colour.Blue && colour.Blue > 2 * colour.Red,
            "a model's own colours");
        Assert.True(At(picture, (8, 2, -10)) is { Blue: > 150, Red: < 30 }, "a particle");
        Assert.True(At(picture, (-8, 2, -18)) is { Blue: > 150, Red: > 60 and < 130 }, "a see-through particle");
        Assert.Equal(new SKColor(0, 255, 0), picture.GetPixel(90, 10));
    }

    [Fact]
    public void A_shadow_falls_away_from_the_sun_unless_the_quality_is_low()
    {
        using var renderer = OpenGl.OpenOrSkip(() => new OffscreenRenderer());
        // Raised by 4, the cube spans heights 4 to 8 and its shadow spans x from 2 to 10, clear of
        // the cube itself; the sample at x = 6 is its middle.
        AddCube((0, 4, 0), Red);

        // Off the screen's left edge, but its shadow reaches in.
        Root.AddModel("Pillar", new ModelBuilder().Box((2, 12, 2), Color.White).Build(), (-18, 0, 10));

        using var high = Capture(renderer);
        // Index 0 is the low quality, at which no shadow is cast.
        App.Graphics.QualityIndex = 0;
        using var low = Capture(renderer);

        var sunny = At(high, (-6, 0, 0));
        Assert.InRange(At(high, (6, 0, 0)).Red, sunny.Red * 0.6, sunny.Red * 0.85);
        Assert.InRange(At(high, (-10, 0, 10)).Red, sunny.Red * 0.6, sunny.Red * 0.85);
        Assert.Equal(sunny, At(low, (6, 0, 0)));
    }

    [Fact]
    public void The_shadow_of_what_stood_still_is_kept_until_it_moves()
    {
        using var renderer = OpenGl.OpenOrSkip(() => new OffscreenRenderer());
        var cube = AddCube((0, 4, 0), Red);

        // The first frame draws every caster, the second keeps the still ones apart, the third reuses them.
        for (var frame = 0; frame < 3; frame++) renderer.Draw(App);
        // This is the fourth frame, so it shows the kept shadow being reused.
        using var kept = Capture(renderer);
        var sunny = At(kept, (-6, 0, 0));
        Assert.True(At(kept, (6, 0, 0)).Red < sunny.Red * 0.85, "the shadow of the still cube");

        cube.Node.LocalPosition = new(0, 4, -10);
        // Four frames take in the cube's first frame at its new place, its return to the still
        // ones and the reuse after that; the shadow must be right in each.
        for (var frame = 0; frame < 4; frame++)
        {
            using var moved = Capture(renderer);
            Assert.Equal(sunny, At(moved, (6, 0, 0)));
            Assert.True(At(moved, (6, 0, -10)).Red < sunny.Red * 0.85, $"the shadow where the cube went, frame {frame}");
        }
    }

    [Fact]
    public void The_ground_darkens_around_what_stands_on_it_and_follows_what_moves()
    {
        using var renderer = OpenGl.OpenOrSkip(() => new OffscreenRenderer());
        // Low quality casts no sun shadows, so any darkening measured here comes from the objects'
        // nearness alone.
        App.Graphics.QualityIndex = 0;
        var cube = AddCube((0, 0, 0), Red);
        AddCube((-6, 0, 6), Red);

        for (var frame = 0; frame < 3; frame++) renderer.Draw(App);
        using var kept = Capture(renderer);
        var open = At(kept, (-10, 0, -10)).Red;
        // The cube's side is at x = 2, so this samples the ground 0.2 away from it.
        Assert.InRange(At(kept, (2.2f, 0, 0)).Red, 0, open - 10);

        // It moves on every frame, while the other stays.
        for (var frame = 1; frame <= 4; frame++)
        {
            cube.Node.LocalPosition = new(0, 0, -5 * frame);
            using var moved = Capture(renderer);
            // This is beside the place the cube has just left: in frame 1 the cube is at z = -5
            // and the sample at z = 0, which must be as bright as open ground again.
            Assert.Equal(open, At(moved, (2.2f, 0, 5 - 5 * frame)).Red);
            Assert.InRange(At(moved, (2.2f, 0, -5 * frame)).Red, 0, open - 10);
            // The standing cube's side is at -6 + 2 = -4, so this too is 0.2 away.
            Assert.InRange(At(moved, (-3.8f, 0, 6)).Red, 0, open - 10);
        }
    }

    /// <summary>
    /// Screen coordinates count up from the bottom and bitmap rows down from the top, so y is
    /// turned over. The place has to lie inside the view.
    /// </summary>
    private static SKColor At(SKBitmap picture, Xyz place)
    {
        var point = Camera.Main!.WorldToScreen(place);
        return picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
    }

    /// <summary>
    /// Draws a further frame each time, which moves the renderer's kept state on. The caller owns
    /// the bitmap.
    /// </summary>
    private SKBitmap Capture(OffscreenRenderer renderer)
    {
        using var image = renderer.Capture(App);
        return SKBitmap.FromImage(image);
    }

    private ModelRenderer AddCube(Xyz at, Color tint) =>
        Root.AddChild("Cube", at).Add(new ModelRenderer { Model = Cube, Tint = tint });

    /// <summary>
    /// A skeleton of one bone that moves the whole model.
    /// </summary>
    private sealed class Shifted(Vector3 by) : ISkeleton
    {
        public ReadOnlySpan<Matrix4x4> Bones => new[] { Matrix4x4.CreateTranslation(by) };
    }
}
