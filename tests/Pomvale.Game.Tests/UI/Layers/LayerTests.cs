/*
 * Checks which parts of the interface lie over which, and when the player can tap. The first two
 * tests raise toasts around an open window and compare canvas order or screen rectangles. The last
 * one counts, step by step, how long no way out can be tapped while a purchase is shown, and uses
 * FindQuests and a raw Tap to press a spot that may be covered at that moment.
 */
using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Agents.Visitors;
using Pomvale.Content.Progression.Quests;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Progression.Quests.Goals;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Settings;
using Pomvale.Game.UI.UnlockNotices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.UI.Layers;

public sealed class LayerTests
{
    [Fact]
    public void The_main_screens_and_the_developers_buttons_lie_under_a_popup_and_a_toast_of_the_world_waits_for_it_to_close()
    {
        using var player = Player.AfterTutorial(new PlayerOptions().OnTestDevice()).WithoutGuests();
        player.Assets.Windows.Show.Raise(new(UIKey.UIHumanAdsButtonShow, CanvasKey.Ads));
        player.Assets.Windows.Show.Raise(new(UIKey.UIStaffMarketerButton, CanvasKey.Ads));
        string[] buttons = ["Boost", "Call", AdOfferLayouts.ButtonName, MarketerLayouts.BackButton, "Menu", "Quests", "Developer"];
        player.Wait(1);
        // The buttons must be open to taps first; otherwise the later check that the popup covers
        // them would prove nothing.
        Assert.All(buttons, button => Assert.True(player.CanTap(button), button));

        // This toast is raised before the popup and stays live beneath it, while the one raised
        // after the popup opens has to wait.
        player.Assets.Notices.ShowToast.Raise("A guest asked for a dish");
        player.Tap("Boost").WaitForWindow<UI_ConfirmAds>();
        player.Assets.Notices.ShowToast.Raise("The queue is full");
        player.Wait(1);

        Assert.All(buttons, button => Assert.False(player.CanTap(button), button));
        Assert.False(player.Sees("The queue is full"));
        var live = Assert.Single(player.Find<NotificationManager>().ListNotify);
        var canvases = player.App.UI.Canvases.ToList();
        // A canvas earlier in the list lies further back, so the live toast must come before the
        // popup.
        Assert.True(canvases.IndexOf(live.Node.GetInParent<Canvas>()!) < canvases.IndexOf(player.Find<UI_ConfirmAds>().Node.GetInParent<Canvas>()!));

        player.Tap("ConfirmBoost/Close").WaitFor("The queue is full");
    }

    [Fact]
    public void A_windows_answer_to_a_tap_shows_at_once_and_rises_below_its_panel()
    {
        using var player = Player.AfterTutorial();
        player.Tap("Settings").WaitForWindow<SettingUi>();

        // An answer, unlike a toast of the world, does not wait for the open window to close.
        player.Assets.Notices.ShowAnswer.Raise("Copied");
        player.Wait(2);

        var toast = Assert.Single(player.Find<NotificationManager>().ListNotify).RectNode.ScreenRect;
        var panel = player.Find<SettingUi>().Node.Children.OfType<RectNode>().Single(child => child.Name == "Panel").ScreenRect;
        // The toast's top edge lies under the panel's bottom edge, so the two do not overlap.
        Assert.True(toast.Max.Y < panel.Min.Y, $"{toast} {panel}");
    }

    /// <summary>
    /// A purchase through a quest holds taps while the camera shows it: the facility's show, or the look at a newcomer
    /// after the notice of the hire. Quests tapped at any moment of that, twice, stretches the hold by no more than the
    /// quest list's own motion.
    /// </summary>
    [Theory]
    [InlineData("Facility_Name/Table2_Rustic", "Buy", 2.8f)]
    [InlineData("Staff_Name/Waiter", "Hire", 4.4f)]
    public void Quests_tapped_while_a_purchase_through_a_quest_is_shown_does_not_stretch_the_hold(
        string name, string purchase, float cameraSeconds)
    {
        // Each moment gets a new game, because the purchase can be made only once. The moments are
        // spread over the time the camera takes.
        foreach (var tapAfter in (float[])[0.5f, 1.5f, 2.5f, 3.5f])
        {
            using var player = Player.AfterTutorial(money: 5000, likes: 100);
            // The quest is found by its first goal parameter, and First throws if the catalogue
            // has no such quest.
            var id = player.Assets.Quests.MainCatalogue.QuestDataList
                .First(quest => quest.QuestType is QuestTypeBaseData goal && goal.GetQuestInformation()!.Parameters[0].Value == name)
                .Id;
            player.ClaimQuestsUpTo(id).WithoutGuests();
            // The place of the Quests button is taken before any window opens, so that the taps
            // can later land on it whatever covers it.
            var quests = player.App.UI.Canvases.Select(canvas => FindQuests(canvas.RectNode)).First(found => found is not null)!;
            var point = quests.ScreenRect.Centre;
            player.Tap(QuestNodes.MainButton).WaitForWindow<UiQuest>().Tap(player.QuestRow(id).GoButton).Tap(purchase);

            var (held, longest) = (0, 0);
            for (var step = 0; step < 10 * 60; step++)
            {
                // The second tap comes six steps, a tenth of a second, after the first: for 1.5
                // seconds these are steps 90 and 96.
                if (step == (int)(tapAfter * 60) || step == (int)(tapAfter * 60) + 6) Tap(player, point);
                // The notice of a hire waits for a tap, so it is dismissed as soon as it can be.
                // TryTap is used since the notice may not take the tap yet.
                if (player.IsShowing<UnlockNotificationUi>()) player.TryTap("UnlockNotice/Backdrop");
                // The player counts as free if any of the three can be tapped: the main screen,
                // the quest window or the notice.
                var isFree = player.CanTap("Quests") || player.CanTap("QuestWindow/Close") || player.CanTap("UnlockNotice/Backdrop");
                // A free step sets the run back to zero, so longest holds the longest unbroken
                // hold and not the sum of several.
                held = isFree ? 0 : held + 1;
                longest = Math.Max(longest, held);
                player.Step();
            }

            // Steps become seconds at 60 a second. A camera time of 2.8 allows 3.0 seconds, which
            // is 180 steps.
            Assert.InRange(longest / 60f, 0, cameraSeconds + 0.2f);
        }
    }

    /// <summary>A tap that lands whether or not anything there would take it.</summary>
    private static void Tap(Player player, Vector2 point)
    {
        player.App.Input.Press(point);
        player.App.Input.Release(point);
    }

    /// <summary>
    /// Searches depth first and gives null when a canvas has no such button, which lets the caller
    /// go on to the next canvas.
    /// </summary>
    private static RectNode? FindQuests(RectNode node) => node.Name == QuestNodes.MainButton
        ? node
        : node.Children.OfType<RectNode>().Select(FindQuests).FirstOrDefault(found => found is not null);
}
