using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.FlowerFarm;

namespace Pomvale.Playtest.Autoplay.Wild;

/// <summary>What one change of a balance is the price of, or the reward for.</summary>
/// <param name="Count">Goes up by one with each payment.</param>
/// <param name="IsLasting">Nothing in the game takes it away again.</param>
/// <param name="IsCountedFirst">The count has already gone up when the payment is made.</param>
internal sealed record Goods(string Name, Func<int> Count, bool IsLasting = true, bool IsCountedFirst = false)
{
    /// <summary>None for plain income, and for a trade of one currency for another.</summary>
    public static Goods? For(CurrencyChangeInfo change, Player player)
    {
        int[] ids = [.. change.SourceID.Split('_').Where(part => int.TryParse(part, out _)).Select(int.Parse)];
        var name = $"{change.Source} {change.SourceID}";
        if (change.Value > 0)
        {
            return change.SourceID == ParameterCurrencyID.Quest
                ? new(name, () => player.Assets.Quests.MainRecords.GetNumberQuestComplete())
                : null;
        }

        return change.Source switch
        {
            SourceResource.UnlockFacility =>
                new(name, () => One(player.Assets.Facilities.Unlocks.IsFacilityUnlock(ids[0], ids[1], ids[2]))),
            SourceResource.UnlockArea => new(name, () => One(player.HasOpened(ids[0])), IsCountedFirst: true),
            SourceResource.UnlockFood => new(name, () => One(player.DishLevel(ids[0]) > 0)),
            SourceResource.UnlockStaff => new(name, () => One(player.StaffLevel(ids[0]) > 0)),
            SourceResource.UpgradeStaff => new(name, () => player.StaffLevel(ids[0])),
            SourceResource.UpgradeStatue => new(name, () => player.StatueLevel(ids[0])),

            // A scene that is playing may use one up in the very step of the purchase.
            SourceResource.BuyFlowerSeed or SourceResource.BuyWaterInGarden when player.Sole<UIFlowerFarm>().IsBusy => null,
            SourceResource.BuyFlowerSeed =>
                new(name, () => player.Assets.Farm.Storage.GetFlowerSeedQuantity(ids[0]), IsLasting: false),
            SourceResource.BuyWaterInGarden => new(name, () => player.Assets.Farm.Water.CountWaterBottle, IsLasting: false),
            SourceResource.StaffMarketer => new(name, () => One(player.Assets.Marketer.IsOnTrip.DataSave), IsLasting: false),
            _ => null,
        };
    }

    private static int One(bool isHad) => isHad ? 1 : 0;
}
