using Pomvale.Content.Agents.Advertising;
using Pomvale.Content.World.Areas;
using Pomvale.Game.Agents.AreaVisits;
using Pomvale.Game.Agents.Buffet;

namespace Pomvale.Playtest.Driver;

// The boost, the buffet and the garden's visitors.
public sealed partial class Player
{
    public BuffetTable Buffet => Assets.Places.Buffet.BuffetTable ?? throw new PlaytestException("The buffet is not open.");

    public IEnumerable<int> BuffetMenu => Assets.Foods.Catalogue.GetFoodArea(AreaIds.Buffet)!.FoodList.Select(food => food.Id);

    /// <summary>Stops the guests who come to the buffet and the garden by themselves. Lasts for that launch.</summary>
    public Player WithoutAreaGuests()
    {
        foreach (var spawner in App.Scenes.Active.Root.GetAllInChildren<SpawnCustomerInArea>()) spawner.Enabled = false;
        return this;
    }

    /// <summary>Starts the boost by taps, and sits through its ad.</summary>
    public Player BuyBoost() => Tap(BoostLayout.Name).Tap("Confirm").WatchAd();
}
