using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Trades;

/// <summary>The gems that a sponsor break earns.</summary>
/// <param name="TimeDelay">Seconds between two views.</param>
public sealed record ShopPackGemAdsData(int GemReward, int TimesPerDay, int TimeDelay);

/// <summary>How many views for gems are left today.</summary>
public sealed class ShopPackGemAdsCountingData() : ValueSave<int>(DataSaveKey.ShopPackGemAdsCounting, 0)
{
    public int TimesRemain => DataSave;

    public TimeDailyResetData TimeDailyResetData { get; } = new();

    public void LoadData()
    {
        ReadData();
        TimeDailyResetData.LoadData(Key);
    }

    public void DecreaseTimesRemain() => SetTimeRemain(Math.Max(TimesRemain - 1, 0));

    public void SetTimeRemain(int times) => UpgradeData(times);
}

/// <summary>Reads the day's count of free gems.</summary>
public sealed class ShopDataManager : UnitDataLoader
{
    public required ShopPackGemAdsCountingData ShopPackGemAdsCountingData { get; init; }

    public override void LoadData() => ShopPackGemAdsCountingData.LoadData();
}
