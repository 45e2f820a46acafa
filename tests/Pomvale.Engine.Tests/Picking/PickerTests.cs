/*
 * Tests what a point on the screen picks and which pointer events follow. The constructor aims a
 * camera at a crate whose collider sits on a child, while the Recorder sits on the crate itself,
 * so events have to travel up from the node that was hit. Recorder stores them as words in order
 * of arrival.
 */
using Pomvale.Engine.Picking;
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;

namespace Pomvale.Engine.Tests.Picking;

public sealed class PickerTests : EngineTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly Node crate;
    private readonly Recorder recorder;

    public PickerTests()
    {
        Root.AddChild(new Node { LocalRotation = Turn.Euler(40, 45, 0) }).Add(new Camera());
        crate = Root.AddChild("Crate");
        recorder = crate.Add(new Recorder());
        crate.AddChild("Shape").Add(new BoxCollider { Size = new(6) });
    }

    [Theory]
    [InlineData("wobble", "down up click")]
    [InlineData("drag and return", "down exit up")]
    [InlineData("pinch", "down exit up")]
    [InlineData("respawn", "down exit")]
    public void Only_a_press_that_stays_a_tap_clicks(string meanwhile, string heard)
    {
        App.Input.Press(Middle);
        Step();
        // In the respawn case the tuple assigns from left to right, so the crate goes off and on
        // again; it then no longer holds the press and hears no up.
        if (meanwhile == "pinch") App.Input.Press(Middle + new Vector2(5), id: 7);
        else if (meanwhile == "respawn") (crate.Active, crate.Active) = (false, true);
        else App.Input.Move(Middle + new Vector2(meanwhile == "wobble" ? 5 : 40, 0));
        Step();
        // The release is back at the middle, so it is the excursion of 40 that rules out the
        // click, while a wobble of 5 is tolerated.
        App.Input.Release(Middle);
        Step(2);

        Assert.Equal(heard, string.Join(' ', recorder.Heard));
    }

    [Fact]
    public void The_nearest_is_picked_unless_another_has_priority_and_a_half_hidden_one_can_still_be_reached()
    {
        var forward = Camera.Main!.Node.Forward;
        var front = Root.AddChild("Ball", at: -forward * 10).Add(new SphereCollider { Radius = 2 });
        Assert.Same(front, App.Picker.Pick(Middle));
        Assert.Null(App.Picker.Pick(Middle + new Vector2(200, 0)));
        // The ball of radius 2 hides just part of the 6-unit box, so another point still reaches
        // the crate.
        Assert.True(App.Picker.Pick(App.Picker.FindTapPoint(crate)!.Value)!.Node.IsWithin(crate));

        var coin = Root.AddChild("Coin", at: forward * 10).Add(new SphereCollider { Priority = 1 });
        // Priority beats distance, as the coin lies behind both others.
        Assert.Same(coin, App.Picker.Pick(Middle));

        // Enlarged, the coin covers the whole crate and leaves no point to tap.
        coin.Node.LocalScale = new(30);
        Assert.Null(App.Picker.FindTapPoint(crate));
    }

    [Fact]
    public void A_tap_on_a_mark_reaches_the_thing_it_hangs_on_and_nothing_while_that_takes_no_taps()
    {
        var person = Root.AddChild("Person", at: new(20, 0, 0));
        var body = person.Add(new BoxCollider { Size = new(2) });
        // The offset of -20 puts the mark back at the origin, in line with the crate.
        var mark = person.AddChild(WorldCanvas.Create("Mark", new(-20, 0, 0), isMark: true));
        mark.AddRect("Icon").Sized(100).Add(new Box());
        Step();

        Assert.Same(body, App.Picker.Pick(Middle));

        body.Enabled = false;
        // The mark still blocks the crate, though its own target takes no taps.
        Assert.Null(App.Picker.Pick(Middle));
        mark.Active = false;
        Assert.Same(crate, App.Picker.Pick(Middle)?.Node.Parent);
    }

    private sealed class Recorder : Component, IPointerHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
    }
}
