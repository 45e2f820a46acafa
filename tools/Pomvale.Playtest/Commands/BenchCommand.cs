/*
 * Measures the start-up in every run and then whichever parts were asked for, in a fixed order
 * whatever the order on the command line. One offscreen renderer serves all parts, while each load
 * builds its own player and disposes of it before the next part starts. The figures themselves
 * come from the bench classes; Run only decides what they are given.
 */
using System.CommandLine;
using System.Diagnostics;
using Pomvale.Content;
using Pomvale.Desktop.Rendering;
using Pomvale.Playtest.Bench;

namespace Pomvale.Playtest.Commands;

/// <summary>Measures what starting, stepping, saving, drawing and opening windows cost, and an hour's memory.</summary>
internal static class BenchCommand
{
    private static readonly string[] Parts = ["bare", "full", "hour", "walkers", "windows"];

    public static Command Create()
    {
        SizeOption size = new();
        Option<string[]> only = new("--only")
        {
            Description = "What to measure after the start-up.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Parts,
        };
        // The extra value "start" matches no branch in Run, so on its own it leaves only the
        // start-up measurement.
        only.AcceptOnlyFromAmong([.. Parts, "start"]);

        Command command = new("bench", "Measures start-up, steps, drawing, windows and memory.") { size, only };
        command.SetAction(line => Run(line.GetRequiredValue(only), new()
        {
            ScreenSize = line.GetValue(size),
            BeforeLaunch = WarmUp.Begin,
        }));
        return command;
    }

    private static void Run(string[] parts, PlayerOptions options)
    {
        Console.WriteLine("Times are the main thread's processor time, unless they say otherwise.");
        using var renderer = new OffscreenRenderer();
        // This must come before the other parts, since it reads the time since the process began
        // and their work would be counted in.
        MeasureStart(options, renderer);
        if (parts.Contains("bare")) BareBench.Run(options.ScreenSize, renderer);

        // Both parts share one restaurant, which is costly to fill only if neither is wanted. The
        // hour runs last, on the state that the shorter measurements leave.
        if (parts.Contains("full") || parts.Contains("hour"))
        {
            Console.WriteLine("Full restaurant");
            using var player = Loads.FullRestaurant(options);
            var bench = new PlayBench(player, renderer);
            if (parts.Contains("full")) bench.Frames().Steps().Saving();
            if (parts.Contains("hour")) bench.Hour();
        }

        if (parts.Contains("walkers"))
        {
            Console.WriteLine("Empty inn");
            using var player = Loads.EmptyInn(options);
            new PlayBench(player, renderer).Frames().Steps();
            Console.WriteLine($"The same with {Loads.Characters} walkers");
            // The walkers join the player just measured, so the empty inn's figures have to be
            // taken first.
            new PlayBench(Loads.WithWalkers(player), renderer).Frames().Steps();
        }

        if (parts.Contains("windows")) new WindowBench(renderer).Run(options);
    }

    private static void MeasureStart(PlayerOptions options, OffscreenRenderer renderer)
    {
        using var player = Player.NewGame(options);
        // The first picture is drawn before the clocks are read, so its cost is part of the
        // start-up.
        renderer.Draw(player.App);

        using var process = Process.GetCurrentProcess();
        var sinceLaunch = TimeProvider.System.GetLocalNow() - process.StartTime;
        Console.WriteLine("New game");
        Console.WriteLine($"  playable  after {Cost.Now.Cpu / 1000:F2} s, or {sinceLaunch.TotalSeconds:F2} s by the clock, "
            + $"and {player.App.Time.Unscaled:F2} s of game time");
    }
}
