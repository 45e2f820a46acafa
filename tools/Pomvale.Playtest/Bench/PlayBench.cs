/*
 * Times steps, saves and drawn frames of one running game and prints the figures to the console.
 * The public methods return the bench so that calls can be chained, and they all advance the same
 * player, so each measures the game as the one before left it. Timings go through Measure, which
 * keeps preparation out of the figures, and Spread, which sums them up; BareBench uses both for
 * its own scene. The comparison with that scene is printed only if BareBench has run earlier in
 * the process.
 */
using System.Diagnostics;
using Pomvale.Desktop.Rendering;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Playtest.Bench;

/// <summary>Measures a running game: its steps, its frames and its memory.</summary>
internal sealed class PlayBench(Player player, OffscreenRenderer renderer)
{
    private const int Minute = 60 * GameTime.StepsPerSecond;
    private const int FrameCount = 60;
    private const int WarmUpFrames = 10;

    /// <summary>Real time that the runtime gets to optimise the code that a step runs.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public PlayBench Steps()
    {
        // Slowly, or hours of the game would pass and leave another restaurant to measure.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp; Thread.Sleep(10)) player.Step(5);

        var characters = Loads.CharactersIn(player);
        // One cost per step, so that the worst single step shows as well as the mean.
        var costs = Measure(2 * Minute, () => player.Step());
        Console.WriteLine($"  people    {characters} before the steps, {Loads.CharactersIn(player)} after");
        Console.WriteLine($"  step      {Spread(costs.Select(cost => cost.Cpu), "F3")}");
        Console.WriteLine($"  allocated {costs.Average(cost => cost.Bytes):F1} bytes a step, "
            + $"in {costs.Count(cost => cost.Bytes > 0)} of {costs.Length} steps");
        return this;
    }

    /// <summary>Steps in which everything is saved, as a pause does; the disk is the worker's business.</summary>
    public PlayBench Saving()
    {
        // The second of play before each save is left out of the cost; the save and the step after
        // it are timed as one.
        var costs = Measure(20, () =>
        {
            player.Find<SaveDataManager>().SaveGame();
            player.Step();
        }, between: () => player.Wait(1));
        Console.WriteLine($"  saving    {Spread(costs.Select(cost => cost.Cpu), "F3")}");
        return this;
    }

    public PlayBench Frames()
    {
        // Each draw overwrites this, so the counts printed below are those of the last frame.
        var count = default(DrawCount);
        for (var i = 0; i < WarmUpFrames; i++) renderer.Draw(player.Step().App);

        // Counts the whole process, so the steps between the draws are included here, though not
        // in the costs.
        var before = Environment.CpuUsage.TotalTime;
        var costs = Measure(FrameCount, () => count = renderer.Draw(player.App), between: () => player.Step());
        var allThreads = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / FrameCount;
        Console.WriteLine($"  draw      {Spread(costs.Select(cost => cost.Wall), "F1")} by the clock");
        Console.WriteLine($"            {costs.Average(cost => cost.Cpu):F1} ms on the main thread, {allThreads:F0} ms on all, "
            + $"{costs.Average(cost => cost.Bytes):F0} bytes");
        Console.WriteLine($"  in view   {count.Triangles:N0} triangles in {count.Calls} draw calls, "
            + $"{Loads.CharactersIn(player)} people on the map");
        if (BareBench.WithShadows is { } bare)
        {
            // The same middle element that BareBench takes, so the ratio compares like with like.
            var median = costs.Select(cost => cost.Wall).Order().ElementAt(costs.Length / 2);
            Console.WriteLine($"  against   {median / bare:F2} times the bare scene with shadows, by the median");
        }

        return this;
    }

    /// <summary>An hour of boosted play, with a frame drawn twice a minute so that meshes and pictures come and go.</summary>
    public PlayBench Hour()
    {
        List<(long All, long Managed)> readings = [];
        for (var minute = 0; minute <= 60; minute++)
        {
            // Read before the minute is played, at 0, 10 and so on to 60, which makes seven
            // readings. The working set is taken before the forced collection; the shift by 20
            // turns bytes into megabytes.
            if (minute % 10 == 0) readings.Add((Environment.WorkingSet >> 20, GC.GetTotalMemory(true) >> 20));
            renderer.Draw(player.Boost().Wait(30).App);
            renderer.Draw(player.Wait(30).App);
        }

        Console.WriteLine($"  memory    {string.Join(' ', readings.Select(each => each.All))} MB, every ten minutes");
        Console.WriteLine($"  managed   {string.Join(' ', readings.Select(each => each.Managed))} MB");
        return this;
    }

    /// <summary>
    /// Runs between before every work, the first included, and outside the timed span.
    /// </summary>
    internal static Cost[] Measure(int times, Action work, Action? between = null)
    {
        var costs = new Cost[times];
        for (var i = 0; i < times; i++)
        {
            between?.Invoke();
            costs[i] = Cost.Of(work);
        }

        return costs;
    }

    /// <summary>
    /// Needs at least one value. An even count takes the upper of the two middle values: of 20, the
    /// eleventh.
    /// </summary>
    internal static string Spread(IEnumerable<double> milliseconds, string format)
    {
        double[] sorted = [.. milliseconds.Order()];
        return $"mean {sorted.Average().ToString(format)} ms, median {sorted[sorted.Length / 2].ToString(format)} ms, "
            + $"worst {sorted[^1].ToString(format)} ms";
    }
}
