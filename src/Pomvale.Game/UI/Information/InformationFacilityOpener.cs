/*
 * Opens one of two information windows on a facility variant, fills it and acts on its button.
 * Both entry points pack the id, the window's key and the callbacks into a Visit, so that later
 * steps close the window they came from. The fill ends in a buy button for a variant not yet
 * unlocked, a tick for the one in use, or a use button. A purchase checks area, likes and money,
 * then pays directly or through the conversion notice; both routes end in Deliver. Unlocking and
 * replacing are announced through events, and no unlock state is kept here.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.UI.Information;

/// <summary>Fills the information window with a facility variant, and sells it or puts it back.</summary>
public sealed class InformationFacilityOpener : Component
{
    private const string Source = "UnlockFacility";

    private readonly KeptWindow<InformationUI> informationUI = new(UIKey.Information, CanvasKey.Information);
    private readonly KeptWindow<InformationUI> informationSubUI = new(UIKey.InformationSub, CanvasKey.InformationSub);

    public required FacilitySystemData FacilityData { get; init; }

    public required FacilityUnlockDataSystem FacilityUnlockDataSystem { get; init; }

    public required MoneyData MoneyData { get; init; }

    public required LikeData LikeData { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required UILogicCommon UiLogicCommon { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required UiLoaderGameEvent OnHideUiEvent { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    public required ObjectReplacementGameEvent OnReplaceObject { get; init; }

    public required ObjectReplacementGameEvent OnUnlockObject { get; init; }

    /// <summary>The callbacks run once the window has been told to close; the one for a purchase also gets the price.</summary>
    public void OpenInformationUI(
        FacilityIdData id, Action<FacilityIdData>? onUseFacility = null, Action<int, FacilityIdData>? onUnlockFacility = null)
    {
        // While the main window is showing, a further call is dropped together with its id and
        // callbacks.
        if (informationUI.IsShowing) return;

        OnIrisShotClicked.Raise();
        informationUI.Open(OnShowUi, window =>
        {
            SetInformationUI(window, new(id, informationUI.Key, onUseFacility, onUnlockFacility));
            // Runs after the fill, and also when the fill gave up on an unknown id, since that
            // returns normally.
            OnIrisShotComplete.Raise();
        });
    }

    /// <summary>The same in the window that lies over the requirements.</summary>
    public void OpenInformationSubUI(
        FacilityIdData id, Action<FacilityIdData>? onUseFacility = null, Action<int, FacilityIdData>? onUnlockFacility = null) =>
        informationSubUI.Open(
            OnShowUi, window => SetInformationUI(window, new(id, informationSubUI.Key, onUseFacility, onUnlockFacility)));

    /// <summary>
    /// Area 1, group 2, facility 3 give "1_2_3"; both payment routes pass this form along with
    /// Source.
    /// </summary>
    private static string GetSourceID(FacilityIdData id) => $"{id.AreaId}_{id.GroupId}_{id.FacilityId}";

    private void SetInformationUI(InformationUI window, Visit visit)
    {
        var id = visit.Id;
        // An unknown id leaves before anything is set, so the window keeps the contents and button
        // it had.
        if (FacilityData.GetFacilityData(id) is not { } facility)
        {
            Log.Error("Facility Data is not found");
            return;
        }

        // Read once per fill and captured by the functions below, whereas the balances are read
        // anew each time those run.
        var isUnlocked = FacilityUnlockDataSystem.IsFacilityUnlock(id);
        window.SetHeaderData(facility.FacilityName, facility.Description, facility.Icon);
        window.SetInformationData(
        [
            InformationTextHolderData.Of(InformationTerms.Attribute, facility.GetAbilitiesInformation()),
            isUnlocked ? null : InformationTextHolderData.Of(InformationTerms.Unlock, facility.GetUnlockConditionsInformation()),
        ]);
        // With price 500, balance 320, 10 likes required and 7.5 owned, the warning tells of 180
        // money and 3 likes. An unlocked variant yields null, which hides it.
        window.WatchShortfall(() => isUnlocked
            ? null
            : new(CurrencyType.Money, facility.UnlockPrice, MoneyData.IntCurrencyValue, facility.GetLikeUnlockRequirement(),
                LikeData.CurrencyValue));

        if (!isUnlocked)
        {
            window.SetButtonGreen(InformationTerms.Money, Buy, InformationTerms.Amount(facility.UnlockPrice));
            // Has to follow SetButtonGreen, because setting a button drops the previous lock.
            // Money is not among the conditions, so a button that lacks only money stays open and
            // its tap leads to the conversion.
            window.LockButton(() => Unmet(facility, id));
        }
        else if (FacilityUnlockDataSystem.IsFacilitySelecting(id.AreaId, id.GroupId, id.FacilityId)) window.SetTick();
        else window.SetButtonBlue("UI_Information/UI_Information_Use", () => UseFacility(visit));

        void Buy()
        {
            UnlockFacility(facility, visit);
            OnIrisShotClicked.Raise();
            OnIrisShotComplete.Raise();
        }
    }

    /// <summary>What keeps the purchase back, in the order in which a tap on the button checks it; none when nothing does.</summary>
    private InformationTextData? Unmet(FacilityData facility, FacilityIdData id)
    {
        // An area without unlock data counts as locked, because null is not true.
        if (FacilityUnlockDataSystem.GetAreaUnlockData(id.AreaId)?.IsUnlock() != true)
        {
            return new()
            {
                Text = "Unlock_Requirement/Unlock_Requirement_UnlockArea",
                Parameters = [new(TermKey.ParamValue, FacilityData.GetFacilityAreaData(id.AreaId)?.AreaName ?? "")],
            };
        }

        return LikeData.IsEnoughCurrency(facility.GetLikeUnlockRequirement())
            ? null
            : InformationTerms.LikesNeeded(facility.GetLikeUnlockRequirement());
    }

    /// <summary>
    /// The replacement is announced before the window is told to hide, and the caller's callback
    /// comes last.
    /// </summary>
    private void UseFacility(Visit visit)
    {
        OnReplaceObject.Raise(visit.Variant);
        OnHideUiEvent.Raise(new(visit.WindowKey));
        visit.OnUse?.Invoke(visit.Id);
    }

    /// <summary>
    /// Repeats the checks of Unmet because a locked button still answers a tap; the first one that
    /// fails shows its notice and ends the attempt.
    /// </summary>
    private void UnlockFacility(FacilityData facility, Visit visit)
    {
        var (id, price) = (visit.Id, facility.UnlockPrice);
        // A guest's requirements can name a variant that the menu would not offer yet.
        if (FacilityUnlockDataSystem.GetAreaUnlockData(id.AreaId)?.IsUnlock() != true)
        {
            OnShowUi.ShowAreaLocked(FacilityData.GetFacilityAreaData(id.AreaId)!.AreaName);
        }
        else if (!LikeData.IsEnoughCurrency(facility.GetLikeUnlockRequirement()))
        {
            OnShowUi.ShowNotice(TermConstants.UI_UnlockNotification.NotEnoughLike);
        }
        else if (!MoneyData.IsEnoughCurrency(price))
        {
            // This branch takes no money itself: Deliver is handed over, and the variant is
            // unlocked only when that callback runs.
            UiLogicCommon.ShowNotificationConvert(
                CurrencyType.Money, MoneyData.IntCurrencyValue, price, Deliver, Source, GetSourceID(id));
        }
        else
        {
            // The change is a signed amount, so a price of 500 goes in as -500. It comes before
            // Deliver, so the unlock is announced after the charge.
            CurrencyDataSystem.CurrencyChangedImmediately(
                new(CurrencyType.Money, -price, Source, GetSourceID(id), TypeTrackingCurrency.Immediately));
            Deliver();
        }

        // Shared by the direct payment and the conversion, so both announce, hide and call back in
        // the same order. The callback gets the price as a positive number.
        void Deliver()
        {
            OnUnlockObject.Raise(visit.Variant);
            OnHideUiEvent.Raise(new(visit.WindowKey));
            visit.OnUnlock?.Invoke(price, id);
        }
    }

    /// <summary>One opening of a window: on what, and whom to tell.</summary>
    private sealed record Visit(
        FacilityIdData Id, string WindowKey, Action<FacilityIdData>? OnUse, Action<int, FacilityIdData>? OnUnlock)
    {
        public ObjectReplacementEventData Variant => new(Id.AreaId, Id.GroupId, Id.FacilityId);
    }
}
