/*
 * Checks the four counters of the top bar against the balances behind them while rewards fly in
 * and numbers count up. Each test starts its own Player, changes a balance through Reward or Give,
 * lets game time pass and reads the counters' texts back through Shown or Money. Reward raises the
 * store's effect event, and that is the path on which the flying icons are checked.
 */
using System.Globalization;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Tests.UI.Counters;

public sealed class CounterTests
{
    private static void Reward(Player player, CurrencyType currency, float amount) =>
        player.Assets.Currencies.Store.CurrencyChangedEffect(new(currency, amount, "Test", "Test", TypeTrackingCurrency.None));

    [Fact]
    public void Rewards_that_come_together_each_fly_to_their_counter_which_then_counts_up()
    {
        using var player = Player.AfterTutorial(money: 100, gems: 10, dishes: 0, likes: 500);

        Reward(player, CurrencyType.Money, 5000);
        Reward(player, CurrencyType.Gem, 5);
        Reward(player, CurrencyType.Dishes, 7);
        Reward(player, CurrencyType.Like, 0.345f);
        // Half a second in, the icons are still flying, so the counters must hold their old
        // numbers although the rewards are already raised.
        Assert.Equal(["100", "10", "0", "500"], Shown(player.Wait(0.5f)));
        Assert.True(player.SeesElement("FlyingIcon"));

        player.WaitUntil(() => Shown(player)[0] != "100");
        // The upper bound is one below the final 5,100, which proves a number in between was
        // shown. This Parse accepts no thousands separator, so it relies on catching the first
        // change.
        Assert.InRange(int.Parse(Shown(player)[0]), 101, 5099);

        // 500 + 0.345 likes shows as 500.3, with one decimal.
        Assert.Equal(["5,100", "15", "7", "500.3"], Shown(player.Wait(2)));
        Assert.False(player.SeesElement("FlyingIcon"));
    }

    [Fact]
    public void A_spend_during_a_count_up_leaves_the_true_balance()
    {
        using var player = Player.AfterTutorial(money: 100);
        Reward(player, CurrencyType.Money, 5000);

        // The spend lands while the counter is still rising: 100 + 5000 - 3000 = 2,100.
        player.WaitUntil(() => Shown(player)[0] != "100").Give(money: -3000).Wait(2);

        Assert.Equal("2,100", Shown(player)[0]);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(-3000)]
    public void A_change_during_a_count_up_never_sends_the_number_back_or_above_the_balance(float change)
    {
        using var player = Player.AfterTutorial(money: 100);
        Reward(player, CurrencyType.Money, 5000);
        // Waiting until more than 1,000 shows puts the change in the middle of the count. The
        // balance to reach is then 6,100 or 2,100.
        player.WaitUntil(() => Money(player) > 1000).Give(money: change);

        var shown = new List<int> { Money(player) };
        for (var step = 0; step < 3 * 60; step++) shown.Add(Money(player.Step()));

        Assert.All(shown, number => Assert.InRange(number, 0, 5100 + change));
        // A sequence that equals its own sorted copy has never gone down, so one comparison covers
        // the whole run.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(5100 + change, shown[^1]);
    }

    [Fact]
    public void The_likes_show_the_balance_and_not_the_sum_of_the_changes()
    {
        using var player = Player.AfterTutorial(likes: 500);

        player.Give(likes: 0.14f).Give(likes: 0.14f).Give(likes: -3);

        Assert.Equal("500.2", Shown(player)[3]);
    }

    [Fact]
    public void The_balances_of_a_late_game_fit_their_counters()
    {
        using var player = Player.AfterTutorial(money: 12_345_678, likes: 28_888.8f, gems: 88_888, dishes: 88_888);

        Assert.Equal("12,345,678", Shown(player.Wait(1))[0]);
        Assert.Empty(player.TextFaults());

        // Giving the difference brings the balance to exactly 123,456,789, which is shown
        // shortened, where 12,345,678 was still written in full.
        player.Give(money: 123_456_789 - 12_345_678).Wait(1);
        Assert.Equal("123.46M", Shown(player)[0]);
        Assert.Empty(player.TextFaults());
    }

    /// <summary>
    /// Thousands separators must be allowed, since a counter shows 5100 as "5,100".
    /// </summary>
    private static int Money(Player player) => int.Parse(player.TextOf("TopBar/Money"), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>
    /// The order is fixed, and tests index into it: 0 is money, 1 gems, 2 dishes and 3 likes.
    /// </summary>
    private static string[] Shown(Player player) =>
        [.. ((string[])["Money", "Gem", "Dishes", "Like"]).Select(counter => player.TextOf($"TopBar/{counter}"))];
}
