using Pomvale.Content.Economy.Statues;
using Pomvale.Engine.UI;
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
}
