using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Economy.Packs;

/// <summary>Reports the currency that a bought pack grants.</summary>
public sealed class CurrencyTracking : DataAsset
{
    private readonly TrackingEvent trackingEvent = new();

    public required GameEvent EvSetUserProperty { get; init; }
    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public void TrackingBuyIap(BuyPackInformation info, CurrencyType currencyType, float valueReward)
    {
        var name = EnumFunction.ConvertCurrency(currencyType);
        var balance = CurrencyDataSystem.GetCurrencyData(currencyType)?.CurrencyValue ?? 0;
        trackingEvent.LogEvent(
            new TrackingBuyResource(CurrencyCategory.Currency, name, name, info.Source, info.SourceID, valueReward, balance));
        EvSetUserProperty.Raise();
    }
}

/// <summary>The place of purchase reports beside the currency's; the store's notice serves for them.</summary>
public sealed class TrackingIAP : DataAsset;
