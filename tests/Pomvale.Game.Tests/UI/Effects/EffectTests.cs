/*
 * Checks the timing and the end state of small interface effects: icon flights, floating numbers,
 * pulsing and shining buttons, link buttons and shrinking captions. The tests share one field, the
 * player, and most hang their own node or canvas under Root before they step the game. Times are
 * chosen to fall just before or after a known moment of an effect, so a change to a duration or
 * delay can break them.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Effects;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.Tests.UI.Effects;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share this game,
    /// and Dispose ends it after each.
    /// </summary>
    private readonly Player player = Player.AfterTutorial();

    private Node Root => player.App.Scenes.Active.Root;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Every_icon_flight_is_seen_and_calls_back_when_it_ends()
    {
        var fly = player.Find<ObjectMotionLogic>();
        var arrivals = 0;
        // The second round goes through the same motion component, so it shows that the first
        // flight left the icon ready to be seen again.
        for (var flight = 0; flight < 2; flight++)
        {
            player.Assets.Effects.FlyIcon.Raise(new(Basics.Picture("puzzle"), Vector3.One, Root, () => arrivals++));
            player.Wait(0.9f);
            // At 0.9 seconds the icon is still fully opaque and this flight has not called back,
            // so arrivals equals the number of flights before it.
            Assert.Equal((true, 1, flight), (fly.IconImage.Node.IsActive, fly.IconImage.Alpha, arrivals));

            player.Wait(1);
            Assert.Equal((false, flight + 1), (fly.Container.Active, arrivals));
        }
    }

    [Fact]
    public void A_floating_number_outlives_its_object()
    {
        var item = Root.AddChild("Item", new(4, 0, 4));
        var effect = item.AddFloatingNumber(Vector3.UnitY, "water");
        var ends = 0;

        effect.ShowEffect(1, () => ends++);
        // The object goes right after the effect starts, so the number must live on without its
        // node, finish its rise and call back exactly once.
        item.Destroy();
        player.Wait(2);

        Assert.Equal(("1", 1, false), (effect.TxtValue.Text, ends, effect.Node.Active));
        Assert.Equal(7, effect.Visual.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_button_pulses_and_shines_again_and_again_and_rests_in_between()
    {
        var button = Root.AddChild(Canvas.Create("Test")).AddButton("Buy", "Common/Free", Tone.Amber).Pulsing().Shining();
        var strip = button.Node.Find("Shine/Strip")!;
        var (pulses, crossings) = (0, 0);

        for (var step = 0; step < 7 * GameTime.StepsPerSecond; step++)
        {
            // Both values are read before the step, so that a rise through 1.03 or through the
            // middle of the strip's path counts once, on the step that crosses it.
            var (scale, x) = (button.Node.LocalScale.X, strip.LocalPosition.X);
            player.Step();
            if (scale < 1.03f && button.Node.LocalScale.X >= 1.03f) pulses++;
            if (x < 0 && strip.LocalPosition.X >= 0) crossings++;
        }

        // Seven seconds hold four pulses and two crossings, and end at a moment of rest, where the
        // scale is exactly one.
        Assert.Equal((4, 2, Vector3.One), (pulses, crossings, button.Node.LocalScale));
    }

    [Fact]
    public void An_icon_pulses_until_it_is_disabled_and_then_starts_over()
    {
        var icon = Root.AddChild(Canvas.Create("Test")).AddIcon("water", 100);
        var visual = icon.Node.Add(new BaseVisual { IconImage = icon, OrderVisualValue = new(TimeEFXDelay: 1, ScaleValue: 2) });

        player.Wait(2.9f);
        var inSecondPulse = icon.Node.LocalScale.X;
        visual.Enabled = false;
        player.Wait(1);
        Assert.InRange(inSecondPulse, 1.5f, 2);
        // Disabling freezes the icon at the scale it had; it does not put it back to one.
        Assert.Equal(inSecondPulse, icon.Node.LocalScale.X);

        visual.Enabled = true;
        // 0.9 seconds is less than the delay of 1, so a scale of one shows that the cycle began
        // again from its delay and did not resume in mid-pulse.
        player.Wait(0.9f);
        Assert.Equal(Vector3.One, icon.Node.LocalScale);
    }

    [Fact]
    public void A_link_button_opens_the_link_that_its_variable_holds_by_then()
    {
        var link = new Variable<string>("");
        var button = Root.AddChild(Canvas.Create("Test", 5000)).AddButton("Link", "Common/Free", Tone.Teal);
        button.Node.Add(new UIOpenLink { Button = button, LinkVariable = link });

        // The variable was still empty when the component was added, so the link has to be read at
        // the tap.
        link.Value = "https://example.org/";
        player.Step().Tap(button);

        Assert.Equal([link.Value], player.Host.OpenedLinks);
    }

    [Fact]
    public void A_long_caption_shrinks_to_stay_on_its_button()
    {
        // A single long word offers no space to break at, and the picture beside it takes room as
        // well, so the caption has to shrink.
        player.App.Localization.Add("Test/Long", "Weiterempfehlen");
        var button = Root.AddChild(Canvas.Create("Test")).AddButton("Share", "Test/Long", Tone.Teal, "mail");

        Assert.False(button.Caption.Label.Overflows);
        Assert.True(button.Caption.RectNode.ScreenRect.Max.X < button.RectNode.ScreenRect.Max.X);
    }
}
