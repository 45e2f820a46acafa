/*
 * Checks the driver that other tests use to tap, type and read the screen. The constructor starts
 * a game and swaps its scene for an empty one with a single canvas, so that the controls are the
 * ones a test adds. Buttons and world objects write their name to a shared list when clicked, and
 * the tests compare that list with what they tapped. Refusals matter as much as hits: a control
 * that a player could not reach must raise a PlaytestException.
 */
using Pomvale.Engine.Picking;
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;

namespace Pomvale.Game.Tests.Driver;

/// <summary>Every scenario trusts the driver to reach what a player can, and nothing else.</summary>
public sealed class TapTests : IDisposable
{
    private readonly Player player = Player.NewGame();
    /// <summary>
    /// Holds node names in the order of the clicks, so it shows both what was hit and how often.
    /// </summary>
    private readonly List<string> clicks = [];
    private readonly RectNode screen;

    public TapTests()
    {
        player.App.Assets.Register<SceneTemplate>("Bare", _ => { });
        screen = player.App.Scenes.Load("Bare").Root.AddChild(Canvas.Create("Screen"));
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void It_scrolls_to_a_tile_and_taps_the_button_that_belongs_to_it()
    {
        var list = screen.AddRect("Dishes").Sized(800).Scrolling();
        list.Content.Column();
        for (var i = 0; i < 40; i++)
        {
            var tile = list.Content.AddRect("Tile").Sized(0, 200).Row();
            // The number sits inside a colour tag, yet the test asks for plain "Pie 39": the
            // driver has to match the text as it is seen.
            tile.AddRect("Title").Flexible().Add(new Label { Text = $"Pie <color=red>{i}</color>" });
            // Tile 5 gets no button. Asking for its Learn must fail instead of falling back on the
            // button of a neighbour.
            if (i != 5) AddButton(tile, $"Btn{i}", "Learn");
        }

        Assert.False(player.Sees("Pie 39"));
        // The first path goes by visible texts, the second by node names. It also has to scroll
        // back up from the end of the list.
        player.Tap("Pie 39/Learn").Tap("Dishes/Btn17");

        Assert.Equal(["Btn39", "Btn17"], clicks);
        Assert.True(player.Sees("Pie 17"));
        Assert.Equal("Learn", player.TextOf("Btn17"));
        Assert.Throws<PlaytestException>(() => player.Tap("Pie 5/Learn"));
    }

    [Fact]
    public void It_waits_for_a_window_that_is_still_opening()
    {
        var button = AddButton(screen, "Ok", "Fine");
        button.LocalScale = Vector3.Zero;
        // OutBack grows past full size before it settles, so the button looks large enough while
        // it is still moving. The listener below fails the test if the press comes before the
        // tween is over.
        var opening = player.App.Tween.Scale(button, 1, 0.5f).Eased(Ease.OutBack).Delayed(0.5f);
        button.Get<Button>()!.Down.AddListener(() => Assert.False(opening.IsActive));

        player.DoubleTap("Fine");

        // The button stays where it was, so the second click of the double-click presses it again.
        Assert.Equal(["Ok", "Ok"], clicks);
    }

    [Theory]
    [InlineData("nothing shown")]
    [InlineData("covered by")]
    [InlineData("not interactable")]
    [InlineData("out of view")]
    public void It_says_why_a_control_cannot_be_tapped(string reason)
    {
        var button = AddButton(screen, "Ok", "Fine");
        button.Active = reason != "nothing shown";
        button.Get<Button>()!.Interactable = reason != "not interactable";
        // Added after the button and as large as the screen, so it lies on top and takes the tap.
        if (reason == "covered by") screen.AddRect("Block").FillScreen().Add(new Box());
        if (reason == "out of view") button.AnchoredPosition = new(2000, 0);

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => player.Tap("Ok")).Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void It_taps_a_thing_in_the_world_or_its_bubble_unless_the_interface_is_in_the_way()
    {
        var world = player.App.Scenes.Active.Root;
        world.AddChild("Camera").Add(new Camera());
        // The stove is tapped through its collider. The guest has none, so a tap on it must find
        // the button in the bubble above.
        var (stove, guest) = (world.AddChild("Stove", new(-8, 0, 50)), world.AddChild("Guest", new(8, 0, 50)));
        stove.Add(new BoxCollider());
        stove.Add(new Tappable(clicks));
        AddButton(guest.AddChild(WorldCanvas.Create("Bubble", new(0, 7, 0))), "Order", "Pie");

        player.Tap(stove).Tap(guest);
        // The interface lies in front of the world, so the tap on the stove is now refused and
        // adds no click.
        screen.AddRect("Block").FillScreen().Add(new Box());

        Assert.Throws<PlaytestException>(() => player.Tap(stove));
        Assert.Equal(["Stove", "Order"], clicks);
    }

    [Fact]
    public void It_lists_the_texts_that_cannot_be_read()
    {
        // Four labels but three faults: Fine at size 30 must pass, so the smallest allowed size
        // lies above 20 and not above 30. The others are too small, too long for 100 by 40, or use
        // a missing character.
        foreach (var (text, size) in new[] { ("Fine", 30), ("Tiny", 20), ("Far too long for it", 30), ("☃", 30) })
        {
            screen.AddRect("Text").Sized(100, 40).Add(new Label { Text = text, Style = new(size, Color.Black) });
        }

        Assert.Collection(
            player.TextFaults(),
            fault => Assert.Contains("too small", fault),
            fault => Assert.Contains("cut off", fault),
            fault => Assert.Contains("typeface lacks", fault));
    }

    [Fact]
    public void It_replaces_what_a_text_input_holds()
    {
        var node = screen.AddRect("Name").Sized(400, 80);
        node.Add(new TextInput { Text = "Old name", Label = node.Add(new Label()) });

        // The old text must be gone, not added to. The result is read from the label, so the input
        // has to have updated it too.
        Assert.Equal("New", player.TypeInto("Name", "New").TextOf("Name"));
    }

    private RectNode AddButton(Node parent, string name, string text) => parent.AddRect(name).Sized(300, 100)
        .With(new Button { OnClick = () => clicks.Add(name) })
        .With(new Label { Text = text });

    private sealed class Tappable(List<string> clicks) : Component, IPointerHandler
    {
        public void OnPointerClick(PointerEvent pointer) => clicks.Add(Node.Name);
    }
}
