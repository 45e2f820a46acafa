namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>What the lake's benefits add up to.</summary>
public sealed record PrayerLakeData(
    PrayModeDataVariable FreePrayData, PrayModeDataVariable AdsPrayData, PrayModeDataVariable GemPrayData)
{
    /// <summary>Percent added to money.</summary>
    public float MoneyBonus { get; set; }

    /// <summary>The chance, in percent, that likes are doubled.</summary>
    public float ExtraLike { get; set; }

    public PrayModeDataVariable? Mode(PrayType type) => type switch
    {
        PrayType.Free => FreePrayData,
        PrayType.Ads => AdsPrayData,
        PrayType.Gem => GemPrayData,
        _ => null,
    };

    public void UpdateItemReward(IncreaseItemReward benefit) =>
        Mode(benefit.PrayType)?.Value.PrayData.NumberReward += benefit.Count;

    public void UpdateRateStatue(IncreaseRateStatue benefit) =>
        Mode(benefit.PrayType)?.Value.PrayData.RateStatue += benefit.Mount;
}

/// <summary>Never saved: each map grants the benefits of the saved level again.</summary>
public sealed class PrayerLakeDataVariable(PrayerLakeData authored) : DataAsset
{
    public PrayerLakeData Value { get; private set; } = authored with { };

    protected override void OnReload() => Value = authored with { };
}
