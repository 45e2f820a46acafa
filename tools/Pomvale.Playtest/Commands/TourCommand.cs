/*
 * Visits the chosen stops one after another and saves a picture of each under the stop's name. Run
 * checks the patterns, shares one renderer among the stops and counts failures, while Visit starts
 * a fresh player, leads it to the stop, takes the picture and then looks for faults in texts. A
 * failed stop does not end the tour, but makes the exit code 1.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Pomvale.Desktop.Rendering;
using Pomvale.Playtest.Tour;
using SkiaSharp;

namespace Pomvale.Playtest.Commands;

/// <summary>Writes a picture of every stop of the tour, through the real renderer.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
        Option<string[]> only = new("--only")
        {
            Description = "The stops to visit; * stands for any text.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<string> language = new("--language") { DefaultValueFactory = _ => Localization.English };
        language.AcceptOnlyFromAmong([.. Localization.Languages]);
        SizeOption size = new();

        Command command = new("tour", "Writes DIR/NAME.png for every area and every window.") { folder, language, size, only };
        command.SetAction(line => Run(
            line.GetRequiredValue(folder),
            line.GetValue(only) is [_, ..] patterns ? patterns : ["*"],
            new()
            {
                ScreenSize = line.GetValue(size),
                BeforeLaunch = app => app.Localization.Language = line.GetRequiredValue(language),
            }));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] patterns, PlayerOptions options)
    {
        var stops = TourStop.All.ToList();
        // Each pattern must fit some stop, so a misspelt name ends the command before a folder or
        // picture is made, even when other patterns fit.
        if (patterns.FirstOrDefault(pattern => !stops.Any(stop => Matches(pattern, stop))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no stop '{unknown}', only {string.Join(", ", stops.Select(stop => stop.Name))}.");
            return 1;
        }

        folder.Create();
        using var renderer = new OffscreenRenderer();
        var failures = 0;
        // Filtering the stops, not the patterns, keeps the tour's order and visits a stop once
        // even if two patterns fit it.
        foreach (var stop in stops.Where(stop => patterns.Any(pattern => Matches(pattern, stop))))
        {
            // Only a PlaytestException counts as a failed stop; any other exception ends the whole
            // tour.
            try
            {
                Visit(stop, options, renderer, Path.Combine(folder.FullName, $"{stop.Name}.png"));
            }
            catch (PlaytestException error)
            {
                Console.Error.WriteLine($"{stop.Name} failed: {error.Message}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static bool Matches(string pattern, TourStop stop) => FileSystemName.MatchesSimpleExpression(pattern, stop.Name);

    private static void Visit(TourStop stop, PlayerOptions options, OffscreenRenderer renderer, string path)
    {
        // This stands outside the try because without a player there is nothing to draw: a failure
        // here leaves no picture.
        using var player = stop.Start(options);
        try
        {
            // If this throws, the finally block still writes the picture, and the exception then
            // goes on to Run, past the check of the texts.
            stop.Reach(player);
        }
        finally
        {
            // When the player got stuck, the picture shows where.
            using var picture = stop.Picture?.Invoke(player) ?? renderer.Capture(player.App);
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.Span);
            Console.WriteLine(path);
        }

        // Checked after the picture is saved, so a stop with faulty texts counts as failed but can
        // still be looked at.
        if (player.TextFaults().Concat(player.CatalogueFaults()).ToList() is [_, ..] faults)
            throw new PlaytestException(string.Join("\n  ", ["Its texts have faults:", .. faults]));
    }
}
