/*
 * Checks that profit bonuses add up and outlast the objects that hold them. Saved values are found
 * again by their key, so each test builds a second object with the same key and expects the
 * earlier bonus in it.
 */
using Pomvale.Game.Economy.Profits;

namespace Pomvale.Game.Tests.Economy.Profits;

public sealed class ProfitTests
{
    [Fact]
    public void A_bought_bonus_counts_at_once_and_exactly_once_after_a_restart()
    {
        using var player = Player.NewGame();
        var bills = Bills();
        bills.Init();

        bills.ProfitSaveDataAllCustomer.UpdateModify(0.25f);
        ((ProfitSaveData)bills.CustomerProfitDatas[0].ProfitBaseData).ProfitSaveValue.UpdateModify(0.5f);
        // The shared 0.25 is added to each customer's own profit: 0.5 + 0.25 and 1 + 0.25.
        // Customer 3 has no entry and gets 0, without the shared part.
        Assert.Equal([0.75f, 1.25f, 0], [bills.GetProfitCustomer(1), bills.GetProfitCustomer(2), bills.GetProfitCustomer(3)]);

        player.Restart();
        // Built from the same keys as before. Were Init to add the saved bonus twice, the sums
        // below would be too high.
        bills = Bills();
        bills.Init();
        Assert.Equal([0.75f, 1.25f], [bills.GetProfitCustomer(1), bills.GetProfitCustomer(2)]);

        static CustomerProfitSystem Bills() => new()
        {
            CustomerProfitDatas = [new(1, new ProfitSaveData { ProfitSaveValue = new("One") }), new(2, new() { BaseValue = 1 })],
            ProfitSaveDataAllCustomer = new("All"),
        };
    }

    [Fact]
    public void Adding_to_a_bonus_that_nobody_has_read_keeps_what_was_bought_before()
    {
        using var player = Player.NewGame();
        new ProfitSaveValue("Bonus").UpdateModify(0.25f);

        var unread = new ProfitSaveValue("Bonus");
        // Updated before any read of PercentBonus, so the update itself has to fetch the stored
        // 0.25; starting from zero would leave 0.5.
        unread.UpdateModify(0.5f);

        Assert.Equal(0.75f, unread.PercentBonus);
    }
}
