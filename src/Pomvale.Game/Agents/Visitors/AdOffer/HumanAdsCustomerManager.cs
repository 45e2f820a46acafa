using Pomvale.Game.Core.Clocks;

namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>Brings the visitor with the ad until the day's offers are used up; then not before a later day's start.</summary>
public sealed class HumanAdsCustomerManager : SpecialCustomerManager
{
    public required IntegerDailyResetData CurrentCountShow { get; init; }

    private HumanAdsValueConfig HumanAdsValueConfig => (HumanAdsValueConfig)ValueConfig;

    public override void Init()
    {
        CurrentCountShow.LoadData();
        base.Init();
    }

    public override void SpawnCustomerSpecial()
    {
        if (CurrentCountShow.Value < HumanAdsValueConfig.CountShowLimit) base.SpawnCustomerSpecial();
    }
}
