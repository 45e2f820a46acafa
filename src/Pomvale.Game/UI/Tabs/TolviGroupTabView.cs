using Pomvale.Engine.UI;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.UI.Tabs;

/// <summary>A row of tabs that switches between pages, which may slide in from the side.</summary>
public class TolviGroupTabView : Element
{
    private const float SlideSeconds = 0.4f;

    private bool isFirst = true;

    public List<TolviTabView> GroupTab { get; init; } = [];

    /// <summary>The pages, by tab index.</summary>
    public List<Node?> GroupLayer { get; init; } = [];

    /// <summary>Whether pages slide through <see cref="ViewPort"/>.</summary>
    public bool PageSwapTween { get; set; }

    public RectNode? ViewPort { get; init; }

    public GameEvent<int> OnChooseIndex { get; } = new();

    public int CurrentTab { get; set; }

    public bool AtleastOneTabChoosed { get; init; }

    public bool BringToFrontOnSelect { get; init; }

    public int DefaultTab { get; init; }

    /// <summary>Being enabled again never selects a tab.</summary>
    public bool IsLockOnEnable { get; init; }

    /// <summary>Whether the selections that it makes by itself raise <see cref="OnChooseIndex"/>.</summary>
    public bool PerformOnEnable { get; init; } = true;

    /// <summary>Being enabled again resets the selection.</summary>
    public bool RefreshPageOnEnable { get; init; }

    public void ReloadTabs()
    {
        foreach (var (index, tab) in GroupTab.Index()) (tab.Index, tab.ParentTab) = (index, this);
    }

    public void ChangeTab(int index, bool performAction)
    {
        if (performAction) OnChooseIndex.Raise(index);
        if (PageSwapTween && ViewPort is not null && index != CurrentTab) Slide(ViewPort, index);
        CurrentTab = index;

        foreach (var page in GroupLayer.Where((_, position) => position != index).OfType<Node>())
        {
            if (page.Active && page.Get<UIElement>() is { } leaving) leaving.Close();
            else page.Active = false;
        }

        if (Page(index)?.Get<UIElement>() is { } element) element.Show();
        else Page(index)?.Active = true;

        foreach (var (position, tab) in GroupTab.Index())
        {
            tab.Pressed = position == index;
            if (tab.Pressed && BringToFrontOnSelect) tab.Node.SiblingIndex = int.MaxValue;
        }
    }

    protected override void OnEnable()
    {
        ReloadTabs();
        if (!AtleastOneTabChoosed)
        {
            if (RefreshPageOnEnable) GroupTab.ForEach(tab => tab.Pressed = false);
        }
        else if (!isFirst && !IsLockOnEnable && (CurrentTab == 0 || RefreshPageOnEnable))
        {
            ChangeTab(0, PerformOnEnable);
        }
    }

    // A slide that is cut off would leave the open page askew.
    protected override void OnDisable()
    {
        foreach (var page in GroupLayer.OfType<Node>()) Tween.Kill(page, complete: true);
    }

    protected override void Start()
    {
        isFirst = false;
        ReloadTabs();
        if (CurrentTab == 0 && AtleastOneTabChoosed) ChangeTab(DefaultTab, PerformOnEnable);
    }

    private Node? Page(int index) => GroupLayer.ElementAtOrDefault(index);

    // In the pages' own space, where zero is their place in the view port: the window may still be popping open.
    private void Slide(RectNode viewPort, int index)
    {
        var away = new Vector3(viewPort.Size.X * (CurrentTab > index ? 1 : -1), 0, 0);
        Page(index)?.LocalPosition = -away;
        Move(Page(index), Vector3.Zero);
        Move(Page(CurrentTab), away);
    }

    private void Move(Node? page, Vector3 to)
    {
        if (page is null) return;
        Tween.Kill(page);
        App.Tween.MoveLocal(page, to, SlideSeconds).Eased(Ease.OutExpo);
    }
}
