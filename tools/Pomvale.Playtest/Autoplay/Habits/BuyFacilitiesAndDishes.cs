using Pomvale.Playtest.Driver;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Buys the cheapest facility or dish that is within reach, a dish where the two cost the same.</summary>
public sealed class BuyFacilitiesAndDishes : IHabit
{
    public Urge Urge => Urge.Spend;

    public bool Act(Autoplayer bot) => bot.IsDue(this, seconds: 5)
        && Dishes(bot.Player).Concat(Facilities(bot.Player)).MinBy(offer => offer.Price) is { } cheapest
        && Errand.Run(bot, cheapest.IsBought, cheapest.Path);

    private static IEnumerable<Offer> Facilities(Player player) =>
        from area in player.Assets.Facilities.Catalogue.Areas
        where player.HasOpened(area.Id)
        from entry in area.Groups
        from facility in entry.Facilities
        where facility.UnlockPrice <= player.Money && facility.GetLikeUnlockRequirement() <= player.Likes
        where !player.Owns(entry.Key, facility.Id)
        select new Offer(
            facility.UnlockPrice,
            () => player.Owns(entry.Key, facility.Id),
            ["Menu", "FacilitiesTab", area.AreaName, facility.FacilityName, "Buy"]);

    private static IEnumerable<Offer> Dishes(Player player) =>
        from area in player.Assets.Foods.Catalogue.FoodAreaInfos
        where player.HasOpened(area.Id)
        from food in area.FoodList
        where player.DishLevel(food.Id) == 0 && food.IsMeetUnlockRequirement(0)
        where player.Assets.Currencies.Store.IsEnoughCurrency(food.TypeCurrencyUnlock, food.UnlockPrice)
        select new Offer(
            food.UnlockPrice, () => player.DishLevel(food.Id) > 0, ["Menu", "DishesTab", area.NameArea, food.FoodName, "Learn"]);

    private sealed record Offer(int Price, Func<bool> IsBought, string[] Path);
}
