/*
 * Checks layout by its pixels: the tests build nodes on the 1080 by 1920 screen canvas or on
 * canvases in the world, and compare their rectangles through AssertAt. Changes to a label, a
 * sibling index, the camera or an Active flag are read back without a step, so a rectangle must be
 * up to date when it is asked for; a new screen size gets a step first. The last test turns from
 * places to cost and counts allocated bytes.
 */
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;
using SkiaSharp;

namespace Pomvale.Engine.Tests.UI;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void Anchors_docks_and_margins_place_a_node()
    {
        // Offsets count from the anchored corner, so the left edge is 1080 - 100 - 10 = 970. The
        // margins below come as left, top, right, bottom, which makes a filled width 1080 - 1 - 3
        // = 1076.
        AssertAt(Screen.AddRect("").At(Anchor.TopRight, -10, -20).Sized(100, 50), 970, 1850, 100, 50);
        AssertAt(Screen.AddRect("").Fill(new(1, 2, 3, 4)), 1, 4, 1076, 1914);
        AssertAt(Screen.AddRect("").DockTop(100, new(1, 2, 3, 4)), 1, 1818, 1076, 100);
        AssertAt(Screen.AddRect("").DockBottom(100, new(1, 2, 3, 4)), 1, 4, 1076, 100);
        AssertAt(Screen.AddRect("").DockLeft(100, new(1, 2, 3, 4)), 1, 4, 100, 1914);
        AssertAt(Screen.AddRect("").DockRight(100, new(1, 2, 3, 4)), 977, 4, 100, 1914);
    }

    [Theory]
    [InlineData(400, 760)] // Clear of the top as it is.
    [InlineData(1700, 20)] // Slid down, as far as it must.
    [InlineData(1950, 20)] // Too tall: its bottom keeps its margin, and its top runs over.
    public void A_node_keeps_clear_of_its_parents_margins_as_far_as_its_size_allows(int height, int bottom)
    {
        var node = Screen.AddRect("").Sized(500, height);
        // The room runs from 20 to 1920 - 200 = 1720. Centred, a height of 1700 would reach from
        // 110 to 1810, so it slides down by 90 and just fits.
        node.Clearance = new(Top: 200, Bottom: 20);
        AssertAt(node, 290, bottom, 500, height);
    }

    [Theory]
    [InlineData(2000, 960, 730, 540, 960)]
    [InlineData(540, 1200, 0, 540, 1200)]
    public void The_interface_stays_whole_and_a_backdrop_fills_any_window(
        int width, int height, int left, int shownWidth, int shownHeight)
    {
        var window = Screen.AddRect("Window").Fill();
        var backdrop = window.AddRect("Sheet").DockBottom(300, new(Left: 200)).AddRect("Backdrop").FillScreen();
        // The parent is now inset, docked and half as large, and the backdrop must make up for all
        // three to cover the screen.
        backdrop.Parent!.LocalScale = new(0.5f);
        AssertAt(backdrop, 0, 0, 1080, 1920);

        App.Input.ScreenSize = new(width, height);
        Step();

        // Both windows scale the interface by 0.5. The wide one leaves it 540 wide, centred at
        // (2000 - 540) / 2 = 730; the tall one gives it the spare height, so it is 1200 high and
        // not 960.
        AssertAt(window, left, 0, shownWidth, shownHeight);
        AssertAt(backdrop, 0, 0, width, height);
    }

    [Fact]
    public void A_position_is_in_pixels_and_survives_a_change_of_parent()
    {
        var coin = Screen.AddRect("Coin").At(Anchor.Top).Sized(20);
        coin.Position = new(100, 200, 0);
        AssertAt(coin, 90, 180, 20, 20);

        coin.SetParent(Screen.AddRect("Purse").At(Anchor.Right).Sized(300));

        AssertAt(coin, 90, 180, 20, 20);
    }

    [Fact]
    public void A_fitted_column_follows_its_children()
    {
        var column = Screen.AddRect("").At(Anchor.BottomLeft).Sized(300, 0).Fitted(Axes.Vertical).Column(10, padding: 20);
        var row = column.AddRect("").Sized(0, 50).Row(spacing: 10);
        var (icon, rest) = (row.AddRect("").Sized(40), row.AddRect("").Flexible());
        var label = column.AddRect("").Fitted(Axes.Vertical).Add(new Label { Text = "One", Style = new(40, Color.Black) });
        column.AddRect("Badge").Sized(500).Floating();
        // Two paddings of 20, the row of 50, a gap of 10 and the label's single line of 50 make
        // 150; the floating badge takes no part.
        AssertAt(column, 0, 0, 300, 150);
        AssertAt(icon, 20, 85, 40, 40);
        AssertAt(rest, 70, 80, 210, 50);

        label.Text = "Long enough to wrap";
        AssertAt(label.RectNode, 20, 20, 260, 100);

        // The hidden row takes its gap with it: 20 + 100 + 20 = 140.
        row.Active = false;
        AssertAt(column, 0, 0, 300, 140);
    }

    [Fact]
    public void A_grid_shares_its_width_and_follows_the_sibling_order()
    {
        var grid = Screen.AddRect("").At(Anchor.BottomLeft).Sized(320, 0).Fitted(Axes.Vertical).Grid(3, 50, spacing: 10);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddRect("")).ToList();
        // Two gaps of 10 leave 300 for three columns, so the third cell starts at 220. The fourth
        // cell opens a second row, which lifts the first to 60.
        AssertAt(cells[2], 220, 60, 100, 50);

        // An index past the end makes this cell the last one, at the start of the second row.
        cells[2].SiblingIndex = 9;

        AssertAt(cells[2], 0, 0, 100, 50);
    }

    [Fact]
    public void A_world_canvas_follows_its_node_zooms_and_lies_beneath_the_screen()
    {
        var camera = Root.AddChild("Camera").Add(new Camera { OrthographicSize = 19.2f });
        var guest = Root.AddChild("Guest", new(2, 0, 10));
        var bubble = guest.AddChild(WorldCanvas.Create("Bubble", new(0, 4, 0))).Sized(100).With(new Button());
        // The orthographic size is half the view's height, so 1920 pixels show 38.4 units, 50
        // pixels to each. The bubble, 2 units right and 4 up, is centred on (640, 1160).
        AssertAt(bubble, 590, 1110, 100, 100);

        camera.OrthographicSize *= 2;
        AssertAt(bubble, 565, 1035, 50, 50);
        Assert.Same(bubble, App.UI.HitTest(new(590, 1060)));

        bubble.AddRect("Speech").Sized(400).Add(new Box());
        // At this zoom the speech box spans 490 to 690, so the point lies on it but beside the
        // button, and a plain box in the world does not block it.
        Assert.False(App.UI.Blocks(new(660, 1060)));

        var cover = Screen.AddRect("Cover").Fill().With(new Box());
        Assert.Same(cover, App.UI.HitTest(new(590, 1060)));
    }

    // A pill 200 by 100 pixels; the camera puts the world's origin at the screen's centre, 50 pixels to a unit.
    [Theory]
    [InlineData(0, 0, 440, 910)]
    [InlineData(9, 0, 880, 910)]
    [InlineData(-10.5f, 0, 0, 910)]
    [InlineData(0, 19, 440, 1820)]
    [InlineData(10, -19.5f, 880, 0)]
    public void A_world_canvas_kept_on_screen_slides_in_by_its_overhang_and_is_tapped_where_it_shows(
        float x, float y, float left, float bottom)
    {
        Root.AddChild("Camera").Add(new Camera { OrthographicSize = 19.2f });
        var stand = Root.AddChild("Stand", new(x, y, 10));
        var pill = stand.AddChild(WorldCanvas.Create("Stock", Vector3.Zero, keepsOnScreen: true))
            .AddRect("Pill").Sized(200, 100).With(new Button());
        pill.Add(new Image { Sprite = Square("red"), Fit = ImageFit.Stretch });
        // At x = 9 the pill would span 890 to 1090, so it slides left by 10 to 880; at x = -10.5
        // it would start at -85 and slides to 0.
        AssertAt(pill, left, bottom, 200, 100);

        var inside = new Vector2(left + 195, bottom + 95);
        var beside = new Vector2(left < 540 ? left + 205 : left - 5, bottom + 50);
        Assert.Same(pill, App.UI.HitTest(inside));
        Assert.Null(App.UI.HitTest(beside));
        Assert.Equal([SKColors.Red, SKColors.Black], Pixels(inside, beside));

        // Without being told to, a canvas hangs over the edge as the world places it.
        var loose = stand.AddChild(WorldCanvas.Create("Loose", Vector3.Zero)).AddRect("Pill").Sized(200, 100);
        AssertAt(loose, 50 * x + 440, 50 * y + 910, 200, 100);
    }

    [Fact]
    public void An_idle_interface_and_a_held_finger_allocate_nothing()
    {
        var list = Screen.AddRect("List").Fill().Scrolling();
        list.Content.Column();
        for (var i = 0; i < 30; i++) list.Content.AddRect("").Sized(0, 100).With(new Button()).Add(new Label { Text = "Row" });
        App.Input.Press(new(500, 500));
        Step(5);

        // Building and first layout allocate, so the count starts after five steps with the finger
        // already down. It covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) App.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
