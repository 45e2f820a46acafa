/*
 * Two ways lead to ShowUI: a tap, heeded only once all tutorials are complete, and a quest event
 * with this area's id, which skips that check. ShowUI requests the window and fills it in when it
 * is served. Its Buy callback, OnClickUnlockArea, checks likes and then money, hides the window
 * and raises EvUnlockArea from the hide request's callback. Payment and opening are left to
 * AreaManager, which listens for that event.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.World.Areas;

/// <summary>Offers a locked area for sale when it is tapped, or when a quest leads to it.</summary>
public sealed class AreaUnlockObject : Component
{
    public required AreaInfo AreaInfo { get; init; }

    public required LikeData LikeData { get; init; }

    public required MoneyData MoneyData { get; init; }

    public required UiLoaderGameEvent OnShowUiEvent { get; init; }

    public required UiLoaderGameEvent OnHideUiEvent { get; init; }

    public required GameEvent<int> EvUnlockArea { get; init; }

    public required UILogicCommon UiLogicCommon { get; init; }

    public required GameEvent<int> OnNavigateUnlockAreaQuest { get; init; }

    public required TutorialStatusDataSystem TutorialStatusData { get; init; }

    public required ObjectInteractByClick ObjectInteractByClick { get; init; }

    /// <summary>
    /// Set at the tap on Buy, for the purchase is carried out only when the window has closed, and a closing window lets
    /// taps through to this plot beneath it: a sold plot is not offered again.
    /// </summary>
    private bool isSold;

    protected override void OnEnable()
    {
        Listen(OnNavigateUnlockAreaQuest, NavigateQuestUnlockArea);
        ObjectInteractByClick.ActionClick += Click;
    }

    /// <summary>
    /// Pairs with OnEnable: without it, switching the plot off and on would add Click twice, and
    /// one tap would run it twice.
    /// </summary>
    protected override void OnDisable() => ObjectInteractByClick.ActionClick -= Click;

    private void Click()
    {
        if (TutorialStatusData.IsCompleteAllTutorial()) ShowUI();
    }

    private void NavigateQuestUnlockArea(int idArea)
    {
        if (idArea == AreaInfo.Id) ShowUI();
    }

    private void ShowUI()
    {
        if (isSold) return;

        OnShowUiEvent.Raise(UiLoader.For<Ui_UnlockArea>(UIKey.UIAreaUnlock, CanvasKey.Area, window =>
        {
            window.InitValue(
                AreaInfo.NameAreaText,
                AreaInfo.Description,
                AreaInfo.Icon,
                AreaInfo.GetLikeUnlockRequirement(),
                LikeData.Like >= AreaInfo.GetLikeUnlockRequirement(),
                AreaInfo.Price,
                OnClickUnlockArea);
            // Passed as a function, so each call reads the money and likes of that moment, while
            // InitValue above receives values read once.
            window.WatchShortfall(() => new Shortfall(
                CurrencyType.Money, AreaInfo.Price, MoneyData.IntCurrencyValue, AreaInfo.GetLikeUnlockRequirement(), LikeData.Like));
        }));
    }

    private void OnClickUnlockArea()
    {
        // The order matters: a player short of both likes and money sees only the notice about
        // likes, because the first true check ends the line.
        if (isSold || CheckNotEnoughLikeToUnlock() || CheckNotEnoughMoneyToUnlock()) return;

        isSold = true;
        OnHideUiEvent.Raise(new(UIKey.NotificationNavigation));
        OnHideUiEvent.Raise(new(UIKey.UIAreaUnlock, OnLoadCompleted: _ => EvUnlockArea.Raise(AreaInfo.Id)));
    }

    private bool CheckNotEnoughLikeToUnlock()
    {
        // Having exactly the required likes is enough. True means that the purchase is blocked and
        // the player has been told.
        if (LikeData.Like >= AreaInfo.GetLikeUnlockRequirement()) return false;

        OnShowUiEvent.ShowNotice(TermConstants.UI_UnlockNotification.NotEnoughLike);
        return true;
    }

    private bool CheckNotEnoughMoneyToUnlock()
    {
        // A price of 500 with 320 in hand leaves 180 missing, the sum passed to the notice; with
        // 500 or more in hand the result is zero or less and the purchase goes on.
        var missing = AreaInfo.Price - MoneyData.CurrencyValue;
        if (missing <= 0) return false;

        UiLogicCommon.ShowNotificationNotEnoughCurrencyWithShop(CurrencyType.Money, missing);
        return true;
    }
}
