using Pomvale.Desktop.Rendering;
using Pomvale.Playtest.Tour;

namespace Pomvale.Playtest.Bench;

/// <summary>Follows the tour, and times the frames in which each window opens for the first time in this process.</summary>
internal sealed class WindowBench(OffscreenRenderer renderer)
{
    /// <summary>Steps after the request that are drawn too: the window is made, pops open and stands.</summary>
    private static readonly int[] DrawnSteps = [1, 2, 6, 12, 20];

    private readonly Dictionary<string, Frame> worstFrames = [];
    private readonly Dictionary<string, int> opening = [];
    private readonly HashSet<string> windows = [];
    private Application? watched;
    private Cost stepBegan;

    public void Run(PlayerOptions options)
    {
        foreach (var stop in TourStop.All.Where(stop => stop.Picture is null))
        {
            using var player = stop.Start(options);
            opening.Clear();
            player.Stepping += () => BeforeStep(player);
            player.Stepped += () => AfterStep(player);
            Watch(player);
            stop.Reach(player);
        }

        Console.WriteLine($"First opening of {worstFrames.Count} windows: the worst frame, step and drawing together");
        foreach (var (key, worst) in worstFrames.OrderByDescending(pair => pair.Value.Whole).Take(8))
        {
            Console.WriteLine($"  {key,-28} {worst.Whole:F0} ms, {worst.Step:F0} of them in the step");
        }

        var missed = windows.Except(worstFrames.Keys).DefaultIfEmpty("none");
        Console.WriteLine($"  not opened on the tour: {string.Join(", ", missed)}");
    }

    private void Watch(Player player)
    {
        if (watched == player.App) return;

        watched = player.App;
        windows.UnionWith(player.Assets.Windows.UiData.UiList.Select(window => window.UiKey));
        player.Assets.Windows.Show.AddLastingListener(request =>
        {
            if (windows.Contains(request.UiKey) && !worstFrames.ContainsKey(request.UiKey)) opening.TryAdd(request.UiKey, 0);
        });
    }

    private void BeforeStep(Player player)
    {
        Watch(player);
        stepBegan = Cost.Now;
    }

    private void AfterStep(Player player)
    {
        if (opening.Count == 0) return;

        var frame = new Frame((Cost.Now - stepBegan).Cpu, Draw: 0);

        // A player has been looking at the map all along, so what it takes to show it is not the window's cost. The driver
        // has just built in moments a game that a player builds over weeks, and collecting that would fall in the frames
        // measured next: in a game that has been played a while, a collection takes a millisecond or two.
        if (opening.ContainsValue(0))
        {
            renderer.Draw(player.App);
            GC.Collect(2, GCCollectionMode.Forced, blocking: true);
        }
        else if (opening.Values.Any(DrawnSteps.Contains)) frame.Draw = Cost.Of(() => renderer.Draw(player.App)).Cpu;

        foreach (var (key, age) in opening.ToArray())
        {
            if (frame.Whole >= worstFrames.GetValueOrDefault(key).Whole) worstFrames[key] = frame;
            if (age < DrawnSteps[^1]) opening[key]++;
            else opening.Remove(key);
        }
    }

    private record struct Frame(double Step, double Draw)
    {
        public readonly double Whole => Step + Draw;
    }
}
