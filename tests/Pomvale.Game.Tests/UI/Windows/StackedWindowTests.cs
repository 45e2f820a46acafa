using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Economy.Statues;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.UI.Windows;

public sealed class StackedWindowTests
{
    [Fact]
    public void Over_another_window_only_the_front_ones_close_and_title_show_and_a_notices_hint_lies_just_under_the_notice()
    {
        // A statue's upgrade for which neither the copies nor the gems suffice brings a notice over its window.
        using var player = Player.AfterTutorial(likes: 1342, gems: 0).AtTheLake().FindStatues(1);

        player.Tap(StatueNodes.ButtonName).Wait(1);
        Assert.Equal(1, player.CountSeen("Close"));
        // The list opens on a whole row, with the heading of its rarity above it.
        Assert.True(player.Sees("Rare"));

        player.Tap("Statue1").Wait(1);
        Assert.Equal((1, 1), (player.CountSeen("Close"), player.CountSeen("Ribbon")));

        player.Tap("Upgrade").Wait(0.8f);
        Assert.True(player.IsShowing<NotificationUi>());
        Assert.Equal((0, 1), (player.CountSeen("Close"), player.CountSeen("Ribbon")));
        var notice = player.Find<NotificationUi>().Node.ActiveTree().OfType<RectNode>().ToList();
        var (hint, panel) = (notice.Single(node => node.Name == "Hint"), notice.Single(node => node.Name == "Panel"));
        // Just under the notice, as on every other notice: not on its border.
        Assert.False(hint.ScreenRect.Overlaps(panel.ScreenRect), $"The hint {hint.ScreenRect} lies on the notice {panel.ScreenRect}.");
        Assert.True(
            hint.ScreenRect.Inset(Edges.Of(0, -30)).Overlaps(panel.ScreenRect), $"The hint {hint.ScreenRect} lies far from the notice {panel.ScreenRect}.");

        // Each close comes back as the window over it goes.
        player.Tap("Backdrop").Wait(1);
        Assert.Equal((1, 1), (player.CountSeen("Close"), player.CountSeen("Ribbon")));
        player.Tap("Close").Wait(1);
        Assert.Equal(1, player.CountSeen("Close"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 800)]
    public void A_tall_window_that_speaks_of_money_leaves_the_counters_in_sight(int width, int height)
    {
        using var player = Player.AfterTutorial(new() { ScreenSize = new(width, height) }, money: 30).WaitForCamera()
            .Hire(StaffIds.MoneyCollector, level: 2).ShowStaff(StaffIds.MoneyCollector).Wait(1);

        var counters = player.App.Scenes.Find("TopBar")!.GetAllInChildren<Box>().Select(box => box.RectNode.ScreenRect).ToList();
        var window = player.Find<StaffInformationUI>().Node.ActiveTree().OfType<RectNode>().ToList();
        foreach (var part in window.Where(node => node.Name is "Ribbon" or "Close" or "Panel"))
        {
            Assert.False(counters.Exists(counter => counter.Overlaps(part.ScreenRect)), $"'{part}' {part.ScreenRect} covers a counter.");
            Assert.True(part.ScreenRect.Min.Y >= 0, $"'{part}' hangs below the screen.");
        }
    }
}
