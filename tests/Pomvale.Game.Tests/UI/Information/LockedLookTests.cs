/*
 * Looks for windows whose action seems ready but brings only a notice. For each dish, staff member
 * and statue, Check opens the window, notes whether the button looks locked, taps it and compares
 * the two. It then closes what came up, so that the next subject starts from the same screen, and
 * the faults are asserted together at the end.
 */
using Pomvale.Content.Economy.Statues;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.UnlockNotices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.UI.Information;

public sealed class LockedLookTests
{
    /// <summary>
    /// Opens the window of every dish, member of staff and statue in an inn that can afford little, taps its action, and
    /// lists each that brought nothing but a notice while it looked ready.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(100_000f, 0f)]
    [InlineData(100_000f, 1_000_000f)]
    public void Every_action_of_a_window_that_can_only_bring_a_notice_looks_locked(float likes, float money)
    {
        using var player = Player.AfterTutorial(money: money, likes: likes, gems: 0, dishes: 0).Meet().AtTheLake();
        var assets = player.Assets;
        var statues = assets.Statues.Catalogue.StatueRarityGroup.SelectMany(group => group.StatueInfos).ToList();
        // Statues must be found before they can be tapped below. One member of staff is hired, so
        // that the windows of hired and unhired staff are both covered.
        player.FindStatues(statues.Select(statue => statue.Id)).Hire(assets.Staff.Catalogue.StaffDataList[0].Id);
        List<string> faults = [];

        foreach (var dish in assets.Foods.Catalogue.FoodAreaInfos.SelectMany(area => area.FoodList))
        {
            Check($"dish {dish.Id}", () => player.Find<InformationFoodOpener>().OpenInformationUI(dish.Id));
        }

        foreach (var member in assets.Staff.Catalogue.StaffDataList)
        {
            Check($"staff {member.Id}", () => player.Find<StaffInformationOpener>().OpenStaffInformationUI(member.Id));
        }

        // The statue window is opened once and stays open through the loop, because IsClosed does
        // not name it.
        player.Tap(StatueNodes.ButtonName).WaitForWindow<StatueUI>();
        foreach (var statue in statues) Check($"statue {statue.Id}", () => player.Tap($"Statue{statue.Id}"));

        Assert.Empty(faults);

        void Check(string subject, Action open)
        {
            open();
            player.Wait(0.6f);
            // A subject whose window shows no usable action button passes without a tap.
            if (player.App.Scenes.FindAll<InformationUIButton>().FirstOrDefault(button => button.Button.IsActiveAndEnabled) is { } shown)
            {
                // The look is read before the tap, since the tap may change it. A button without a
                // lock counts as unlocked.
                var looksLocked = shown.Lock?.IsLocked == true;
                player.Tap(shown.Button).Wait(0.5f);
                if (player.IsShowing<NotificationUi>() && !looksLocked) faults.Add($"{subject}: \"{player.TextOf("Message")}\"");
            }

            foreach (var window in player.App.Scenes.FindAll<UIBase>().Where(window => window.IsShowing && IsClosed(window)))
            {
                window.Hide();
            }

            player.Wait(0.6f);
        }
    }

    /// <summary>
    /// Picks the windows that Check may hide between subjects. The conversion windows are matched
    /// by a part of their type name, so renaming such a type would leave it open for the next
    /// subject.
    /// </summary>
    private static bool IsClosed(UIBase window) =>
        window is InformationUI or StaffInformationUI or StatueInformationUI or NotificationUi or QuestionUi
            or UnlockNotificationUi
            || window.GetType().Name.Contains("Conversion", StringComparison.Ordinal);
}
