/*
 * Runs one visit of the ad visitor, from his walk in to the payment. A tap on him or on the
 * floating button opens the offer window, whose answer comes back through EvEndHumanAds. A refusal
 * ends the visit; a watched video records the sum in OfferOwed and shows the thanks window, and
 * closing that raises EvHumanAdsCompleteAds, which ends the visit and pays. The offer field guards
 * each step, so an event that arrives at the wrong stage does nothing.
 */
using Pomvale.Engine.Picking;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Profits;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>The visitor who waits at the door with money for watching an ad.</summary>
public sealed class CustomerSpecial_HumanAds : SpecialCustomer
{
    private UI_HumanAdsButton? buttonShow;
    private int moneyCollect;
    private int moneyBonus;
    /// <summary>
    /// Goes from None to Open in Init, to Watched after the video, and back to None in End.
    /// </summary>
    private Offer offer;

    private enum Offer { None, Open, Watched }

    public required HumanAdsValueConfig HumanAdsValueConfig { get; init; }

    public required ClickableObject ClickableObject { get; init; }

    public required Collider Collider { get; init; }

    public required GameEvent<bool> EvEndHumanAds { get; init; }

    public required GameEvent EvHumanAdsCompleteAds { get; init; }

    /// <summary>Over his head until the first tap.</summary>
    public required Node Icon { get; init; }

    public required MoveToStore MoveToStore { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required UiLoaderGameEvent OnShowUiEvent { get; init; }

    public required UiLoaderGameEvent OnGetUiEvent { get; init; }

    public required GameEvent<int> EvShowCustomerNotify { get; init; }

    public required UnlockedItems UnlockedItems { get; init; }

    public required ProfitBaseData ProfitSaveBonusData { get; init; }

    public required IntegerDailyResetData CurrentCountShow { get; init; }

    /// <summary>The sum of a video that was watched and not yet collected, which the next start pays if the game ends first.</summary>
    public required ValueSave<int> OfferOwed { get; init; }

    public string TaskWaiting { get; init; } = TaskId.Waiting;

    public override void Init()
    {
        // The collider stays off during the walk; the waiting task turns it on.
        InitActor(HumanAdsValueConfig);
        (Collider.Enabled, Icon.Active, offer) = (false, true, Offer.Open);
        SpawnButtonShow();
    }

    public override void OnUpdate() => Actor.TaskManager.OnUpdate();

    public override void End()
    {
        // Closed first, because the waiting task calls this method again from its own End, and no
        // tap or answer may count by then.
        offer = Offer.None;
        base.End();
        CompleteTask(TaskWaiting);
    }

    protected override void OnCreate()
    {
        // Hooked up here and not in Init, which runs for each visit and would add the handlers
        // again.
        ClickableObject.ActionClick += Click;
        MoveToStore.MoveCompleteAction += ShowNotify;
    }

    protected override void OnEnable()
    {
        Listen(EvEndHumanAds, HumanConfirmWatchAds);
        Listen(EvHumanAdsCompleteAds, AdsNotifyComplete);
    }

    private void SpawnButtonShow()
    {
        // A pooled visitor keeps his button between visits, so Click is not added to it twice.
        if (buttonShow is not null) return;

        OnGetUiEvent.Raise(UiLoader.For<UI_HumanAdsButton>(UIKey.UIHumanAdsButtonShow, CanvasKey.Ads, button =>
        {
            buttonShow = button;
            button.ActionShowAds += Click;
        }));
    }

    private void ShowNotify() => EvShowCustomerNotify.Raise(CustomerGroupInfo.Id);

    private void Click()
    {
        // The button can still be hit while it slides away.
        if (offer == Offer.Open) ShowPopupWatchAds();
    }

    private void ShowPopupWatchAds()
    {
        Icon.Active = false;
        OnShowUiEvent.Raise(UiLoader.For<UI_HumanAds>(UIKey.UIHumanAds, CanvasKey.Ads, InitHumanAdsUi));
    }

    private void InitHumanAdsUi(UI_HumanAds humanAds)
    {
        // Both sums are kept in fields, so the amount paid is the amount shown. The cast drops
        // fractions: with moneyCollect 250 and a factor of 0.25, the bonus is 62 and the window
        // shows 312.
        moneyCollect = HumanAdsValueConfig.GetMoneyReward(UnlockedItems.Count);
        moneyBonus = (int)(ProfitSaveBonusData.GetValueProfit() * moneyCollect);
        humanAds.InitValue(moneyCollect, moneyBonus);
    }

    private void HumanConfirmWatchAds(bool watchAds)
    {
        if (offer != Offer.Open) return;

        if (watchAds) WatchAdsComplete();
        else End();
    }

    private void WatchAdsComplete()
    {
        offer = Offer.Watched;
        // Recorded before the thanks window opens: if the game ends there, HumanAdsCustomerManager
        // finds the sum at the next start and pays it.
        OfferOwed.UpgradeData(moneyCollect + moneyBonus);
        OnShowUiEvent.Raise(new(UIKey.UIHumanAdsComplete, CanvasKey.Ads));
    }

    private void AdsNotifyComplete()
    {
        // End resets the offer, so a second closing event cannot pay again.
        if (offer != Offer.Watched) return;

        End();
        Settle(OfferOwed, CurrentCountShow, CurrencyDataSystem.CurrencyChangedEffect);
    }

    /// <summary>Pays what a watched video owes, in one step with the records that say it is paid.</summary>
    public static void Settle(ValueSave<int> owed, IntegerDailyResetData offersToday, Action<CurrencyChangeInfo> pay)
    {
        pay(new(
            CurrencyType.Money,
            owed.DataSave,
            SourceResource.AdsSource,
            ParameterCurrencyID.CampaignCaller,
            TypeTrackingCurrency.Immediately));
        // Zeroed only after pay has read the sum. The day's count rises here, so a declined offer
        // does not use one up.
        owed.UpgradeData(0);
        offersToday.UpgradeData(offersToday.Value + 1);
    }
}
