/*
 * Fills the area row from FoodAreaData and connects it to the game's channels. A tap on an
 * unlocked area raises OnIrisShotComplete, a tap on a locked one shows a notice with the area's
 * name, and EvUnlockArea opens the lock of a button already in the row.
 */
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Areas;

namespace Pomvale.Game.UI.Menu.Foods;

/// <summary>The menu's dishes tab.</summary>
public sealed class MenuFoodPanel : MenuPanel
{
    public required MenuByArea MenuByArea { get; init; }

    public required FoodAreaData FoodAreaData { get; init; }

    public required AreaUnlockSystemData AreaUnlockSystemData { get; init; }

    public required GameEvent<int> EvUnlockArea { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    public required UiLoaderGameEvent OnShowUiEvent { get; init; }

    protected override void OnCreate()
    {
        Listen(MenuByArea.ClickButtonUnlockArea, _ => OnIrisShotComplete.Raise());
        Listen(MenuByArea.ClickButtonLockArea, ShowNotifyLockArea);
        Listen(EvUnlockArea, MenuByArea.UnlockArea);
        foreach (var (i, area) in FoodAreaData.FoodAreaInfos.Index())
        {
            MenuByArea.AddArea(area.Id, area.NameArea, isFirst: i == 0, AreaUnlockSystemData.IsUnlockArea(area.Id));
        }
    }

    /// <summary>
    /// The lookup is taken as non-null because the ids come from buttons that were added out of the
    /// same FoodAreaData.
    /// </summary>
    private void ShowNotifyLockArea(int areaId) => OnShowUiEvent.ShowAreaLocked(FoodAreaData.GetFoodAreaInfo(areaId)!.NameArea);
}
