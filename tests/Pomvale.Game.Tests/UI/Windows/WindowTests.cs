/*
 * Checks the window system through its events: loading, showing, hiding, the input lock, and the
 * errors for requests that cannot be served. The constructor registers a sample window that locks
 * the camera, and the tests raise requests whose callbacks write their names to served. That list,
 * the number of windows made and the balance of camera locks together show whether requests were
 * shared, dropped or run twice.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.UI.Windows;

public sealed class WindowTests : IDisposable
{
    private const string Key = "Sample";

    private readonly Player player = Player.AfterTutorial();
    private readonly List<string> served = [];
    private UIBase? window;
    private int made;
    /// <summary>
    /// Goes up by one for each lock and down by one for each release, so a leaked lock leaves it
    /// above 0 and a surplus release below.
    /// </summary>
    private int cameraLocks;

    public WindowTests()
    {
        player.Assets.Camera.Lock.AddListener(locked => cameraLocks += locked ? 1 : -1);
        Windows.UiData.UiList.Add(new(Key, Key));
        // The factory runs when the window is first needed, not here, so window stays null and
        // made stays 0 until a request loads it.
        player.App.Assets.Register(Key, () =>
        {
            made++;
            window = new UIBaseLockCamera { OnLockCamera = player.Assets.Camera.Lock };
            return WindowFrame.Popup(Key, "Common/Notice").Run(window);
        });
    }

    private WindowAssets Windows => player.Assets.Windows;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Requests_made_during_a_load_share_one_window_and_are_served_in_order()
    {
        Windows.Get.Raise(Request("get"));
        Windows.Show.Raise(Request("show"));
        Windows.Load.Raise(Request("load", canvas: null));
        Windows.Hide.Raise(Request("hide", canvas: null));
        // Nothing is served within the calls themselves, which proves that all four requests were
        // waiting on the same load.
        Assert.Empty(served);

        player.Wait(1);

        Assert.Equal(["get", "show", "load", "hide"], served);
        // The hide came last, so the one window that was made ends up hidden, inactive and without
        // a camera lock, although a show was served before it.
        Assert.Equal((1, false, false, 0), (made, window!.IsShowing, window.Node.Active, cameraLocks));
    }

    [Fact]
    public void A_load_request_makes_a_hidden_window_only_when_it_names_a_canvas()
    {
        // With no canvas to put it in, this request is dropped for good: its name is missing from
        // served even after the window exists.
        Windows.Load.Raise(Request("homeless", canvas: null));
        player.Step(2);
        Windows.Load.Raise(Request("load"));
        player.Step(2);
        Assert.False(window!.Node.Active);

        Windows.Show.Raise(Request("show", CanvasKey.Shop));

        Assert.Equal(["load", "show"], served);
        Assert.Equal((1, true), (made, window.Node.IsActive));
        // The window stays under the canvas that it was loaded into; the later request for Shop
        // shows it but does not move it.
        Assert.Equal(CanvasKey.Menu, window.Node.GetInParent<CanvasSubscribe>()!.Key);
    }

    [Fact]
    public void Showing_during_the_close_finishes_that_close_and_opens_again()
    {
        Open();
        Windows.Hide.Raise(Request("hide"));
        // Three steps leave the close under way, so the next show interrupts it. The callback of
        // the hide must still run, and before that of the show.
        player.Step(3);

        Windows.Show.Raise(Request("again"));
        player.Wait(1);

        Assert.Equal(["show", "hide", "again"], served);
        Assert.True(player.CanTap("Sample/Panel/Close"));
        Assert.Equal((true, 1), (player.Find<UIManager>().IsHaveUIShow(), cameraLocks));
    }

    [Fact]
    public void No_run_of_shows_and_hides_leaks_a_camera_lock_or_strands_the_window()
    {
        Open();
        // The fixed seed repeats the same sequence in every run, so a failure can be reproduced.
        var random = new RandomSource(7);
        for (var i = 0; i < 200; i++)
        {
            if (random.Value < 0.5f) window!.Show();
            else window!.Hide();
            // Both rules must hold straight after each call, even in mid-motion: one lock exactly
            // while the window counts as showing, and an active node for as long as it shows or
            // moves.
            Assert.Equal(window.IsShowing ? 1 : 0, cameraLocks);
            Assert.Equal(window.IsShowing || window.IsMoving, window.Node.Active);
            // The varying number of steps lets the next call fall at different points of a motion
            // or after its end.
            player.Step(random.Range(0, 12));
        }
    }

    [Fact]
    public void A_hide_while_opening_is_dropped_and_the_motion_survives_its_canvas_being_switched_off()
    {
        Windows.Show.Raise(Request("show"));
        player.Step(3);
        Windows.Hide.Raise(Request("hide"));

        // Switching off the parent makes the window inactive in the tree while it opens. The
        // motion must still finish, or IsMoving would stay true.
        window!.Node.Parent!.Active = false;
        player.Wait(1);

        Assert.Equal(["show"], served);
        Assert.Equal((true, false), (window.IsShowing, window.IsMoving));
    }

    [Fact]
    public void The_input_lock_covers_the_windows_and_is_not_counted()
    {
        // A lock that is raised and released before the window exists must not block it later.
        Windows.LockUI.Raise(true);
        Windows.LockUI.Raise(false);
        Open();
        Assert.True(player.CanTap("Sample/Panel/Close"));

        // Two locks are undone by a single release below, so the lock is a switch and not a
        // counter.
        Windows.LockUI.Raise(true);
        Windows.LockUI.Raise(true);
        Assert.False(player.CanTap("Sample/Panel/Close"));

        Windows.LockUI.Raise(false);
        Assert.True(player.CanTap("Sample/Panel/Close"));
    }

    /// <summary>
    /// The rows fail at different stages: a canvas key that no canvas has, a window key that is not
    /// in the list, and an asset that loads but carries no window component.
    /// </summary>
    [Theory]
    [InlineData(Key, "Nowhere", "UIManager: Can't find parent with key Nowhere")]
    [InlineData("Nothing", CanvasKey.Menu, "UiDataSystem: Can't find ui with key Nothing")]
    [InlineData("Hollow", CanvasKey.Menu, "UIManager: Can't find IGameUI component Hollow")]
    public void A_request_that_cannot_be_served_is_logged_and_runs_no_callback(string key, string canvas, string error)
    {
        var errors = new List<string>();
        player.Expecting(error).App.Log.Failed += entry => errors.Add(entry.Message);
        Windows.UiData.UiList.Add(new("Hollow", "Hollow"));
        player.App.Assets.Register("Hollow", () => new Node());

        Windows.Show.Raise(Request("show", canvas) with { UiKey = key });
        player.Step(2);

        Assert.Equal([error], errors);
        Assert.Empty(served);
    }

    [Fact]
    public void A_button_sounds_when_let_go_even_while_it_is_not_interactable()
    {
        Open();
        var sounds = new List<string>();
        var button = ((Engine.UI.RectNode)window!.Node).AddButton("Claim", "Common/Yes", Tone.Leaf)
            .Sounding(SFXButtonType.ClaimReward);
        button.Clicked.AddListener(() => sounds.Add("clicked"));
        player.Assets.Sound.Play.AddListener(sounds.Add);

        player.Tap(button);
        button.Interactable = false;
        player.TapAt(button.RectNode.ScreenRect.Centre);

        // The first tap gives the sound and then the click. The second, on the disabled button,
        // adds the sound alone.
        Assert.Equal(["Item_Click", "clicked", "Item_Click"], sounds);
    }

    /// <summary>
    /// The name is recorded only when the request's callback runs, so served lists the requests
    /// that were carried out, in order.
    /// </summary>
    private UiLoader Request(string name, string? canvas = CanvasKey.Menu) => new(Key, canvas, _ => served.Add(name));

    private void Open()
    {
        Windows.Show.Raise(Request("show"));
        // Waits out the opening motion, since a hide that arrives during it is dropped.
        player.Wait(1);
    }
}
