using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Agents.Visitors;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.UI.Layers;

public sealed class LayerTests
{
    [Fact]
    public void The_main_screens_buttons_lie_under_a_popup_and_a_toast_of_the_world_waits_for_it_to_close()
    {
        using var player = Player.AfterTutorial().WithoutGuests();
        player.Assets.Windows.Show.Raise(new(UIKey.UIHumanAdsButtonShow, CanvasKey.Ads));
        player.Assets.Windows.Show.Raise(new(UIKey.UIStaffMarketerButton, CanvasKey.Ads));
        string[] buttons = ["Boost", "Call", AdOfferLayouts.ButtonName, MarketerLayouts.BackButton, "Menu", "Quests"];
        player.Wait(1);
        Assert.All(buttons, button => Assert.True(player.CanTap(button), button));

        player.Tap("Boost").WaitForWindow<UI_ConfirmAds>();
        player.Assets.Notices.ShowToast.Raise("The queue is full");
        player.Wait(1);

        Assert.All(buttons, button => Assert.False(player.CanTap(button), button));
        Assert.False(player.Sees("The queue is full"));

        player.Tap("ConfirmBoost/Close").WaitFor("The queue is full");
        Assert.Single(player.Find<NotificationManager>().ListNotify);
    }
}
