using System.CommandLine;
using System.Diagnostics;
using Pomvale.Desktop.Rendering;
using Pomvale.Game.World.Walking;

namespace Pomvale.Playtest.Commands;

/// <summary>Measures what starting, stepping and drawing cost, in a new game and in a full restaurant.</summary>
internal static class BenchCommand
{
    private const int Steps = 60 * GameTime.StepsPerSecond;
    private const int Frames = 120;
    private const int WarmUpFrames = 10;

    /// <summary>Real time that the runtime gets to optimise the code that a step runs.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public static Command Create()
    {
        SizeOption size = new();
        Command command = new("bench", "Measures start-up, steps, drawing and memory.") { size };
        command.SetAction(line =>
        {
            var options = new PlayerOptions { ScreenSize = line.GetValue(size) };
            using var renderer = new OffscreenRenderer();
            Measure("New game", () => Player.NewGame(options), renderer);
            Measure("Full restaurant", () => FullRestaurant(options), renderer);
        });
        return command;
    }

    /// <summary>Everything bought and everyone hired, a minute after a boost has begun to fill the tables.</summary>
    private static Player FullRestaurant(PlayerOptions options)
    {
        var player = Player.AfterTutorial(options).Furnish(variant: 5).LearnEveryDish().Meet().Advertise(5).HireEveryone(level: 8);
        return player.Boost().Wait(60);
    }

    private static void Measure(string name, Func<Player> start, OffscreenRenderer renderer)
    {
        var watch = Stopwatch.StartNew();
        using var player = start();
        renderer.Draw(player.App);
        Console.WriteLine(name);
        Console.WriteLine($"  start-up  {watch.Elapsed.TotalSeconds:F2} s to the first picture, "
            + $"and {player.App.Time.Unscaled:F2} s of game time");

        MeasureSteps(player);
        MeasureFrames(player, renderer);
        Console.WriteLine($"  memory    {Environment.WorkingSet >> 20} MB, {GC.GetTotalMemory(true) >> 20} MB of it managed");
    }

    private static void MeasureSteps(Player player)
    {
        // Slowly, or hours of the game would pass and leave another restaurant to measure.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp; Thread.Sleep(10)) player.Step(10);

        var times = new double[Steps];
        var (bytes, allocatingSteps) = (0L, 0);
        for (var i = 0; i < Steps; i++)
        {
            var (before, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            player.Step();
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += allocated;
            if (allocated > 0) allocatingSteps++;
        }

        Console.WriteLine($"  step      {Spread(times, "F3")}");
        Console.WriteLine($"  allocated {(double)bytes / Steps:F1} bytes a step, in {allocatingSteps} of {Steps} steps");
    }

    private static void MeasureFrames(Player player, OffscreenRenderer renderer)
    {
        var times = new double[WarmUpFrames + Frames];
        var count = default(DrawCount);
        for (var i = 0; i < times.Length; i++)
        {
            player.Step();
            var began = Stopwatch.GetTimestamp();
            count = renderer.Draw(player.App);
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        Console.WriteLine($"  draw      {Spread(times[WarmUpFrames..], "F1")}");
        Console.WriteLine($"  in view   {count.Triangles:N0} triangles in {count.Calls} draw calls");
    }

    private static string Spread(double[] milliseconds, string format) =>
        $"mean {milliseconds.Average().ToString(format)} ms, "
        + $"median {milliseconds.Order().ElementAt(milliseconds.Length / 2).ToString(format)} ms, "
        + $"worst {milliseconds.Max().ToString(format)} ms";
}
