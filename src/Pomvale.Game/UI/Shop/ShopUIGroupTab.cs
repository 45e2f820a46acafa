/*
 * Ties the shop's tabs to the sections of its list. A tapped tab scrolls the list itself, while a
 * scroll that starts elsewhere presses the matching tab through SetCurrentTab.
 */
using Pomvale.Game.UI.Tabs;

namespace Pomvale.Game.UI.Shop;

/// <summary>The shop's row of tabs.</summary>
public sealed class ShopUIGroupTab : UIGroupTab
{
    /// <summary>
    /// The tabs stand in another order than the enum's values: Gem is 2 there but tab 3 here. None
    /// and Special both give the first tab.
    /// </summary>
    public void SetCurrentTab(PositionShop positionShop) => ChangeTab(positionShop switch
    {
        PositionShop.Manager => 1,
        PositionShop.Garden => 2,
        PositionShop.Gem => 3,
        PositionShop.Resource => 4,
        _ => 0,
    });
}

/// <summary>A tab that scrolls to its section, with a badge while something waits there.</summary>
public sealed class ShopBottomTab : UITabBase
{
    public required ShopListViewPaginator ShopListViewPaginator { get; init; }
    public required PositionShop PositionShop { get; init; }
    public Node? NoticeBadgeLayer { get; init; }
    public Variable<int>? NoticeBadgeVariable { get; init; }

    /// <summary>
    /// Without a variable the badge is switched off, as it is at zero.
    /// </summary>
    public void CheckNoticeBadge() => NoticeBadgeLayer?.Active = NoticeBadgeVariable is { Value: > 0 };

    public void OnScrollToPosition() => ShopListViewPaginator.ScrollToPosition(PositionShop);

    public override void OnClick()
    {
        base.OnClick();
        OnScrollToPosition();
    }

    protected override void OnEnable()
    {
        CheckNoticeBadge();
        if (NoticeBadgeVariable is { } count) Listen(count.Changed, _ => CheckNoticeBadge());
    }
}
