/*
 * Goes through the dishes of the opened areas and runs one errand for the first that can rise.
 */
using Pomvale.Game.Economy.Foods;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Raises the price of a learned dish as far as it goes.</summary>
public sealed class RaisePrices : IHabit
{
    public Urge Urge => Urge.Spend;

    /// <summary>
    /// The errand ends only when the dish can rise no further, so it may buy several levels in one
    /// go.
    /// </summary>
    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        return bot.IsDue(this, seconds: 10) && (
            from area in player.Assets.Foods.Catalogue.FoodAreaInfos
            where player.HasOpened(area.Id)
            from food in area.FoodList
            where CanRise(food)
            select Errand.Run(bot, () => !CanRise(food), "Menu", "DishesTab", area.NameArea, food.FoodName, "Buy"))
            .FirstOrDefault();

        // Level 0 is a dish not learned yet, which is left out here.
        bool CanRise(FoodData food) => player.DishLevel(food.Id) is > 0 and var level && food.IsMeetUnlockRequirement(level);
    }
}
