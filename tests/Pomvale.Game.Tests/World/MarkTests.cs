using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.UI.PostCards;

namespace Pomvale.Game.Tests.World;

public sealed class MarkTests
{
    // The gift over his head stood before the board, which took the tap: its window opened and nothing was collected.
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.5f, 0.85f)]
    [InlineData(0.2f, 0.7f)]
    [InlineData(0.8f, 0.7f)]
    public void A_tap_on_the_returned_marketers_mark_collects_what_he_brought(float across, float up)
    {
        using var player = Player.AfterTutorial(money: 1_000_000).AtTheBoard().SendMarketer().AwaitMarketer().Wait(1);
        var mark = (RectNode)player.Marketer!.Node.Get<StaffMarketerVisual>()!.NotityObject;
        var body = (RectNode)mark.Find("Body")!;
        Assert.True(mark.IsActive);

        player.TapAt(body.ScreenRect.At(new(across, up))).Wait(1);

        Assert.False(player.IsShowing<UIPostCard>());
        Assert.Equal(StaffStatus.Waitting, player.Assets.Marketer.Status.Value);
    }
}
