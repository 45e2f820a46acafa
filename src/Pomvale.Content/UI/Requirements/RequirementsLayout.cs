/*
 * Builds the window that shows a condition's dishes and facilities as menu tiles. Window supplies
 * the catalogues, the unlock and level data and two tile recipes, and RequirementsUI can call
 * those as often as it needs and place the results under SpawnParent. The openers for the
 * information windows are added to this window's own root.
 */
using Pomvale.Content.UI.Information;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Menu;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Requirements;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Requirements;

/// <summary>The window that lists what a condition asks for.</summary>
public static class RequirementsLayout
{
    /// <summary>The most tiles that fit into the window's one row.</summary>
    public const int MostTiles = 3;

    public static Node Window(GameAssets assets)
    {
        // The title term is empty because the heading depends on the condition; frame.Title goes
        // to the component as HeaderText.
        var frame = WindowFrame.Popup(UIKey.Requirements, "", Tone.Amber, width: 960);
        // Three tiles of 260 with two gaps of 16 and a padding of 20 on both sides come to 852,
        // which fits a window of 960. A fourth would bring it to 1128, so a change to a tile's
        // width, the gap or the padding also touches MostTiles.
        var tiles = frame.Body.AddBox("Tiles", Theme.Well).Fitted(Axes.Vertical).Row(16, padding: 20);
        var hint = frame.Body.AddText("Hint", RequirementsUI.HintTerm, Theme.Body with { Size = 34, Color = Theme.SoftInk });
        return frame.Run(new RequirementsUI
        {
            FoodData = assets.Foods.Catalogue,
            FoodLevelData = assets.Foods.Levels,
            FoodTemplate = () => MenuTiles.Dish(assets),
            FacilityData = assets.Facilities.Catalogue,
            FacilityUnlockData = assets.Facilities.Unlocks,
            FacilityTemplate = () => MenuTiles.Facility(assets, nameLines: 3),
            HeaderText = frame.Title,
            HintText = hint,
            CloseButton = frame.CloseButton,
            BackgroundCloseButton = frame.Backdrop,
            SpawnParent = tiles,
            InformationFacilityOpener = frame.Root.Add(InformationLayouts.FacilityOpener(assets)),
            InformationFoodOpener = frame.Root.Add(InformationLayouts.FoodOpener(assets)),
            OnHideUiEvent = assets.Windows.Hide,
            OnLockCamera = assets.Camera.Lock,
        });
    }
}
