using Pomvale.Engine.UI;

namespace Pomvale.Engine.Tests.UI;

public sealed class DimmerTests : InterfaceTest
{
    private static readonly Vector2 Corner = new(20, 20);

    /// <summary>A window: a half-dark backdrop over the whole screen, on a canvas of its own.</summary>
    private RectNode Window(int order)
    {
        var canvas = Root.AddChild(Canvas.Create($"Window {order}", order));
        var backdrop = canvas.AddRect("Backdrop").FillScreen();
        backdrop.Add(new Box { Style = new(Color.White with { A = 0.5f }) });
        backdrop.Add(new Dimmer());
        return backdrop;
    }

    [Fact]
    public void Stacked_windows_darken_the_screen_once_and_hand_it_on_as_the_top_one_fades()
    {
        var bottom = Window(1);
        var once = Pixels(Corner)[0].Red;
        Assert.InRange(once, 126, 129);

        var middle = Window(2);
        var top = Window(3);
        Assert.Equal(once, Pixels(Corner)[0].Red);

        // Half faded out, the top one paints half as much, and the middle one makes up most of the rest.
        top.Alpha = 0.5f;
        Assert.InRange(Pixels(Corner)[0].Red, once * 3 / 4, once);
        Assert.True(App.UI.IsDimmed);

        top.Active = middle.Active = false;
        Assert.Equal(once, Pixels(Corner)[0].Red);

        bottom.Alpha = 0;
        Assert.Equal(0, Pixels(Corner)[0].Red);
        Assert.False(App.UI.IsDimmed);
    }

    [Fact]
    public void What_a_window_holds_back_under_another_fades_with_its_darkness_and_comes_back_when_that_one_closes()
    {
        var bottom = Window(1);
        var close = bottom.Parent!.AddRect("Close").Sized(200);
        close.Add(new Box { Style = new(new Color(1, 0, 0, 1)) });
        bottom.Get<Dimmer>()!.GivesWayWith = [close];
        var at = close.ScreenRect.Centre;
        Assert.Equal((255, 1f), (Pixels(at)[0].Red, App.UI.GivesWay(close)));

        // The window in front darkens the screen in full, and the close button beneath is gone, not merely darkened.
        var top = Window(2);
        Assert.InRange(Pixels(at)[0].Red, 126, 129);
        Assert.Equal(0f, App.UI.GivesWay(close));

        top.Alpha = 0.5f;
        Assert.Equal(0.5f, App.UI.GivesWay(close), tolerance: 0.001f);

        top.Active = false;
        Assert.Equal((255, 1f), (Pixels(at)[0].Red, App.UI.GivesWay(close)));
    }

    [Fact]
    public void A_layer_that_does_not_darken_lets_what_a_window_holds_back_give_way_and_leaves_its_darkness()
    {
        var bottom = Window(1);
        var close = bottom.Parent!.AddRect("Close").Sized(200).At(Anchor.TopRight);
        close.Add(new Box { Style = new(new Color(1, 0, 0, 1)) });
        bottom.Get<Dimmer>()!.GivesWayWith = [close];
        var once = Pixels(Corner)[0].Red;

        // As a conversation over a window: no graphic of its own, and nothing darkened twice or lightened.
        var talk = Root.AddChild(Canvas.Create("Conversation", 2)).AddRect("Backdrop").FillScreen();
        talk.Add(new Dimmer { Darkens = false });
        Assert.Equal((once, 0f), (Pixels(Corner)[0].Red, App.UI.GivesWay(close)));

        talk.Alpha = 0.25f;
        Assert.Equal(0.75f, App.UI.GivesWay(close), tolerance: 0.001f);

        bottom.Active = false;
        Assert.False(App.UI.IsDimmed);
        Assert.Equal(0, Pixels(Corner)[0].Red);
    }

    [Fact]
    public void Of_two_windows_on_one_canvas_the_later_child_is_the_one_in_front()
    {
        var first = Window(1);
        var second = first.Parent!.AddChild(new RectNode("Second")).FillScreen();
        second.Add(new Box { Style = new(Color.White with { A = 0.5f }) });
        second.Add(new Dimmer());

        first.Alpha = 0.5f;
        var painted = Pixels(Corner)[0].Red;

        // Were the first taken for the front one, the second would paint only half of its share.
        Assert.InRange(painted, 126, 129);
    }

    [Fact]
    public void A_canvas_inside_a_part_that_lets_taps_through_catches_none()
    {
        var part = Screen.AddRect("Part").Fill();
        var inner = part.AddChild(Canvas.Create("Inner", 5)).Fill();
        var button = inner.AddRect("Button").Sized(200).Add(new Button());
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);

        Tap(button.RectNode);
        part.IgnoresTaps = true;
        Tap(button.RectNode);

        Assert.Equal(1, clicks);
    }
}
