/*
 * Compares the times at which a bot's run reached its milestones with fixed windows.
 * PlayFirstSitting drives the bot and keeps the longest wait between purchases; Rows puts that
 * wait ahead of the milestone times, and Lines and IsMissed judge each row through Verdict.
 */
namespace Pomvale.Playtest.Autoplay;

/// <summary>The pace that the game is tuned for, beside what a run from a new game has made of it.</summary>
public sealed class PaceTable(Autoplayer bot)
{
    public const string Everything = "Every area, hire, dish, facility and main quest";

    /// <summary>Times are at the screen, where a day is an hour.</summary>
    private static readonly Target[] Targets =
    [
        new("Tutorial finished", "about 5 minutes", TimeSpan.FromMinutes(3.5), TimeSpan.FromMinutes(6.5)),
        new("First hire", "within 10 minutes", TimeSpan.Zero, TimeSpan.FromMinutes(10)),
        new("Buffet opened", "day 1 or 2", TimeSpan.Zero, TimeSpan.FromHours(2)),
        new("Garden opened", "by day 4", TimeSpan.Zero, TimeSpan.FromHours(4)),
        new(Everything, "2 to 4 weeks", TimeSpan.FromHours(14), TimeSpan.FromHours(28)),
    ];

    private static readonly Target Purchases =
        new("Longest wait for a purchase in the first sitting", "2 minutes", TimeSpan.Zero, TimeSpan.FromMinutes(2));

    private TimeSpan longestWait;

    public bool IsMissed => Rows.Any(row => Verdict(row.Target, row.At) is "early" or "late");

    public IEnumerable<string> Lines => Rows.Select(row =>
        $"{row.Target.Name,-50}{row.Target.Aim,-19}{(row.At is { } at ? Clock(at) : ""),9}  {Verdict(row.Target, row.At)}");

    private IEnumerable<(Target Target, TimeSpan? At)> Rows =>
        Targets.Select(target => (target, TimeOf(target.Name))).Prepend((Purchases, longestWait));

    /// <summary>
    /// Hours run on past a day: 26 hours, 3 minutes and 5 seconds give " 26:03:05".
    /// </summary>
    public static string Clock(TimeSpan played) => $"{(int)played.TotalHours,3}:{played:mm\\:ss}";

    /// <summary>Plays, and times the waits between purchases once the tutorial is over.</summary>
    public void PlayFirstSitting(TimeSpan length)
    {
        var (owned, since) = (Owned(bot.Player), bot.Played);
        for (var end = bot.Played + length; bot.Played < end;)
        {
            bot.Play(TimeSpan.FromSeconds(1));
            // Measured before the reset below, so the second in which a purchase lands still
            // counts, as does a wait that is unfinished when the sitting ends.
            if (bot.Played - since > longestWait) longestWait = bot.Played - since;
            if (owned != Owned(bot.Player) || bot.Player.TutorialStep != -1) (owned, since) = (Owned(bot.Player), bot.Played);
        }
    }

    /// <summary>
    /// Staff levels are summed, so a promotion counts as a purchase just as a hire does.
    /// </summary>
    private static int Owned(Player player) =>
        player.Assets.Facilities.UnlockedNumber.Value
        + player.Assets.Foods.LearnedCount.Value
        + player.Assets.Staff.Levels.StaffLevelDataList.Sum(record => record.CurrentLevel);

    /// <summary>
    /// The cast makes an unreached milestone null instead of zero, which Verdict would take for a
    /// real time.
    /// </summary>
    private TimeSpan? TimeOf(string milestone) =>
        bot.Reached.Where(reached => reached.Name == milestone).Select(reached => (TimeSpan?)reached.At).FirstOrDefault();

    /// <summary>
    /// An unreached target is judged by the time played so far: with a limit of 4 hours it is
    /// "still ahead" at 3 hours and "late" at 5. Both ends of the window count as met.
    /// </summary>
    private string Verdict(Target target, TimeSpan? at) =>
        (at ?? bot.Played) > target.Latest ? "late" : at is null ? "still ahead" : at < target.Earliest ? "early" : "met";

    private sealed record Target(string Name, string Aim, TimeSpan Earliest, TimeSpan Latest);
}
