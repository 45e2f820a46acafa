using Pomvale.Engine.Input;
using Pomvale.Engine.UI;

namespace Pomvale.Engine.Tests.UI;

public sealed class PointerTests : InterfaceTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly List<string> heard = [];

    [Fact]
    public void A_button_clicks_only_when_the_finger_lifts_on_it()
    {
        var button = AddButton(Screen).Sized(200);
        button.AddRect("Face").Fill().Add(new Box());

        Tap(button);
        Step(40);
        Drag(Middle, by: new(300, 0));

        Assert.Equal(["down", "up", "click", "down", "exit", "up"], heard);
    }

    [Fact]
    public void A_button_that_is_off_or_was_switched_off_under_the_finger_stays_silent()
    {
        var button = AddButton(Screen).Sized(200);
        App.Input.Press(Middle);
        Step();
        button.Active = false;
        button.Active = true;
        App.Input.Release(Middle);
        Step();

        button.Get<Button>()!.Interactable = false;
        Tap(button);

        Assert.Equal(["down"], heard);
        Assert.True(App.UI.Blocks(Middle));
    }

    [Fact]
    public void A_second_finger_presses_nothing_but_is_kept_from_the_world()
    {
        AddButton(Screen).Sized(200);
        App.Input.Press(Middle, id: 1);
        App.Input.Press(Middle, id: 2);
        App.Input.Press(Vector2.One, id: 3);
        Step();

        Assert.Equal(["down"], heard);
        Assert.Equal([true, true, false], new long[] { 1, 2, 3 }.Select(App.UI.Owns));
    }

    // A button that stays where it is takes every press, at any pace. What came under the pointer since the press before
    // takes none until it has stood there a moment: the second click of a double-click went through the window that the
    // first had closed to the list beneath, or pressed the next row that slid up into the place of the first.
    [Theory]
    [InlineData("stays", 6, 0, "top top")]
    [InlineData("shifts", 6, 0, "top top")]
    [InlineData("closes", 6, 0, "top")]
    [InlineData("slides", 6, 0, "top")]
    [InlineData("closes", 6, 300, "top below")]
    [InlineData("closes", 30, 0, "top")]
    [InlineData("closes", 50, 0, "top below")]
    [InlineData("slides", 50, 0, "top next")]
    public void A_second_press_in_place_reaches_only_what_stood_there_a_moment(string first, int steps, float aside, string expected)
    {
        var (top, next, window) = TopAndNext(first);

        App.Input.Press(Middle);
        App.Input.Release(Middle);
        Step(steps);
        Tap(Middle + new Vector2(aside, 0));

        Assert.Equal(expected, string.Join(' ', heard));
    }

    // Five clicks 150, 200 or 300 ms apart: on a button that stays, five actions; on a row that slides away, the first
    // one, and the row that came up takes none until it has stood there its while, which the presses held back meanwhile
    // do not put off.
    [Theory]
    [InlineData("stays", 9, "top top top top top")]
    [InlineData("slides", 9, "top")]
    [InlineData("slides", 12, "top next")]
    [InlineData("slides", 18, "top next next")]
    public void Quick_presses_on_one_place_each_act_unless_what_they_reach_just_came(string first, int gap, string expected)
    {
        TopAndNext(first);

        for (var press = 0; press < 5; press++)
        {
            App.Input.Press(Middle);
            App.Input.Release(Middle);
            Step(gap);
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    // A window that opens under a pointer at rest, and the greeting that takes the place of one closed under it: the click
    // that was meant for what stood there presses nothing, and a click after the window has stood a moment presses it.
    [Fact]
    public void What_opens_under_a_pointer_at_rest_takes_a_press_only_once_it_has_stood_there()
    {
        var (top, _, window) = TopAndNext("stays");
        window.Active = false;
        App.Input.Move(Middle);
        Step(60);

        window.Active = true;
        Step(12);
        Tap(Middle);
        var early = string.Join(' ', heard);
        Step(40);
        Tap(Middle);

        Assert.Equal(("", "top"), (early, string.Join(' ', heard)));
        Assert.Equal(0, App.UI.WaitToPressAt(Middle));
        Assert.Equal(0, App.UI.WaitToPressAt(Middle + new Vector2(300, 0)));
        top.Active = false;
        Assert.Equal(App.UI.StandStill, App.UI.WaitToPressAt(Middle), 0.01f);
    }

    // The tap that closes a window over the world begins a run of taps on what the world shows there: only the one right
    // after it is the double-click's, and the rest are the world's.
    [Fact]
    public void Only_the_first_of_quick_presses_on_the_world_that_a_window_uncovered_is_held_back()
    {
        var (_, _, window) = TopAndNext("uncovers");
        var world = new List<bool>();

        for (var press = 0; press < 4; press++)
        {
            App.Input.Press(Middle);
            Step();
            world.Add(!App.UI.Owns(InputState.Mouse));
            App.Input.Release(Middle);
            Step(5);
        }

        Assert.Equal("top", string.Join(' ', heard));
        Assert.Equal([false, false, true, true], world);
    }

    /// <summary>
    /// A window over a large button, holding a button in the middle and another below it; a click on the middle one may
    /// close the window, let taps through it to the large button beneath or the world, shift the middle one a little, as a
    /// window does that changes with what its button did, or slide the one below up.
    /// </summary>
    private (RectNode Top, RectNode Next, RectNode Window) TopAndNext(string first)
    {
        var window = Root.AddChild(Canvas.Create("Window", 1)).AddRect("Window").FillScreen();
        if (first != "uncovers") Named(Screen, "below").Sized(1000);
        var next = Named(window, "next").Sized(200).At(Anchor.Centre, y: -300);
        var top = Named(window, "top").Sized(200);
        top.Get<Button>()!.Clicked.AddListener(() =>
        {
            if (first is "closes" or "uncovers") window.IgnoresTaps = true;
            if (first == "shifts") top.AnchoredPosition = new(0, -17);
            if (first != "slides") return;
            top.Active = false;
            next.AnchoredPosition = default;
        });
        return (top, next, window);

        RectNode Named(Node parent, string name) => parent.AddRect(name).Add(new Button { OnClick = () => heard.Add(name) }).RectNode;
    }

    // The wheel and a drag bring rows under the pointer at the player's will: the row that a list glided to under a
    // pointer at rest takes a click as soon as the list stops.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_list_that_the_player_moved_brings_under_the_pointer_takes_a_press_at_once(bool isByWheel)
    {
        var list = AddList();
        var (from, rest) = isByWheel ? (Middle, Middle) : (Middle - new Vector2(0, 200), Middle + new Vector2(0, 100));
        App.Input.Move(from);
        Step(60);
        if (isByWheel) App.Input.Scroll(-3);
        else Drag(from, by: rest - from);
        for (var step = 0; step < 600 && (step == 0 || list.IsMoving); step++) Step();
        heard.Clear();

        Tap(rest);

        Assert.Contains("click", heard);
    }

    [Fact]
    public void A_mask_on_a_higher_canvas_lets_taps_through_only_in_its_hole()
    {
        var veil = Root.AddChild(Canvas.Create("Tutorial", 5)).AddRect("Veil").FillScreen();
        var button = AddButton(Root.AddChild(Canvas.Create("Window", 1))).Sized(600);
        var mask = veil.Add(new HoleMask { Hole = Screen.AddRect("Spot").Sized(200) });

        Assert.Same(button, App.UI.HitTest(Middle + new Vector2(90, 0)));
        Assert.Same(veil, App.UI.HitTest(Middle + new Vector2(90, 90)));

        // A hole on a thing in the world gives its taps to the world, not to the button that lies in it.
        mask.OpensOnWorld = true;
        Assert.Equal((false, true), (App.UI.Blocks(Middle + new Vector2(90, 0)), App.UI.Blocks(Middle + new Vector2(90, 90))));
        mask.OpensOnWorld = false;

        veil.IgnoresTaps = true;
        Assert.Same(button, App.UI.HitTest(Middle + new Vector2(90, 90)));
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_glides_only_when_let_go_on_the_move()
    {
        var list = AddList();
        Assert.False(App.UI.Blocks(Middle - new Vector2(0, 300)));

        Drag(Middle, by: new(0, 300), restingSteps: 20);
        Play(1);
        Assert.Equal(300, list.Offset.Y, 1f);

        Drag(Middle, by: new(0, 300));
        Tap(Middle);
        Assert.InRange(list.Offset.Y, 610, 700);
        Assert.False(list.IsMoving);
        Assert.Equal(["down", "up", "down", "up"], heard);
    }

    [Fact]
    public void The_wheel_scrolls_an_enabled_list_as_far_as_its_end()
    {
        var list = AddList();
        App.Input.Move(Middle);
        (bool, int, int)[] turns = [(true, -1, 220), (false, -1, 220), (true, -50, 1500), (true, 50, 0)];
        foreach (var (isEnabled, notches, offset) in turns)
        {
            list.Enabled = isEnabled;
            App.Input.Scroll(notches);
            Play(1);
            Assert.Equal(offset, list.Offset.Y, 2f);
        }
    }

    [Theory]
    [InlineData(250, 200)]
    [InlineData(300, 300)]
    [InlineData(299.5f, 200)]
    public void A_list_that_begins_within_a_row_goes_back_to_show_it_whole(float offset, float start)
    {
        var list = AddList();
        list.Offset = new(0, offset);

        list.StartAtWholeItem();

        Assert.Equal(start, list.Offset.Y, 0.01f);
    }

    [Fact]
    public void Code_scrolls_a_list_that_is_scaled_to_nothing_and_shrinking_content_pulls_it_back()
    {
        var list = AddList();
        var rows = list.Content.Children.Cast<RectNode>().ToList();
        list.Node.LocalScale = Vector3.Zero;

        list.BringIntoView(rows[9]);
        Assert.Equal(500, list.Offset.Y);
        list.BringIntoView(rows[2]);
        Assert.Equal(200, list.Offset.Y);
        list.NormalizedPosition = list.PositionOf(rows[10]);
        Assert.Equal(800, list.Offset.Y, 0.01f);

        rows[6..].ForEach(row => row.Destroy());
        Step();
        Assert.Equal((100, 0), (MathF.Round(list.Offset.Y), MathF.Round(list.VerticalPosition)));
    }

    [Fact]
    public void A_recycling_list_shows_the_right_items_with_few_tiles()
    {
        var view = Screen.AddRect("").At(Anchor.BottomLeft).Sized(230, 300).Scrolling();
        var list = view.Node.Add(new RecyclingList
        {
            View = view,
            CreateTile = () => new RectNode().With(new Box()),
            FillTile = (tile, index) => tile.Name = $"{index}",
            RowHeight = 90,
            Columns = 2,
            Spacing = 10,
            Padding = 10,
            Count = 1001,
        });

        list.ScrollTo(500);
        AssertAt((RectNode)view.Content.Find("503")!, 120, 100, 100, 90);
        Assert.InRange(view.Content.Children.Count, 6, 10);

        list.Count = 3;
        Assert.Equal(["0", "1", "2"], view.Content.Children.Where(tile => tile.Active).Select(tile => tile.Name));
        Assert.Equal("0", App.UI.HitTest(new(50, 250))!.Name);
    }

    [Fact]
    public void A_text_input_takes_keys_between_a_tap_on_it_and_a_tap_elsewhere()
    {
        var node = Screen.AddRect("Name").Sized(400, 80);
        var input = node.Add(new TextInput { Label = node.Add(new Label()), MaxLength = 5 });
        input.EditEnded.AddListener(heard.Add);
        Type("no");
        Tap(node);
        Type("a😀cd-too long");
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.Delete }) App.Input.PressKey(key);
        Step(4);
        Type("b");
        Tap(Vector2.One);
        Type("no");

        Assert.Equal(["abd"], heard);
        Assert.Equal("abd", input.Text);

        void Type(string text)
        {
            App.Input.Type(text);
            Step();
        }
    }

    [Fact]
    public void A_drop_down_opens_beyond_what_clips_it_and_tells_of_a_choice()
    {
        var node = Screen.AddChild(new RectNode { Clips = true }).Sized(400, 80).AddRect("Quality").Fill();
        var dropdown = node.Add(new Dropdown { Options = ["Low", "Medium", "High"], Caption = node.Add(new Label()) });
        dropdown.Changed.AddListener(index => heard.Add($"{index} {dropdown.Caption.Text}"));
        var third = Middle - new Vector2(0, 240);

        Tap(node);
        Tap(Vector2.One);
        Tap(third);
        Assert.Equal("Low", dropdown.Caption.Text);

        Tap(node);
        Tap(third);
        Assert.Equal(["2 High"], heard);
        Assert.False(App.UI.Blocks(third));
    }

    private RectNode AddButton(Node parent)
    {
        var button = parent.AddRect("Button").Add(new Button { OnClick = () => heard.Add("click") });
        button.Down.AddListener(() => heard.Add("down"));
        button.Up.AddListener(() => heard.Add("up"));
        button.Exited.AddListener(() => heard.Add("exit"));
        return button.RectNode;
    }

    private ScrollView AddList()
    {
        var list = Screen.AddRect("List").Sized(500).Scrolling();
        list.Content.Column();
        for (var i = 0; i < 20; i++) AddButton(list.Content).Sized(0, 100);
        return list;
    }
}
