/*
 * Fills the trip window each time it is shown and handles its confirm button. A confirmed trip
 * takes one of three ways: free while the tutorial is unfinished, on to the shop when the money is
 * short, or paid. The free and the paid way both raise Working, on which StaffMarketerManager
 * records the trip and sends the marketer off.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>Shows how long a trip takes and what it costs, and sends the marketer off. The tutorial's trip is free.</summary>
public sealed class UIStaffMarketer : UIBaseLockCamera
{
    /// <summary>The first of a member's lines tells the likes.</summary>
    private const int WorkingTimeLine = 1;

    public required LocalizeCustomization InformationText { get; init; }
    public required Label PriceText { get; init; }
    public required IReadOnlyList<Button> BtnClose { get; init; }
    public required Button BtnConfirm { get; init; }
    public required StaffLevelData StaffLevelData { get; init; }
    public required StaffData StaffData { get; init; }
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }
    public required StaffMarketingValueConfig StaffMarketingValueConfig { get; init; }
    public required TutorialStatusDataSystem TutorialStatusData { get; init; }
    public required UILogicCommon UiLogicCommon { get; init; }
    public required StaffStatusGameEvent StaffStatusGameEvent { get; init; }
    public required GameEvent OnIrisShotClicked { get; init; }
    public required GameEvent OnIrisShotComplete { get; init; }

    /// <summary>
    /// The first read may draw a fee and save it. Later reads return the same one until ResetFee,
    /// so the price shown is the price charged.
    /// </summary>
    private int Fee => StaffMarketingValueConfig.MarketingFee;

    public override void Show(Action? callBack = null)
    {
        base.Show(callBack);
        InitData();
    }

    public void InitData()
    {
        var lines = StaffData.GetAttributesInformationCurrentLevel(StaffLevelData.CurrentLevel);
        // The text stays as it was when there are no lines, when there is no second one, or when
        // that line has no parameters.
        if (lines?.ElementAtOrDefault(WorkingTimeLine) is { Parameters: [var hours, ..] } line)
        {
            InformationText.Set(line.Text, hours.Between("<color=green>", "</color>"));
        }

        if (TutorialStatusData.IsCompleteAllTutorial()) PriceText.ShowAmount(Fee);
        else PriceText.Text = App.Localization.Translate("Common/Free");
    }

    public void OnClickConfirmBtn()
    {
        // A tap counts only while the window is shown and at rest, so tapping again as it slides
        // away cannot pay for a second trip.
        if (!IsShowing || IsMoving) return;

        OnIrisShotClicked.Raise();
        // The free trip starts from the callback given to Hide, while a paid one starts before
        // Hide is called.
        if (!TutorialStatusData.IsCompleteAllTutorial()) Hide(SendOffForFree);
        else if (!CurrencyDataSystem.IsEnoughCurrency(CurrencyType.Money, Fee)) DirectToShop();
        else PayAndSendOff();
    }

    /// <summary>
    /// The shop is told only what is missing: a fee of 500 with 320 in hand gives 180.
    /// </summary>
    public void DirectToShop() => UiLogicCommon.ShowNotificationNotEnoughCurrencyWithShop(
        CurrencyType.Money, Fee - CurrencyDataSystem.GetCurrencyData(CurrencyType.Money)!.CurrencyValue);

    public void Close() => Hide();

    protected override void OnCreate()
    {
        Listen(BtnConfirm.Clicked, OnClickConfirmBtn);
        foreach (var button in BtnClose) Listen(button.Clicked, Close);
    }

    private void SendOffForFree()
    {
        StaffStatusGameEvent.Raise(StaffStatus.Working);
        OnIrisShotComplete.Raise();
    }

    // The trip starts in the step that pays for it, so that no save holds the one without the other.
    private void PayAndSendOff()
    {
        CurrencyDataSystem.CurrencyChangedImmediately(new(
            CurrencyType.Money, -Fee, SourceResource.StaffMarketer, ParameterCurrencyID.StaffMarketer,
            TypeTrackingCurrency.Immediately));
        // The manager reads the fee while it handles this event, so ResetFee has to come after it.
        // The other way round, the trip would be recorded with a newly drawn fee instead of the
        // one paid.
        StaffStatusGameEvent.Raise(StaffStatus.Working);
        StaffMarketingValueConfig.ResetFee();
        Hide();
    }
}
