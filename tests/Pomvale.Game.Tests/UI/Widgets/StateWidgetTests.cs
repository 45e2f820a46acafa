/*
 * Checks small widgets that alter other components: state changers that look up a sprite or a
 * colour for a state, a composite that passes a state on to them, and an effect that sets a
 * button's pressed scale. The widgets are driven directly, without stepping the engine.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.Tests.UI.Widgets;

public sealed class StateWidgetTests : EngineTest
{
    [Fact]
    public void A_state_reaches_every_part_in_order_and_one_that_no_part_knows_changes_nothing()
    {
        // Two separate sprites, so that the assertions can tell which entry was applied.
        var (tick, star) = (Sprite.FromSvg("tick", () => ""), Sprite.FromSvg("star", () => ""));
        var row = Root.AddRect("Row");
        var (mark, line) = (row.AddRect("Mark").Add(new Image { Sprite = star }), row.AddRect("Line").Add(new Label()));
        line.Color = Color.White;
        var image = row.Add(new ImageChangeState
        {
            Image = mark,
            SpriteStateCache = new() { Name = "Marks", SpriteStateInfos = [new(StateUI.On, tick), new(StateUI.Off, star)] },
        });
        var ink = row.Add(new TextChangeColorState
        {
            TxtChangeState = line,
            ColorStateCache = new() { Name = "Inks", SpriteStateInfos = [new(StateUI.On, Color.Hex(0x2E7D32))] },
        });
        var both = row.Add(new UIChangeState { UiState = [image, ink] });

        both.ChangeState(StateUI.On);
        Assert.Equal((tick, Color.Hex(0x2E7D32)), (mark.Sprite, line.Color));

        // Only the sprite table has an entry for Off. The image changes to the star, while the
        // label keeps the colour that On gave it and does not return to white.
        both.ChangeState(StateUI.Off);
        Assert.Equal((star, Color.Hex(0x2E7D32)), (mark.Sprite, line.Color));
    }

    [Theory]
    [InlineData(null, 1.1f)]
    [InlineData(1.25f, 1.25f)]
    public void A_reverted_button_grows_under_the_finger(float? amount, float expected)
    {
        var node = Root.AddRect("Button");
        var button = node.Add(new Button());
        // With null the property is left unset, so the first row checks the default amount of 1.1.
        node.Add(amount is { } scale ? new ButtonClickEffectRevert { ScaleAmount = scale } : new ButtonClickEffectRevert());

        Assert.Equal(expected, button.PressedScale);
    }
}
