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

    /// <summary>Seconds until the next view may be watched; 0 when it may be now, or when none is left today.</summary>
    /// <param name="lastView">When the last view began, by the device's clock.</param>
    public float CoolDownLeft(ShopPackGemAdsData data, TimeSaveData lastView) => lastView.DataSave == 0 || TimesRemain == 0
        ? 0
        : MathF.Max(TimeCalculator.GetRemainingTime(data.TimeDelay, lastView.StartOfWait()), 0);

    /// <summary>The views that can be watched now, which a badge counts: none while the last one cools down.</summary>
    public int ReadyNow(ShopPackGemAdsData data, TimeSaveData lastView) => CoolDownLeft(data, lastView) > 0 ? 0 : TimesRemain;

    public void SetTimeRemain(int times) => UpgradeData(times);
}

/// <summary>Reads the day's count of free gems.</summary>
public sealed class ShopDataManager : UnitDataLoader
{
    public required ShopPackGemAdsCountingData ShopPackGemAdsCountingData { get; init; }

    public override void LoadData() => ShopPackGemAdsCountingData.LoadData();
}
