/*
 * Builds small scenes on a screen canvas, paints them and compares the colours of chosen pixels
 * with what the scene should show. Pixels paints and reads the points it is given, and a point
 * that nothing covers reads black. Tests about time move the clock with Play or Step before they
 * look. Errors met while painting are collected and fetched with TakeErrors, so a broken picture
 * can be checked without stopping the test.
 */
using Pomvale.Engine.UI;
using SkiaSharp;

namespace Pomvale.Engine.Tests.UI;

public sealed class PaintingTests : InterfaceTest
{
    /// <summary>
    /// Four points 40 units from the centre (540, 960), clockwise from the top right, with y
    /// growing upwards. They lie inside a centred square of 100 or more, so each quarter of it is
    /// sampled once.
    /// </summary>
    private static readonly Vector2[] Corners = [new(580, 1000), new(580, 920), new(500, 920), new(500, 1000)];

    [Theory]
    [InlineData(FillMode.Horizontal, 0.5f, "..##")]
    [InlineData(FillMode.Vertical, 0.5f, ".##.")]
    [InlineData(FillMode.Radial, 0.25f, "#...")]
    [InlineData(FillMode.Radial, 0.75f, "###.")]
    public void A_fill_shows_its_part(FillMode mode, float amount, string clockwiseFromTopRight)
    {
        // Horizontal fills from the left, so half of it covers the last two points (x = 500).
        // Vertical fills from the bottom, covering the two at y = 920. Radial runs clockwise from
        // the top: a quarter covers only the top right, three quarters leave out the top left.
        Screen.AddRect("").Sized(200).Add(new Image { Sprite = Square("red"), FillMode = mode, FillAmount = amount });

        Assert.Equal(clockwiseFromTopRight, string.Concat(Pixels(Corners).Select(pixel => pixel == SKColors.Red ? '#' : '.')));
    }

    [Fact]
    public void Tint_fade_grey_and_clip_reach_the_picture()
    {
        var group = Screen.AddChild(new RectNode { Clips = true }).Sized(100);
        group.AddRect("").Sized(400).Add(new Image { Sprite = Square("white"), Color = new(0, 1, 0) });
        // The child is 400 wide and would reach x = 740, but its parent clips at 590, so the point
        // at 700 stays black.
        Assert.Equal([SKColors.Lime, SKColors.Black], Pixels(Corners[0], new(700, 960)));

        Screen.Alpha = 0.5f;
        // Half of 255 over black is 127.5; the range leaves room for rounding.
        Assert.InRange(Pixels(Corners)[0].Green, 126, 129);

        group.Greyed = true;
        var grey = Pixels(Corners)[0];
        // The screen is still half transparent here, so only the equality of the channels is
        // checked, not their level.
        Assert.True(grey.Red > 0 && grey.Red == grey.Green && grey.Green == grey.Blue);
    }

    [Fact]
    public void A_frame_that_does_not_wait_leaves_a_slow_picture_out_until_it_is_made()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = Sprite.FromImage("slow", () =>
        {
            // The time limit lets the thread that makes the picture end even if the test fails
            // before the gate is opened.
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            return Square("red").ImageFor(32);
        });
        Screen.AddRect("").Sized(200).Add(new Image { Sprite = slow });
        App.Graphics.WaitsForPictures = false;

        Assert.Equal([SKColors.Black], Pixels(Corners[0]));

        mayFinish.Set();
        // LoadInBackground is polled until it returns true. The gate must be open by then, as the
        // picture's maker waits on it.
        Assert.True(SpinWait.SpinUntil(slow.LoadInBackground, TimeSpan.FromSeconds(30)));
        Assert.Equal([SKColors.Red], Pixels(Corners[0]));
    }

    [Fact]
    public void Letters_and_pictures_are_painted_in_their_places_and_colours()
    {
        App.UI.InlineSprites["Gem"] = Square("blue");
        var style = new TextStyle(200, Color.White) { Align = Anchor.Left };
        Screen.AddRect("").Fill().Add(new Label { Text = "<sprite=0><color=#F00>I</color>I", Style = style });
        Vector2[] letters = [new(120, 960), new(273, 960), new(339, 960)];
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.White], Pixels(letters));
    }

    [Fact]
    public void A_missing_picture_is_named_and_a_broken_one_is_reported_once_when_painted()
    {
        Assert.Contains("pictures/nut.svg", Assert.Throws<FileNotFoundException>(() => App.Assets.Picture("nut")).Message);

        Screen.AddRect("").Sized(200).Add(new Image { Sprite = Sprite.FromSvg("torn", () => "<svg><rect") });
        Screen.AddRect("").Sized(200).Add(new Box());
        Step();
        Assert.Empty(TakeErrors());

        // Painting here and again on the next line, then finding a single error, shows that the
        // report is not repeated with each frame.
        Pixels();
        Assert.Equal(SKColors.White, Pixels(Corners)[0]);
        Assert.Contains("'torn'", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_burst_of_particles_shows_and_ends()
    {
        // Without speed or gravity the particle stays in the centre, and at size 300 it covers the
        // sampled corners. It lives for 1 second: it is seen at 0.5 and gone at 1.1.
        var burst = Screen.AddRect("").Add(new CanvasParticles { Life = 1, Size = 300, Speed = 0, Gravity = 0 });
        Play(0.5f);
        Assert.Equal(SKColors.White, Pixels(Corners)[0]);

        Play(0.6f);
        Assert.Equal(SKColors.Black, Pixels(Corners)[0]);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void A_named_animation_ends_once_and_the_next_starts_from_the_authored_pose()
    {
        var can = Screen.AddRect("Can");
        var animator = Screen.Add(new CanvasAnimator
        {
            Clips = { ["Pour"] = new(1, t => can.Angle = 90 * t), ["Blink"] = new(1, t => can.Alpha = t) },
        });
        List<string> ended = [];
        animator.Ended.AddListener(ended.Add);

        animator.Play("Pour");
        Play(2);
        Assert.Equal(90, can.Angle, 0.01f);

        animator.Play("Blink", loop: true);
        Play(1.5f);
        // After 1.5 seconds the looping clip is halfway through its second round, so alpha is 0.5.
        // The angle is back at 0, although Pour had left it at 90.
        Assert.Equal((0, 0.5f), (can.Angle, can.Alpha));
        // Blink has passed its end once by now, but a looping clip does not raise Ended.
        Assert.Equal(["Pour"], ended);
    }
}
