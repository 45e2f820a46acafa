/*
 * Checks the saved time records behind daily resets and offline accumulation. Each test moves the
 * player's clock, lets records stamp themselves, and reads them again later, often through new
 * instances, so that the values must come from the save. The player lives in a seven-hours-east
 * zone, which sets local midnight apart from UTC midnight.
 */
using Pomvale.Game.Core.Clocks;

namespace Pomvale.Game.Tests.Core.Clocks;

public sealed class TimeRecordTests : IDisposable
{
    private static readonly TimeSpan SevenEast = TimeSpan.FromHours(7);

    private readonly Player player = Player.NewGame();

    public TimeRecordTests() => player.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", SevenEast, "", ""));

    public void Dispose() => player.Dispose();

    /// <summary>
    /// From 06:00 to 08:00 local the UTC date changes (23:00 to 01:00) and the local one does not,
    /// while the first row is the reverse. A check made in UTC fails both.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 23:59", "2027-01-01 00:00", true)]
    [InlineData("2026-06-10 06:00", "2026-06-10 08:00", false)]
    [InlineData("2026-06-10 00:00", "2026-06-10 23:59", false)]
    public void Every_daily_record_turns_over_at_local_midnight(string stamped, string now, bool isNewDay)
    {
        var (clock, daily, count) = (new TimeAccumulationData(), new TimeDailyResetData(), new IntegerDailyResetData("Shows", 3));
        GoTo(stamped);
        clock.LoadData("Tip");
        daily.LoadData("Gems");
        // A record that was never stamped is due at once.
        Assert.True(daily.IsTimeToReset());
        daily.ResetTimestamp();
        count.LoadData();
        count.UpgradeData(4);

        GoTo(now);
        count = new("Shows", 3);
        count.LoadData();

        Assert.Equal((isNewDay, isNewDay), (clock.IsCheckNextDayByLocalTime(), daily.IsTimeToReset()));
        Assert.Equal(isNewDay ? 0 : 4, count.Value);
        // These keys are how existing saves are found, so a changed name would lose the stored
        // records.
        Assert.True(player.App.Storage.Save.Has("DataResetDaily_Shows_3") && player.App.Storage.Save.Has("TimeDailyReset_Gems"));
    }

    [Theory]
    [InlineData("2026-06-10 00:00:00", 86400)]
    [InlineData("2026-06-10 23:59:59", 1)]
    [InlineData("2026-06-10 23:59:59.5", 0)]
    public void The_countdown_runs_to_local_midnight(string now, int seconds)
    {
        GoTo(now);

        Assert.Equal(seconds, new TimeDailyResetData().GetRemainingSeconds());
    }

    [Fact]
    public void Time_accumulates_while_the_game_is_closed_from_the_last_saved_stamp()
    {
        var clock = new TimeAccumulationData();
        clock.LoadData("Staff");
        clock.BackTimestampWithAnAmountOfTime(120);
        clock.SetTimeNow();

        player.Restart(away: TimeSpan.FromHours(1));
        clock = new();
        clock.LoadData("Staff");

        // One hour away plus the 120 seconds put back makes 3720; the slack is for the launch.
        Assert.InRange(clock.GetAccumulationSeconds(), 3720, 3723);
        Assert.Equal(clock.GetAccumulationSeconds(), clock.GetAccumulationSeconds(TimeManager.Now));
    }

    /// <summary>
    /// The parsed time has no zone of its own, which is why DateTimeOffset accepts the seven-hour
    /// offset.
    /// </summary>
    private void GoTo(string localTime) =>
        player.Clock.SetUtcNow(new DateTimeOffset(DateTime.Parse(localTime), SevenEast).ToUniversalTime());
}
