using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Shop;

/// <summary>A section of the list, and what is added to the normalised position that shows its top.</summary>
public readonly record struct PositionScroll(PositionShop PositionShop, RectNode? TransfUI, float Offset = 0);

/// <summary>Scrolls the shop's list from section to section.</summary>
public sealed class ShopListViewPaginator : Component
{
    private const float ScrollSeconds = 0.5f;
    private const float ResetSeconds = 0.25f;

    private Tween? scrolling;

    public required ScrollView ScrollRect { get; init; }
    public required IReadOnlyList<PositionScroll> ShopPosition { get; init; }

    /// <summary>Set once its tabs, which need this component, have been made.</summary>
    public ShopUIGroupTab GroupTab { get; set; } = null!;

    /// <summary>The section that the next opening scrolls to.</summary>
    public PositionShop CurPosShop { get; set; }

    public void UpdateView() => ScrollRect.Content.UpdateLayout();

    public void OnScrollPosition()
    {
        ScrollRect.VerticalPosition = 1;
        if (CurPosShop != PositionShop.None) ScrollToPosition(CurPosShop);
        GroupTab.SetCurrentTab(CurPosShop);
        CurPosShop = PositionShop.None;
    }

    /// <summary>Scrolls to a section and presses its tab.</summary>
    public void GoTo(PositionShop position)
    {
        ScrollToPosition(position);
        GroupTab.SetCurrentTab(position);
    }

    public void ScrollToPosition(PositionShop position)
    {
        scrolling?.Kill();
        scrolling = Tween.Scroll(ScrollRect, CalculateFocusedScrollPosition(position), ScrollSeconds).Unscaled();
    }

    public Vector2 CalculateFocusedScrollPosition(PositionShop position)
    {
        var (_, section, offset) = GetPositionScrollData(position);
        return (section is null ? Vector2.UnitY : ScrollRect.PositionOf(section, Anchor.Top)) + new Vector2(0, offset);
    }

    public PositionScroll GetPositionScrollData(PositionShop position) =>
        ShopPosition.FirstOrDefault(section => section.PositionShop == position);

    public void ResetScroll() => DelayUpdateView(() => ScrollRect.VerticalPosition = 1);

    // On the scene, since the window has switched itself off by then.
    public void DelayUpdateView(Action action) => Node.Scene!.AfterUnscaled(ResetSeconds, action);

    protected override void OnDisable() => Log.Info($"verticalNormalizedPosition {ScrollRect.VerticalPosition}");
}
