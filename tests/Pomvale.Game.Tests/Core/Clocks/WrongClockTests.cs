/*
 * Checks what happens to running waits when the device clock is wrong and then changes. Stamps
 * made before the change then lie in the future, and a restart makes the game judge them anew.
 */
using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Progression.FlowerFarm;
using Pomvale.Game.Progression.PrayerLake;

namespace Pomvale.Game.Tests.Core.Clocks;

public sealed class WrongClockTests
{
    private const int Rose = 3;

    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    public void No_wait_is_longer_than_its_full_length_when_the_clock_is_put_back(int days)
    {
        using var player = Player.AfterTutorial(money: 1_000_000).Own("RoseBed", "PostCardBoard").AtTheLake().Pray(PrayType.Free);
        player.LookAt("PostCardBoard").SendMarketer().Bed(Rose).PlantFlower();
        // The longer of the two waits bounds them both, so one advance must finish the marketer's
        // trip and the rose.
        var longest = MathF.Max(player.Find<StaffMarketerManager>().GetWorkingTime(), player.Bed(Rose).FlowerSeedData.GrowthTime);

        player.DeviceClock.Error = TimeSpan.FromDays(-days);
        // Clears the day's count, so that only the remaining wait can refuse the prayer.
        player.Restart().Assets.Lake.Today.NumAccumulateFree = 0;
        player.WaitForCamera().LookAt("Lake").OpenLake();
        Assert.False(player.CanTap("PrayFree"));

        player.Clock.Advance(TimeSpan.FromSeconds(longest));
        Assert.True(player.Wait(1.1f).CanTap("PrayFree"));
        player.Restart().WaitUntil(() => player.Marketer is not null, seconds: 1);
        Assert.Equal(FlowerState.Ripe, player.Bed(Rose).State);
    }

    /// <summary>
    /// A stamp one day ahead is respected, so two hours bring no tips and no new prayers; one a
    /// year ahead is not, and both go on.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(365, true)]
    public void Tips_and_the_days_prayers_wait_for_a_clock_that_was_a_day_ahead_but_not_a_year(int days, bool goesOn)
    {
        using var player = Player.AfterTutorial();
        player.DeviceClock.Error = TimeSpan.FromDays(days);
        player.Own("TipJar").AtTheLake().Pray(PrayType.Free);

        player.DeviceClock.Error = TimeSpan.Zero;
        player.Restart().Wait(1).Restart(away: TimeSpan.FromHours(2)).Wait(1);

        Assert.Equal(goesOn, player.Find<MoneyTipObjectManager>().CurrentMoneyTip() > 0);
        Assert.Equal(goesOn, player.Assets.Lake.Today.NumAccumulateFree == 0);
    }
}
