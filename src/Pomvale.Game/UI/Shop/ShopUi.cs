/*
 * Runs the shop's window: it opens and closes the list, passes both on to the entries, and leads
 * to a section on request. A section asked for before opening waits in the paginator until the
 * window has opened, which then scrolls there and forgets it. The top bar is told of opening and
 * closing through SwapCanvasIndexEvent.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Shop;

/// <summary>The shop: one list of packs in five sections, under the raised top bar.</summary>
public sealed class ShopUi : UIBaseLockCamera, IShopWindow
{
    public required ShopListViewPaginator ShopListViewPaginator { get; init; }
    public required IReadOnlyList<ShopPackBase> ShopPackList { get; init; }
    public required Button CloseButton { get; init; }
    public required Node StarterPack { get; init; }
    public required BoolISave StarterPackISave { get; init; }
    public required BoolISave StarterPackUnlockISave { get; init; }
    public required GameEvent<bool> SwapCanvasIndexEvent { get; init; }
    public required GameEvent<string> OnHidePackGameEvent { get; init; }
    public required GameEvent<string> OnPurchaseComplete { get; init; }

    public PositionShop CurPosShop
    {
        get => ShopListViewPaginator.CurPosShop;
        // Setting may scroll at once instead of storing the value, so reading it back need not
        // return what was set.
        set => ScrollPositionShopCurrencyShop(value);
    }

    public void ScrollPositionShopCurrencyShop(PositionShop position)
    {
        // The counters' plus buttons can be tapped over the open shop.
        if (IsShowing && !IsMoving) ShopListViewPaginator.GoTo(position);
        else ShopListViewPaginator.CurPosShop = position;
    }

    public override void Show(Action? callBack = null)
    {
        SwapCanvasIndexEvent.Raise(true);
        if (StarterPackISave.DataSave && StarterPackUnlockISave.DataSave) StarterPack.Active = true;
        // The order counts: the layout is brought up to date first, because the scroll position is
        // worked out from where the sections lie. The starter pack is switched on before that, so
        // it is included.
        base.Show(callBack + ShopListViewPaginator.UpdateView + ShopListViewPaginator.OnScrollPosition);
    }

    public override void Hide(Action? callBack = null)
    {
        // A second tap during closing stops here, so the top bar is not told twice.
        if (!IsShowing || IsMoving) return;

        ShopListViewPaginator.ResetScroll();
        base.Hide(callBack);
        SwapCanvasIndexEvent.Raise(false);
    }

    protected override void OnCreate()
    {
        // Init must bear repeated calls: it runs here, when the entry itself is created and,
        // unless Enable is overridden, at each opening.
        foreach (var pack in ShopPackList) pack.Init();
    }

    protected override void OnEnable()
    {
        Listen(CloseButton.Clicked, () => Hide());
        Listen(OnHidePackGameEvent, _ => ShopListViewPaginator.UpdateView());
        Listen(OnPurchaseComplete, _ => ShopListViewPaginator.UpdateView());
        foreach (var pack in ShopPackList) pack.Enable();
    }

    protected override void OnDisable()
    {
        foreach (var pack in ShopPackList) pack.Disable();
    }
}
