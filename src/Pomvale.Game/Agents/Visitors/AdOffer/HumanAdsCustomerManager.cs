using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>Brings the visitor with the ad until the day's offers are used up; then not before a later day's start.</summary>
public sealed class HumanAdsCustomerManager : SpecialCustomerManager
{
    public required IntegerDailyResetData CurrentCountShow { get; init; }

    /// <summary>A watched video's sum that the game ended before collecting.</summary>
    public required ValueSave<int> OfferOwed { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    private HumanAdsValueConfig HumanAdsValueConfig => (HumanAdsValueConfig)ValueConfig;

    public override void Init()
    {
        CurrentCountShow.LoadData();
        PayOwedOffer();
        base.Init();
    }

    private void PayOwedOffer()
    {
        if (OfferOwed.DataSave > 0)
        {
            CustomerSpecial_HumanAds.Settle(OfferOwed, CurrentCountShow, CurrencyDataSystem.CurrencyChangedImmediately);
        }
    }

    public override void SpawnCustomerSpecial()
    {
        if (CurrentCountShow.Value < HumanAdsValueConfig.CountShowLimit) base.SpawnCustomerSpecial();
    }
}
