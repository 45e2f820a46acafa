using Pomvale.Game.Economy.Tips;
using Pomvale.Game.UI.Advertising;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Menu;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.World.Areas;
using Pomvale.Playtest.Autoplay.Habits;

namespace Pomvale.Playtest.Autoplay;

/// <summary>A trip through the menus that copes with lost taps, and is given up when a popup comes between.</summary>
public static class Errand
{
    /// <summary>The last step of an errand that ends in the claim popup.</summary>
    public const string Claim = "Tip/Claim";

    private const float Pause = 0.15f;
    private const int MostTries = 100;

    /// <summary>
    /// Keeps tapping the furthest element of the path that is in reach, and closes up afterwards. False when the path's
    /// first element cannot be tapped.
    /// </summary>
    /// <exception cref="PlaytestException">Nothing was in the way, and still it could not be done.</exception>
    public static bool Run(Autoplayer bot, Func<bool> isDone, params string[] path)
    {
        var player = bot.Player;
        if (!player.Assets.Tutorials.MainStatus.IsCompleteAllTutorial() || !player.TryApproach(path[0])) return false;

        for (var tries = 0; !isDone() && IsOnTheWay(player.Wait(Pause), path[^1]); tries++)
        {
            if (tries == MostTries) throw new PlaytestException($"Cannot get through {string.Join(" > ", path)}.");

            _ = Enumerable.Reverse(path).Any(player.TryApproach);
        }

        var dismiss = new DismissNotices();
        for (var tries = 0; tries < MostTries && (dismiss.Act(bot) || IsInMenus(player)); tries++) player.Wait(Pause);
        return true;
    }

    private static bool IsInMenus(Player player) =>
        player.IsShowing<MenuUiPanel>() || player.IsShowing<UI_AdvertiseMenu>() || player.IsShowing<QuestListWindow>();

    private static bool IsOnTheWay(Player player, string lastStep) => IsInMenus(player) && player.WindowInFront switch
    {
        MenuUiPanel or InformationUI or StaffInformationUI or UI_AdvertiseMenu or QuestListWindow => true,
        Ui_UnlockArea => player.IsShowing<UiQuest>(),
        MoneyTipUI => lastStep == Claim,
        _ => false,
    };
}
