/*
 * Sells the timed no-ads packs and shows how long a running one still lasts. ShopNoAdsPack works
 * out the time left from NoAdsTimeSaveData when it is enabled and after purchases, then hands it
 * to CountDownIAP. That writes the label hour by hour and calls back at the end, which brings the
 * button back.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.UI.Offers;

namespace Pomvale.Game.UI.Shop;

/// <summary>The entry of the timed no-ads packs. While one runs, it shows the time left instead of its button.</summary>
public sealed class ShopNoAdsPack : ShopPackBase
{
    public required TimedNoAdsOffer Offer { get; init; }
    public required TimeSaveData NoAdsTimeSaveData { get; init; }
    public required CountDownIAP CountDownIAP { get; init; }
    public required Label Price30DaysPriceText { get; init; }
    public required Node TimeRemainingText { get; init; }
    public required Node BuyLayer { get; init; }
    public required GameEvent<string> OnPurchaseComplete { get; init; }

    public override void Init()
    {
        Price30DaysPriceText.ShowNumbers(_ => Offer.Iap30dayData.Price);
        Offer.Iap7dayData.SetPackInformation(PlaceIAPInGame.Shop);
        Offer.Iap30dayData.SetPackInformation(PlaceIAPInGame.Shop);
    }

    public override void Purchase() => Offer.Show();

    public override void Purchased() => UpdateData();

    public void UpdateData()
    {
        // Comes before the countdown starts: with no time left the callback runs at once, and in
        // the other order this call would then hide the button again.
        UpdateView(isActive: false);
        var remaining = TimeCalculator.GetRemainingTime(NoAdsTimeSaveData.DataSave);
        CountDownIAP.StartCountDown(remaining, () => UpdateView(isActive: true));
    }

    public void UpdateView(bool isActive) =>
        (PurchaseButton.Interactable, BuyLayer.Active, TimeRemainingText.Active) = (isActive, isActive, !isActive);

    protected override void OnEnable()
    {
        Listen(OnPurchaseComplete, _ => UpdateData());
        UpdateData();
    }
}

/// <summary>Counts down in days and hours.</summary>
public sealed class CountDownIAP : Component
{
    private const float Hour = 3600;

    private Routine? running;

    public required Label CountDownText { get; init; }

    /// <summary>With no time left, it calls back at once.</summary>
    public void StartCountDown(float time, Action? callback)
    {
        var label = App.Localization.Translate(TermConstants.UI_Shop.TimeRemaining);
        // Ends the earlier countdown, which would otherwise go on writing to the same label and
        // run its own callback too.
        running?.Stop();
        running = Run(async () =>
        {
            for (var left = time; left > 0; left -= Hour)
            {
                // Hours are rounded down: 90000 seconds are 25 hours, shown as 01d 01h. With 5400
                // left it shows 00d 01h, waits 3600, shows 00d 00h, and waits just the last 1800
                // before calling back.
                var hours = (int)(left / Hour);
                CountDownText.Text = $"{label} {hours / 24:D2}d {hours % 24:D2}h";
                await Wait.UnscaledSeconds(MathF.Min(left, Hour));
            }

            callback?.Invoke();
        });
    }
}
