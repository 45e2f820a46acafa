/*
 * Covers how dishes are learned and raised, when guests may ask for them, and what a serving
 * costs. Levels are raised through the Upgrade event, which checks likes and conditions, or set up
 * directly where only the price matters. The test framework creates the class anew for each test,
 * so the player field is never shared between tests and Dispose closes it.
 */
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.Economy.Profits;
using Pomvale.Game.UI.UnlockNotices;

namespace Pomvale.Game.Tests.Economy.Foods;

public sealed class FoodTests : IDisposable
{
    private const int Pie = 1, Cider = 2, Soup = 3;

    private readonly Player player = Player.AfterTutorial();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Learning_a_dish_is_announced_once_and_its_raised_level_outlives_a_restart()
    {
        var (foods, notices, learned) = (player.Assets.Foods, new List<UnlockNotificationEventData>(), new List<int>());
        player.Assets.Unlocks.Announce.AddListener(notices.Add);
        foods.Learned.AddListener(learned.Add);
        var known = foods.LearnedCount.Value;
        player.Having(likes: 100_000);

        foods.Upgrade.Raise(Cider);
        // The first event teaches the dish and the second lifts it to level 2. Only the first is
        // announced and counted, hence one notice and known + 1.
        foods.Upgrade.Raise(Cider);

        Assert.Equal([Cider], learned);
        Assert.Equal([Dish(Cider).FoodName], notices.Select(notice => notice.UnlockName));
        Assert.Equal(known + 1, foods.LearnedCount.Value);
        player.Restart();
        Assert.Equal((2, known + 1), (player.DishLevel(Cider), player.Assets.Foods.LearnedCount.Value));
    }

    [Fact]
    public void A_level_waits_for_its_conditions_and_the_last_one_is_the_last()
    {
        var (upgrade, soup) = (player.Assets.Foods.Upgrade, Dish(Soup));
        // One like too few is enough to refuse the dish, and the condition reported as unmet is
        // the first one in its description.
        player.Having(likes: soup.GetLikeUnlockRequired() - 1);
        upgrade.Raise(Soup);
        Assert.Equal(0, player.DishLevel(Soup));
        Assert.Equal(soup.GetUnlockRequirementDescription(0)[0].Text, soup.GetFirstConditionNotAvailable(0)?.Text);

        player.Furnish().Having(likes: 100_000).LearnEveryDish();
        // Two more events than there are levels, so the surplus ones have to stop at the highest
        // level.
        for (var i = 0; i < soup.MaxLevel + 2; i++) player.Assets.Foods.Upgrade.Raise(Soup);

        Assert.Equal(soup.MaxLevel, player.DishLevel(Soup));
    }

    [Fact]
    public void Guests_may_ask_for_an_unknown_dish_once_the_one_before_it_is_learned()
    {
        Assert.False(Dish(Soup).ConditionsCallByCustomer);
        player.Learn(Cider);
        Assert.True(Dish(Soup).ConditionsCallByCustomer);
    }

    /// <summary>
    /// The two bonuses of 0.125 add up to 0.25. Level 1 gives 10 × 1.25 = 12.5, rounded to 12, and
    /// level 2 gives 30 × 1.25 = 37.5, rounded to 38. Level 0 is priced like the first level and
    /// level 9 like the last.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 12)]
    [InlineData(2, 38)]
    [InlineData(9, 38)]
    public void The_bonus_on_a_price_rounds_halves_to_even(int level, int price)
    {
        ProfitBaseData[] factors = [new(), new()];
        foreach (var factor in factors) factor.UpdateProfit(0.125f, "test");
        var dish = new FoodData
        {
            Id = 1,
            FoodName = "",
            Description = "",
            Icon = Dish(Pie).Icon,
            ProfitBaseDatas = factors,
            FoodLevelInfo = [new(10, []), new(30, [])],
        };

        Assert.Equal(price, dish.GetSellPrice(level));
    }

    [Fact]
    public void A_serving_sells_at_the_level_and_bonus_of_the_moment_while_the_description_keeps_to_the_plain_price()
    {
        var pie = Dish(Pie);
        var serving = player.Learn(Pie).App.Pool.Spawn<FoodBase>(player.Assets.Foods.Templates.GetFoodPrefab(Pie)!);
        // The same object comes back both times, so the description is kept and not built anew per
        // call.
        Assert.Same(pie.GetAttributesInformationDescription(1), pie.GetAttributesInformationDescription(1));

        // The serving already exists when level and bonus change, so its price must be worked out
        // when asked. Index 1 holds level 2, and a bonus of 1 doubles it.
        player.Assets.Foods.Levels.UpgradeFood(Pie);
        player.Assets.Profits.Dishes.UpdateProfit(1, "test");

        var price = pie.FoodLevelInfo[1].SellPrice;
        Assert.Equal(2 * price, serving.GetSellPrice());
        // Collection demands exactly these two lines in this order. The price at the end is the
        // undoubled one.
        Assert.Collection(
            pie.GetAttributesInformationDescription(2)
                .Select(line => player.App.Localization.Translate(line.Text, line.Parameters)),
            time => Assert.Contains($"Ready in {pie.CookingTime}\u00A0s", time),
            sells => Assert.EndsWith($"{price}", sells));
    }

    private FoodData Dish(int id) => player.Assets.Foods.Catalogue.GetFoodData(id)!;
}
