/*
 * Adds the menu and advertising buttons to the main screen's bottom bar, each bound to the window
 * and canvas it opens. It also hangs the handler of unlock requirements on the map's root, outside
 * the menu window, listening to the same two events that the guest panel is given.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Game.UI.Requirements;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.UI.Menu;

/// <summary>The ways from the map into the menus.</summary>
public static class MenuNodes
{
    public static void AddToMap(Node root, GameAssets assets, Screens screens)
    {
        screens.Main.Bottom.Add("Menu", "UI_Menu/UI_Menu_Title", "menu").Opens(UIKey.Menu, CanvasKey.Menu);
        screens.Main.Bottom.Add("Advertise", "UI_Advertise/Button", "megaphone")
            .Opens(UIKey.UIAdvertiseUpgrade, CanvasKey.Advertise);
        root.AddChild(nameof(UnlockRequirementUI)).Add(new UnlockRequirementUI
        {
            OnShowUI = assets.Windows.Show,
            EvShowFoodRequirement = assets.Unlocks.ShowFoodRequirement,
            EvShowFacilityRequirement = assets.Unlocks.ShowFacilityRequirement,
        });
    }
}
