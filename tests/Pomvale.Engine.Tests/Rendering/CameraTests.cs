/*
 * Checks the camera's conversions between world, clip space and screen, and the blend when a
 * second camera takes over.
 */
using Pomvale.Engine.Rendering;

namespace Pomvale.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void Right_is_right_far_is_up_and_the_screen_leads_back_to_the_ground()
    {
        App.Input.ScreenSize = new(500, 1000);
        var camera = Root.AddChild(new Node { LocalRotation = Turn.Euler(30, 0, 0) }).Add(new Camera { OrthographicSize = 50 });
        var place = new Vector3(10, 0, 20);

        var point = camera.WorldToScreen(place);
        var clip = Vector3.Transform(place, camera.View.ToClip(App.Input.ScreenSize));

        // Size 50 is half the height of the view, so half the width is 25. At a pitch of 30, z =
        // 20 rises by 10, giving clip (10 / 25, 10 / 50) and, counted from the lower left, pixel
        // (250 + 100, 500 + 100).
        Assert.Equal(0, Vector2.Distance(new(350, 600), point), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(0.4f, 0.2f), new(clip.X, clip.Y)), 0.001f);
        Assert.Equal(0, Vector3.Distance(place, camera.ScreenToGround(point)), 0.01f);
    }

    [Fact]
    public void A_new_camera_glides_over_from_the_old_one_and_hands_back_when_disabled()
    {
        var first = Root.AddChild("First").Add(new Camera { OrthographicSize = 20 });
        var second = Root.AddChild("Second", at: new(10, 0, 0)).Add(new Camera { OrthographicSize = 40, BlendSeconds = 1 });

        Play(0.5f);
        // Half of the one-second blend is over, so size and position lie midway.
        Assert.Equal(30, Camera.Main!.View.Size, 0.01f);
        Assert.Equal(5, Camera.Main.View.Position.X, 0.01f);

        second.Enabled = false;
        // Disabling cuts straight back without a blend.
        Assert.Same(first, Camera.Main);
        Assert.Equal(20, first.View.Size);
    }
}
