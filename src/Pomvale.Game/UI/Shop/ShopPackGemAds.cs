/*
 * Offers gems for watching a sponsor break, within a number of views per day and with a cool-down
 * between them. A purchase stamps the time and raises OnWatchGemPackAds; the entry grants nothing
 * itself. When OnWatchGemPackAdsComplete comes back, the cool-down starts from that stamp. Two
 * routines run side by side: one refreshes the counts and asks for the daily reset, the other
 * counts the cool-down and locks the button. They meet in CountDownText, whose active state tells
 * the first whether the second is running.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Trades;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Game.UI.Shop;

/// <summary>Gems for a sponsor break: it shows the views left, the cool-down, or the time until the next day's.</summary>
public sealed class ShopPackGemAds : ShopPackBase
{
    private Routine? countdown;

    public required ShopPackGemAdsData ShopPackGemAdsData { get; init; }
    public required ShopPackGemAdsCountingData ShopPackGemAdsCountingData { get; init; }

    /// <summary>By the device's clock.</summary>
    public required TimeSaveData LastTimeWatchAds { get; init; }

    /// <summary>Rests the button in the quiet colour once the day's views are spent.</summary>
    public required ButtonLock PurchaseLook { get; init; }

    public required Label GemValueText { get; init; }
    public required Label RemainingTimesText { get; init; }
    public required Label RemainingSecondsText { get; init; }
    public required Label CountDownText { get; init; }
    public required Node WatchAdsText { get; init; }
    public required Node Notice { get; init; }
    public required GameEvent OnWatchGemPackAds { get; init; }
    public required GameEvent OnWatchGemPackAdsComplete { get; init; }
    public required GameEvent OnRequestCheckTimeReset { get; init; }

    private int TimesRemain => ShopPackGemAdsCountingData.TimesRemain;

    private float CoolDown => ShopPackGemAdsCountingData.CoolDownLeft(ShopPackGemAdsData, LastTimeWatchAds);

    public override void Init()
    {
        LastTimeWatchAds.ReadData();
        GemValueText.ShowNumbers(numbers => CurrencyKeyInfo.Amount(CurrencyType.Gem, ShopPackGemAdsData.GemReward, numbers));
        UpdateRemainingTimes();
    }

    public override void Enable()
    {
        // Picks up a cool-down that was still running when the shop was last closed, since what is
        // left is worked out from the saved time.
        SetData();
        Run(async () =>
        {
            while (true)
            {
                // Asked before the texts are written, so that a reset handled at once already
                // shows in this pass.
                RequestCheckReset();
                UpdateRemainingTimes();
                await Wait.UnscaledSeconds(1);
            }
        });
    }

    public override void Purchase()
    {
        // Stamped before the event is raised, because SetData measures the cool-down from this
        // time once the view is complete.
        LastTimeWatchAds.UpgradeData(Time.LocalNow.Ticks);
        OnWatchGemPackAds.Raise();
    }

    protected override void OnEnable() => Listen(OnWatchGemPackAdsComplete, SetData);

    private void UpdateRemainingTimes()
    {
        RemainingTimesText.Text = $"{TimesRemain}/{ShopPackGemAdsData.TimesPerDay}";
        RemainingSecondsText.Text =
            NumberConverter.ConvertIntToTimeFormat(ShopPackGemAdsCountingData.TimeDailyResetData.GetRemainingSeconds());
        RemainingSecondsText.Node.Active = TimesRemain == 0;
        PurchaseLook.Rest(TimesRemain == 0);
        // The notice and the watch text need both a view left and no cool-down on show, so
        // CountDownText has to be switched before this runs.
        Notice.Active = WatchAdsText.Active = TimesRemain > 0 && !CountDownText.Node.Active;
    }

    // Asked every second, since midnight may also have passed while the shop was closed.
    private void RequestCheckReset()
    {
        if (ShopPackGemAdsCountingData.TimeDailyResetData.IsTimeToReset()) OnRequestCheckTimeReset.Raise();
    }

    /// <summary>Locks the button for what is left of the cool-down.</summary>
    private void SetData()
    {
        // Without this, an older countdown would keep writing the label and could unlock the
        // button on its own.
        countdown?.Stop();
        countdown = Run(async () =>
        {
            // With 2.4 seconds left it shows 00:03, 00:02 and 00:01, then unlocks. With nothing
            // left the loop is skipped and the button is unlocked straight away.
            for (var left = CoolDown; left > 0; left--)
            {
                ShowCoolDown(true);
                CountDownText.Text = $@"{TimeSpan.FromSeconds(MathF.Ceiling(left)):mm\:ss}";
                await Wait.Seconds(1);
            }

            ShowCoolDown(false);
        });
    }

    private void ShowCoolDown(bool isRunning)
    {
        (CountDownText.Node.Active, PurchaseButton.Interactable) = (isRunning, !isRunning);
        // Has to follow the switch above, as it reads the state of CountDownText.
        UpdateRemainingTimes();
    }
}
