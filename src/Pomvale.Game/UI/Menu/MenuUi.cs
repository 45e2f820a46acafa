/*
 * Links each tab to its panel by menu id and moves the selection between them. OnCreate indexes
 * the entries, gives each tab OnTabClicked as its callback and shows the first panel. From then on
 * OnTabClicked makes each switch, with lastMenuId naming the pair to turn off.
 */
namespace Pomvale.Game.UI.Menu;

public readonly record struct MenuInfo(int MenuId, MenuTab Tab, MenuPanel Panel);

/// <summary>Runs the menu's tabs: one panel shows at a time, at first that of the first entry.</summary>
public sealed class MenuUi : Component
{
    private readonly Dictionary<int, MenuInfo> menuInfoDict = [];
    private int idFirstTab;
    private int lastMenuId = -1;

    public required IReadOnlyList<MenuInfo> MenuInfoList { get; init; }

    public void SelectFirstTab() => OnTabClicked(idFirstTab);

    public void OnTabClicked(int menuId)
    {
        if (menuId == lastMenuId) return;

        // Both ids are looked up before anything is touched, so an unknown id is logged and leaves
        // the present panel showing. With an empty list lastMenuId stays -1 and this first branch
        // is taken.
        if (!menuInfoDict.TryGetValue(lastMenuId, out var last))
        {
            Log.Error("Last Menu Id is not found");
        }
        else if (!menuInfoDict.TryGetValue(menuId, out var next))
        {
            Log.Error("Menu Id is not found");
        }
        else
        {
            last.Panel.SetUnselected();
            last.Tab.SetSelected(false);
            next.Panel.SetSelected();
            next.Tab.SetSelected(true);
            lastMenuId = menuId;
        }
    }

    protected override void OnCreate()
    {
        if (MenuInfoList.Count == 0)
        {
            Log.Error("Menu Infos is null or empty");
            return;
        }

        // Set before the loop, because each entry is compared with it to decide whether it starts
        // selected.
        lastMenuId = idFirstTab = MenuInfoList[0].MenuId;
        foreach (var info in MenuInfoList)
        {
            if (!menuInfoDict.TryAdd(info.MenuId, info))
            {
                Log.Error("Menu Id is duplicated");
                continue;
            }

            info.Tab.InitTab(info.MenuId, OnTabClicked, info.MenuId == lastMenuId);
            if (info.MenuId == lastMenuId) info.Panel.SetSelected();
            else info.Panel.SetUnselected();
        }
    }
}
