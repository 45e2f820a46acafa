/*
 * Switches between two faces, of which only the unselected one can be tapped, and reports a tap
 * with the id given to InitTab.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Menu;

/// <summary>A tab of the menu: a button until it is selected, and then a plain face.</summary>
public sealed class MenuTab : Component
{
    private Action<int>? onButtonClicked;
    private int tabId;

    public required Node SelectedTab { get; init; }

    public required Button UnselectedTabButton { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    public void InitTab(int id, Action<int> onClicked, bool isSelected)
    {
        (tabId, onButtonClicked) = (id, onClicked);
        SetSelected(isSelected);
    }

    public void SetSelected(bool isSelected) => (SelectedTab.Active, UnselectedTabButton.Node.Active) = (isSelected, !isSelected);

    protected override void OnCreate() => Listen(UnselectedTabButton.Clicked, () =>
    {
        // The callback runs before the event, so listeners of OnIrisShotComplete find the menu
        // already turned to this tab.
        onButtonClicked?.Invoke(tabId);
        OnIrisShotComplete.Raise();
    });
}
