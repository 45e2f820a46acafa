/*
 * Checks the timed income of facilities: where the drops land, when they stop and resume, and that
 * destroying a facility ends them. DropsOf listens to the shared spawn event and has to be
 * attached before time passes, because it records later drops alone. Time is moved either by
 * waiting in the game or by handing seconds straight to DoIncomeCountdown.
 */
using Pomvale.Game.Economy.PassiveIncome;
using Pomvale.Game.Economy.Piles;

namespace Pomvale.Game.Tests.Economy.PassiveIncome;

public sealed class PassiveIncomeTests
{
    [Fact]
    public void A_facility_drops_up_to_its_limit_and_begins_again_when_its_pile_is_tapped()
    {
        using var player = Player.AfterTutorial().Own("SweetMachine").LookAt("SweetMachine");
        var machine = player.Find<PassiveIncomeFacility>();
        var drops = DropsOf(player, machine);
        machine.SpawnCountLimit.Value = 4;

        player.Wait(machine.CountdownTime);
        Assert.Single(drops);
        for (var i = 0; i < 6; i++) machine.DoIncomeCountdown(machine.CountdownTime);
        var spots = machine.SpawnPoints.Select(spot => spot.Position).ToList();
        // Seven full countdowns have run, but the limit of 4 holds back the last three. The
        // targets go through the spawn points in turn and wrap from index 2 to 0.
        Assert.Equal([0, 1, 2, 0], drops.Select(drop => spots.IndexOf(drop.TargetPosition)));

        var money = player.Wait(2).Money;
        player.Tap(player.Assets.Piles.OnMap.MoneyCollectableDict[machine.UniqueId][0]).Wait(1);
        Assert.True(player.Money > money);
        // One object was tapped, yet all four drops are paid.
        Assert.Equal(money + 4 * machine.PassiveIncomeData.Value, player.Money);

        // Even with the second waited after the tap, this leaves the countdown short; the two
        // seconds below complete it.
        machine.DoIncomeCountdown(machine.CountdownTime - 2);
        Assert.Equal(4, drops.Count);
        player.Wait(2);
        Assert.Equal(5, drops.Count);
    }

    [Fact]
    public void A_destroyed_facility_is_ticked_no_more()
    {
        using var player = Player.AfterTutorial().Own("JamShelf");
        var shelf = player.Find<PassiveIncomeFacility>();
        var drops = DropsOf(player, shelf);

        shelf.Node.Destroy();
        // One second past the countdown, so a facility that was still ticked would have dropped by
        // now.
        player.Wait(shelf.CountdownTime + 1);

        Assert.Empty(drops);
    }

    private static List<CurrencyCollectableSpawnEventData> DropsOf(Player player, PassiveIncomeFacility facility)
    {
        var drops = new List<CurrencyCollectableSpawnEventData>();
        // The event carries the drops of every source, hence the filter by id. The returned list
        // goes on filling after this method has returned.
        player.Assets.Piles.Spawn.AddListener(drop =>
        {
            if (drop.Id == facility.UniqueId) drops.Add(drop);
        });
        return drops;
    }
}
