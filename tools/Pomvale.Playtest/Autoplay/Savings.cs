using Pomvale.Game.Economy.Currencies;
using Pomvale.Playtest.Autoplay.Habits;

namespace Pomvale.Playtest.Autoplay;

/// <summary>A sensible player saves up for the next dish, area or quest, and meanwhile buys only trifles.</summary>
internal static class Savings
{
    /// <summary>The share of the goal's price up to which a purchase is a trifle.</summary>
    private const float Trifle = 0.35f;

    public static bool CanSpare(Player player, float price)
    {
        if (price > player.Money) return false;

        var goal = Goals(player).DefaultIfEmpty().Min();
        return price <= player.Money - goal || price <= goal * Trifle;
    }

    private static IEnumerable<int> Goals(Player player) =>
    [
        .. FollowQuests.Prices(player),
        .. from dish in Offer.Dishes(player) where dish.Currency == CurrencyType.Money select dish.Price,
        .. from area in player.Assets.Areas.Catalogue.AreaInfos
           where !player.HasOpened(area.Id) && area.IsMeetUnlockRequirement()
           select area.Price,
    ];
}
