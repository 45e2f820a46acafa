/*
 * Sets up a player from the options, lets an Autoplayer play it in sittings with restarts between
 * them, and turns the outcome into an exit code. Create holds the whole course of a run, from the
 * options to the report; Play holds the calendar of sittings and breaks. The pace is printed and
 * judged only for a run that is neither wild nor begun at tutorial step -1. A PlaytestException at
 * any point ends the run with code 1.
 */
using System.CommandLine;
using Pomvale.Playtest.Autoplay;

namespace Pomvale.Playtest.Commands;

/// <summary>Plays day after day by taps alone, and prints when each milestone fell.</summary>
internal static class AutoplayCommand
{
    private const int SittingsPerDay = 3;

    private static readonly TimeSpan Break = TimeSpan.FromHours(4);

    public static Command Create()
    {
        Option<int> days = new("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 1 };
        Option<int> minutes = new("--minutes") { Description = "The length of a sitting.", DefaultValueFactory = _ => 20 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<bool> wild = new("--wild") { Description = "Mixes in stray taps, crashes, wrong clocks and cloud restores, and audits the books." };
        Option<bool> furnished = new("--furnished") { Description = "Begins after the tutorial, with every facility and dish." };
        Option<DirectoryInfo> data = new("--data") { Description = "Where the save is kept; one that is there is played on." };

        Option<bool> ledger = new("--ledger") { Description = "Prints where each day's money, likes, dishes and gems came from." };
        Option<bool> paced = new("--paced") { Description = "Fails when a target of the pace is missed." };
        Command command = new("autoplay", "Plays three sittings a day, with a restart between them.")
        {
            days, minutes, seed, wild, furnished, data, ledger, paced,
        };
        command.SetAction(line =>
        {
            var folder = line.GetValue(data);
            folder?.Create();
            // Declared outside the try so that the catch and finally blocks can report on it. It
            // is still null when setting up the player fails, hence their null checks.
            Autoplayer? bot = null;
            try
            {
                PlayerOptions options = new() { Seed = line.GetValue(seed), DataFolder = folder?.FullName };

                // Wild play also uploads and restores, to a server in memory.
                if (line.GetValue(wild)) options = new CloudFake().Install(options);
                using var player = line.GetValue(furnished)
                    ? Player.AfterTutorial(options).Furnish().LearnEveryDish()
                    : Player.NewGame(options);

                bot = new Autoplayer(player, line.GetValue(seed), line.GetValue(wild));
                // Read before play begins, because the step changes as the bot plays.
                var isOrdinary = !line.GetValue(wild) && player.TutorialStep != -1;
                var books = line.GetValue(ledger) ? new Ledger(player) : null;
                var pace = Play(bot, line.GetValue(days), TimeSpan.FromMinutes(line.GetValue(minutes)), books);
                player.App.Quit();
                // Here --paced has no effect: the run ends with 0 and no table.
                if (!isOrdinary) return 0;

                Console.WriteLine($"\n{string.Join('\n', pace.Lines)}");
                return line.GetValue(paced) && pace.IsMissed ? 1 : 0;
            }
            catch (PlaytestException error)
            {
                // The player has been disposed of by now, so only what the bot holds is read.
                if (bot?.Misdeeds is { } misdeeds) Console.Error.WriteLine(misdeeds.Trail);
                Console.Error.WriteLine($"After {bot?.Played}: {error.Message}");
                return 1;
            }
            finally
            {
                // Printed after success and failure alike.
                if (bot?.Misdeeds is { } misdeeds) Console.WriteLine(misdeeds.Summary);
            }
        });
        return command;
    }

    private static PaceTable Play(Autoplayer bot, int days, TimeSpan sitting, Ledger? ledger)
    {
        var pace = new PaceTable(bot);
        // What is left of 24 hours after three sittings and two breaks. Sittings of 20 minutes
        // leave 24 - 1 - 8 = 15 hours.
        var night = TimeSpan.FromDays(1) - SittingsPerDay * sitting - (SittingsPerDay - 1) * Break;
        // Subscribed before the first sitting, or its milestones would go unprinted.
        bot.MilestoneReached += (name, at) => Console.WriteLine($"{PaceTable.Clock(at)}  {name}");
        for (var i = 0; i < days * SittingsPerDay; i++)
        {
            // The night comes before sittings 3, 6 and so on, counted from 0. When sittings are so
            // long that the night would be no longer than a break, a break is used instead, and
            // the day may then exceed 24 hours.
            if (i > 0) bot.Restart(i % SittingsPerDay == 0 && night > Break ? night : Break);
            ledger?.Open();
            if (i == 0) pace.PlayFirstSitting(sitting);
            else bot.Play(sitting);

            // Sitting 4 gives (1, 1), which prints as day 2, sitting 2.
            var (day, number) = Math.DivRem(i, SittingsPerDay);
            // State forces a garbage collection before it reads the memory, so the figure leaves
            // out garbage that can be collected.
            Console.WriteLine($"{PaceTable.Clock(bot.Played)}  End of day {day + 1}, sitting {number + 1}: {State(bot.Player)}");
            // The ledger is opened at each sitting but closed and printed only after the day's
            // last.
            if (number == SittingsPerDay - 1) ledger?.Close().ForEach(entry => Console.WriteLine($"{"",13}{entry}"));
        }

        return pace;
    }

    // Pools and closed windows keep their nodes, so those at rest grow until the player has seen everything once.
    private static string State(Player player) =>
        $"{player.OrdersServed} orders, {player.Money:F0} money, {player.Likes:F0} likes; "
        + $"{player.App.Scenes.Nodes.Count(node => node.IsActive)} nodes in play and "
        + $"{player.App.Scenes.Nodes.Count(node => !node.IsActive)} at rest, {GC.GetTotalMemory(true) / 1048576.0:F1} MB managed";
}
