/*
 * Drives the main camera with raw touches and the wheel as well as with its events, then checks
 * where it stands, how much it shows and whether it is locked. xUnit creates a new instance for
 * each test, so each has a player and a camera of its own. Moves are fed one per step because the
 * camera reacts as frames pass, and the waits leave it time to glide or spring back. A focus or a
 * timed follow must leave LockCameraCount at 0 when it is over.
 */
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Tests.World.Cameras;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly Player player = Player.AfterTutorial();

    private CameraMain Rig => player.Find<CameraMain>();

    private float Size => Rig.MainCamera.OrthographicSize;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_ground_keeps_pace_with_a_drag_glides_on_and_stays_within_bounds()
    {
        // This keeps the ground point under the finger in world space. Where it appears on the
        // screen later tells how far the map has moved.
        var held = Rig.MainCamera.ScreenToGround(Middle);
        player.App.Input.Press(Middle);
        for (var i = 1; i <= 10; i++) player.Step().App.Input.Move(Middle + new Vector2(10 * i, 0));
        player.Step().App.Input.Release(Middle + new Vector2(100, 0));

        var atRelease = Rig.MainCamera.WorldToScreen(held) - Middle;
        // The finger went 100 pixels, and the ground may trail or lead it a little.
        Assert.InRange(atRelease.X, 85, 130);
        Assert.Equal(0, atRelease.Y, 1);
        player.Wait(2);
        Assert.True(Rig.MainCamera.WorldToScreen(held).X > Middle.X + atRelease.X + 30, "It should glide on.");

        // Thirty drags of 200 pixels bring the camera to its border. One more must then leave it
        // in place, to one decimal.
        for (var i = 0; i < 30; i++) player.Drag(Middle, Middle + new Vector2(200, 0), 0.1f);
        var atTheEdge = Rig.Node.Position;
        player.Drag(Middle, Middle + new Vector2(200, 0), 0.1f);
        Assert.Equal(0, Vector3.Distance(atTheEdge, Rig.Node.Position), 1);
    }

    [Fact]
    public void The_wheel_zooms_in_clear_steps_and_a_pinch_springs_back()
    {
        var before = Size;
        player.Wheel(1, Middle).Wait(1);
        Assert.InRange(before - Size, 4, 12);

        var input = player.App.Input;
        // The fingers start 1 pixel apart on each axis and spread to 250. That pushes the size at
        // least 1 below the soft minimum, while the hard minimum still holds.
        input.Press(Middle, id: 1);
        input.Press(Middle + Vector2.One, id: 2);
        for (var i = 1; i <= 25; i++) player.Step().App.Input.Move(Middle + new Vector2(10 * i), id: 2);
        player.Step();
        Assert.InRange(Size, Rig.CameraConfig.HardMinOrthographicSize, Rig.CameraConfig.SoftMinOrthographicSize - 1);

        input.Release(Middle + new Vector2(250), id: 2);
        input.Release(Middle, id: 1);
        player.Wait(2);
        Assert.Equal(Rig.CameraConfig.SoftMinOrthographicSize, Size, 1);
    }

    [Fact]
    public void The_size_springs_back_also_while_the_button_is_held()
    {
        var input = player.App.Input;
        input.Press(Middle);
        player.Step();
        // The button is not released before the check, so the spring back must not wait for a
        // release.
        input.Scroll(-20);
        player.Wait(2);
        Assert.Equal(Rig.CameraConfig.SoftMaxOrthographicSize, Size, 1);
    }

    [Fact]
    public void The_interface_keeps_the_wheel_and_a_touch_that_began_on_it_even_after_it_has_gone()
    {
        var (home, size, input) = (Rig.Node.Position, Size, player.App.Input);
        player.Assets.Windows.LockUI.Raise(true);
        player.Wait(0.1f).Wheel(3, Middle).Wait(0.1f);
        input.Press(Middle);
        player.Step().Assets.Windows.LockUI.Raise(false);

        for (var i = 1; i <= 10; i++) player.Step().App.Input.Move(Middle + new Vector2(10 * i, 0));
        player.Step().App.Input.Release(Middle + new Vector2(100, 0));
        player.Wait(1);

        // Nothing covers this point any more, so the camera stood still because of where the touch
        // began and not because of a cover that remained.
        Assert.False(player.App.UI.Blocks(Middle));
        Assert.Equal((home, size), (Rig.Node.Position, Size));
    }

    [Fact]
    public void The_map_moves_again_only_when_every_lock_is_given_back()
    {
        var home = Rig.Node.Position;
        // The locks held go 0, 1, 2, 1, as a release without a lock must not count. Were the first
        // to give -1, the last would reach 0 and the drag below would move the map.
        foreach (var isLock in new[] { false, true, true, false }) player.Assets.Camera.Lock.Raise(isLock);
        player.Drag(Middle, Middle + new Vector2(80, 0));
        Assert.Equal(home, Rig.Node.Position);

        player.Assets.Camera.Lock.Raise(false);
        player.Drag(Middle, Middle + new Vector2(80, 0));
        Assert.NotEqual(home, Rig.Node.Position);
    }

    [Fact]
    public void A_focus_arrives_and_its_unfocus_restores_the_size_and_frees_the_camera()
    {
        var (size, point, calls) = (Size, Rig.Node.Position + new Vector3(8, 0, -6), 0);

        // The unfocus is raised from within the callback of the arrival, so the camera must accept
        // a new request at that moment. Its own callback has to come exactly once.
        player.Assets.Camera.Focus.Raise(new(point, () => player.Assets.Camera.Unfocus.Raise(new(() => calls++))));
        player.WaitUntil(() => Vector3.Distance(point, Rig.Node.Position) < 0.01f).Wait(2);

        Assert.Equal((1, 0), (calls, Rig.LockCameraCount));
        Assert.Equal(size, Size, 2);
    }

    [Fact]
    public void A_timed_follow_reports_catching_up_and_ends_at_the_size_before()
    {
        var (size, calls) = (Size, new List<string>());
        var walker = player.App.Scenes.Active.Root.AddChild("Walker", Rig.Node.Position + new Vector3(20, 0, 0));

        player.Assets.Camera.TimedFollow.Raise(new(walker, () => calls.Add("caught up"), 28, 0.5f, 2, () => calls.Add("ended"), false));
        // Raising the event calls nothing back on the spot. Both callbacks come in later frames,
        // in the order checked below.
        Assert.Empty(calls);
        player.Wait(3);

        Assert.Equal(["caught up", "ended"], calls);
        Assert.Equal(0, Vector3.Distance(walker.Position, Rig.Node.Position), 2);
        Assert.Equal(size, Size, 2);
        Assert.Equal(0, Rig.LockCameraCount);
    }
}
