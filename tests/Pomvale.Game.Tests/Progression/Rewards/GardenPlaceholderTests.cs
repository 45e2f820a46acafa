/*
 * Clicks a GardenManager added as an ObjectClickable and checks that its price still stands at 12
 * and that the one error reported is the handler's own message.
 */
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Game.Tests.Progression.Rewards;

public sealed class GardenPlaceholderTests : Engine.Tests.EngineTest
{
    [Fact]
    public void A_tap_on_the_garden_placeholder_changes_nothing_and_says_that_it_does_nothing()
    {
        var placeholder = Root.AddChild("Garden").Add<ObjectClickable>(new GardenManager { Price = 12 });

        placeholder.OnClick();

        Assert.Equal(12, placeholder.Price);
        Assert.Equal(["GardenManager.OnClick is not implemented"], TakeErrors());
    }
}
