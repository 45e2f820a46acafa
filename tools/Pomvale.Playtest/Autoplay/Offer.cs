/*
 * Lists what the player could buy now, as facilities or dishes, each with its price, its taps and
 * a check that the purchase went through. The lists are lazy queries, so each enumeration reads
 * the player's current state. Price plays no part in the listing; IsAffordable tests it
 * separately.
 */
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Playtest.Autoplay;

/// <summary>Something in the menu that only has to be paid for, and the taps that buy it.</summary>
internal sealed record Offer(int Price, CurrencyType Currency, bool IsDish, Func<bool> IsBought, string[] Path)
{
    /// <summary>
    /// IsBought asks the player again at each call, so it turns true after the taps have worked.
    /// </summary>
    public static IEnumerable<Offer> Facilities(Player player) =>
        from area in player.Assets.Facilities.Catalogue.Areas
        where player.HasOpened(area.Id)
        from entry in area.Groups
        from facility in entry.Facilities
        where facility.GetLikeUnlockRequirement() <= player.Likes
        where !player.Assets.Facilities.Unlocks.IsFacilityUnlock(new(area.Id, entry.Id, facility.Id))
        select new Offer(
            facility.UnlockPrice,
            CurrencyType.Money,
            IsDish: false,
            () => player.Owns(entry.Key, facility.Id),
            ["Menu", "FacilitiesTab", area.AreaName, facility.FacilityName, "Buy"]);

    /// <summary>
    /// A dish brings its own currency, so callers that budget in money must filter on it, as
    /// Savings does.
    /// </summary>
    public static IEnumerable<Offer> Dishes(Player player) =>
        from area in player.Assets.Foods.Catalogue.FoodAreaInfos
        where player.HasOpened(area.Id)
        from food in area.FoodList
        where player.DishLevel(food.Id) == 0 && food.IsMeetUnlockRequirement(0)
        select new Offer(
            food.UnlockPrice,
            food.TypeCurrencyUnlock,
            IsDish: true,
            () => player.DishLevel(food.Id) > 0,
            ["Menu", "DishesTab", area.NameArea, food.FoodName, "Learn"]);

    public bool IsAffordable(Player player) => player.Assets.Currencies.Store.IsEnoughCurrency(Currency, Price);
}
