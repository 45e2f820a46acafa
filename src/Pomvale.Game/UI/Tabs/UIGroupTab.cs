using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Tabs;

/// <summary>What a tab tells that it was tapped.</summary>
public interface IGroupTabBase
{
    void ChangeTab(int index);
}

/// <summary>A row of tabs of which at most one is pressed.</summary>
public class UIGroupTab : Element, IGroupTabBase
{
    public required IReadOnlyList<UITabBase> GroupTab { get; init; }

    /// <summary>Whether <see cref="DefaultTab"/> is pressed at the start.</summary>
    public bool LeastOneTabChoosed { get; init; }

    public int DefaultTab { get; init; }

    public int CurrentTab { get; set; }

    /// <summary>An index outside the row releases every tab.</summary>
    public virtual void ChangeTab(int index)
    {
        CurrentTab = index;
        foreach (var (position, tab) in GroupTab.Index()) tab.Pressed = position == index;
    }

    public void ReloadTabs()
    {
        foreach (var (position, tab) in GroupTab.Index()) (tab.Index, tab.ParentTab) = (position, this);
    }

    protected override void Start()
    {
        ReloadTabs();
        if (LeastOneTabChoosed) ChangeTab(DefaultTab);
    }
}
