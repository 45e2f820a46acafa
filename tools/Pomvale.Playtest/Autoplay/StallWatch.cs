using Pomvale.Game.World.Cameras;

namespace Pomvale.Playtest.Autoplay;

/// <summary>Notices, within one launch, when the game no longer goes on.</summary>
internal sealed class StallWatch(Player player)
{
    private static readonly TimeSpan LongestLock = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Glances = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LongestLull = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan LongestVisit = TimeSpan.FromMinutes(15);

    private readonly CameraMain camera = player.Find<CameraMain>();
    private Dictionary<int, TimeSpan> arrivals = [];
    private TimeSpan? lastFree;
    private TimeSpan lastServed;
    private int served = -1;
    private object? tutorialMark;

    /// <summary>Notes whether the map and the menu are in the player's hands.</summary>
    public void Glance(TimeSpan now)
    {
        if (camera.LockCameraCount != 0 || now - lastFree < Glances) return;

        var isCovered = player.App.UI.HitTest(player.App.Input.ScreenSize / 2)?.ScreenRect.Width >= player.App.Input.ScreenSize.X;
        if (!isCovered && player.CanTap("Menu")) lastFree = now;
    }

    public void Check(TimeSpan now)
    {
        Glance(now);

        // A tutorial holds the screen for longer, and is going on for as long as it gets to new steps, lines or spots: a
        // tutorial of one step, such as the garden's, moves on only in its lines and spots.
        object mark = (player.TutorialStep, player.Conversation?.View.ContentLocalize.Label.Text,
            player.Spotlight?.HoleSquareTransform.ScreenRect);
        var hasMovedOn = !mark.Equals(tutorialMark);
        tutorialMark = mark;
        if (lastFree is null || hasMovedOn) lastFree = now;
        if (now - lastFree > LongestLock) Fail($"The screen has been locked for {LongestLock.TotalMinutes} minutes");

        if (served != player.OrdersServed) (served, lastServed) = (player.OrdersServed, now);
        if (now - lastServed > LongestLull) Fail($"No guest has been served for {LongestLull.TotalMinutes} minutes");

        var groups = player.Assets.Places.Map.GroupCustomer;
        arrivals = groups.ToDictionary(group => group.IdGroup, group => arrivals.GetValueOrDefault(group.IdGroup, now));
        if (groups.Find(group => now - arrivals[group.IdGroup] > LongestVisit) is { } stuck)
        {
            var (who, task) = (stuck.CustomerGroupInfo.CustomerName, stuck.Actors[0].TaskManager.CurrentTask?.Id);
            Fail($"{who} has not left after {LongestVisit.TotalMinutes} minutes, and is at {task}");
        }
    }

    private void Fail(string what)
    {
        var front = player.App.UI.HitTest(player.App.Input.ScreenSize / 2);
        throw new PlaytestException($"{what}. In front: '{front}'. On the screen: {string.Join(" | ", player.Texts())}");
    }
}
