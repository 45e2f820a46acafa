/*
 * Offers one kind of prayer and turns a tap into a PrayDataGameEvent, which UIPrayerLake hears and
 * books. The window pushes state back in: UpdateView stores the day's allowance in Mode, and
 * SetData subtracts the prayers already made and redraws. OnClickPray branches by type, and the
 * gem, ad and free paths all lead to RaisePrayer. Free prayers also have a cool-down, run as a
 * routine that locks the button until the time since the last one is long enough.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Effects;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>One way to pray, in the lake's window: what it gives, what is left of it today, and its button.</summary>
public sealed class UIPrayNode : Component
{
    /// <summary>
    /// Prayers left today, as of the last SetData. A gem node does not set it, since SetData
    /// returns earlier there.
    /// </summary>
    private int numAccumulate;
    /// <summary>
    /// Kept so that a refresh can stop the running countdown before it starts another.
    /// </summary>
    private Routine? countdown;

    public required Button Button { get; init; }

    /// <summary>The button's caption; on the gem node, the price.</summary>
    public required Label CurrentText { get; init; }

    /// <summary>Takes the caption's place during the cool-down.</summary>
    public required Label CountdownText { get; init; }

    /// <summary>What the countdown counts, shown with it.</summary>
    public Node? CountdownUnit { get; init; }

    public required LocalizeCustomization CurrentInformationText { get; init; }

    public required LocalizeCustomization BenefitInformationText { get; init; }

    public required Node NotiLayer { get; init; }

    public required TextVFX TextVFX { get; init; }

    public required PrayModeDataVariable PrayModeDataVariable { get; init; }

    /// <summary>Takes the prayers that can be made now, none during a cool-down; the gem node has none.</summary>
    public Variable<int>? CurrIntVariable { get; init; }

    /// <summary>When the last free prayer was made, by the device's clock.</summary>
    public required TimeSaveData LastTimePraySaveData { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    /// <summary>The statue tutorial's step, before which a free prayer gives that tutorial's statues.</summary>
    public required TutorialStepStatus StatueTutorialStep { get; init; }

    public required UILogicCommon UiLogicCommon { get; init; }

    public required PrayDataGameEvent PrayDataGameEvent { get; init; }

    public required GameEvent<string> EvShowNotification { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    private UIPrayerLake Window => field ??= Node.GetInParent<UIPrayerLake>()!;

    private PrayModeData Mode => PrayModeDataVariable.Value;

    private PrayType Type => Mode.PrayData.PrayType;

    private int Gifts =>
        PrayerLakeRewardLogic.RewardCount(Type, Mode.PrayData.NumberReward, StatueTutorialStep.IsCompleted);

    /// <param name="bonus">The prayers that today allows.</param>
    public void UpdateView(PrayerLakeAccumulate accumulate, int bonus)
    {
        // Stays in Mode, so that a later SetData on its own still has the allowance to subtract
        // from.
        Mode.MaxAccumulate = bonus;
        SetData(accumulate);
    }

    public void SetData(PrayerLakeAccumulate accumulate)
    {
        BenefitInformationText.SetLocalizeParams(
            [new("EXP_VALUE", $"{Mode.PrayData.Exp}"), new("ITEM_VALUE", $"{Gifts}")]);
        // Gem prayers are limited by price and not by a daily count, so the count and the
        // cool-down below are skipped.
        if (Type == PrayType.Gem)
        {
            CurrentText.Text = $"{Mode.Price}";
            return;
        }

        // An allowance of 3 with 1 prayer made leaves 2.
        numAccumulate = Mode.MaxAccumulate - (Type == PrayType.Free ? accumulate.NumAccumulateFree : accumulate.NumAccumulateAds);
        CurrentInformationText.SetLocalizeParams(
            [new("CURRENT_VALUE", $"{numAccumulate}"), new("MAX_VALUE", $"{Mode.MaxAccumulate}")]);
        if (Type == PrayType.Free) CheckCountDown();
        else ResetUI();
    }

    public void OnClickPray()
    {
        if (!Window.TakesPrayers) return;

        OnIrisShotClicked.Raise();
        OnIrisShotComplete.Raise();
        if (Type == PrayType.Gem) PrayByGem();
        else if (numAccumulate < 1) ShowNotification();
        else if (Type == PrayType.Ads) PrayByAds();
        else Pray();
    }

    protected override void OnCreate() => Listen(Button.Clicked, OnClickPray);

    /// <summary>The badges count a prayer only once it can be made.</summary>
    private void UpdateNotification(bool isCoolingDown)
    {
        var ready = isCoolingDown ? 0 : numAccumulate;
        NotiLayer.Active = ready > 0;
        CurrIntVariable?.Value = ready;
    }

    private void ResetUI()
    {
        (Button.Interactable, CurrentText.Node.Active, CountdownText.Node.Active) = (numAccumulate > 0, true, false);
        CountdownUnit?.Active = false;
        UpdateNotification(isCoolingDown: false);
    }

    private void CheckCountDown()
    {
        // SetData may come while a countdown runs, and two routines at once would both write the
        // same label and button.
        countdown?.Stop();
        LastTimePraySaveData.ReadData();
        // With no prayers left the cool-down does not matter: ResetUI then shows the caption over
        // a locked button.
        if (numAccumulate > 0 && CheckTime()) countdown = Run(CountDown);
        else ResetUI();
    }

    /// <summary>
    /// True while the cool-down is still running, not once it is over.
    /// </summary>
    private bool CheckTime() => CalculateTime() > TimeSpan.Zero;

    /// <summary>What is left of the cool-down.</summary>
    private TimeSpan CalculateTime() => Mode.CoolDownLeft(LastTimePraySaveData, Time.LocalNow);

    private async Task CountDown()
    {
        (Button.Interactable, CurrentText.Node.Active, CountdownText.Node.Active) = (false, false, true);
        CountdownUnit?.Active = true;
        UpdateNotification(isCoolingDown: true);
        // The time left is worked out from the clock on each pass, so late wake-ups do not add up.
        // With 90 seconds left the text is 01:30.
        while (CheckTime())
        {
            CountdownText.Text = $@"{CalculateTime():mm\:ss}";
            await Wait.Seconds(1);
        }

        ResetUI();
    }

    private void Pray()
    {
        // Stamped before the event is raised, because the window's answer refreshes this node, and
        // CheckCountDown then reads the time back to start the cool-down.
        LastTimePraySaveData.UpgradeData(Time.LocalNow.Ticks);
        RaisePrayer();
    }

    /// <summary>
    /// RaisePrayer is handed over as the callback, so nothing is booked by this method itself.
    /// Without an ads manager the tap has no effect.
    /// </summary>
    private void PrayByAds() =>
        AdsManager.Existing?.RewardAdsManager?.ShowRewardAds(new(AdPosition.PrayFree), AdPosition.PrayFree, RaisePrayer);

    private void PrayByGem()
    {
        var gems = CurrencyDataSystem.GetCurrencyData(CurrencyType.Gem)!;
        if (!gems.IsEnoughCurrency(Mode.Price))
        {
            // The notice is given the shortfall: a price of 50 with 30 gems in hand gives 20.
            UiLogicCommon.ShowNotificationNotEnoughCurrencyWithShop(CurrencyType.Gem, Mode.Price - gems.CurrencyValue);
            return;
        }

        // Reached only when the gems suffice, and charged before the prayer is raised.
        CurrencyDataSystem.CurrencyChangedImmediately(new(
            CurrencyType.Gem, -Mode.Price, SourceResource.LakePray, ParameterGemID.PrayLake, TypeTrackingCurrency.Immediately));
        RaisePrayer();
    }

    private void RaisePrayer()
    {
        // The window adds the experience, counts the prayer and notes the reward from this event
        // alone, so the charge or the time stamp must be done before it.
        PrayDataGameEvent.Raise(Mode.PrayData);
        TextVFX.SetTextAndPlay($"+{Mode.PrayData.Exp}");
    }

    private void ShowNotification() => EvShowNotification.Raise(TermKey.GetContentWithKey(
        Type == PrayType.Free ? TermConstants.UI_Lake.OutOfPrayFree : TermConstants.UI_Lake.OutOfPray));
}
