using Pomvale.Game.Core.Clocks;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>How a prayer is paid for. The numbers are stored in design tables.</summary>
public enum PrayType { Free = 0, Ads = 1, Gem = 2 }

/// <summary>What one prayer gives. The lake's benefits raise its rewards.</summary>
public sealed record PrayData(PrayType PrayType, int Exp)
{
    public int NumberReward { get; set; }

    /// <summary>The weight that a draw moves from money to statues.</summary>
    public float RateStatue { get; set; }
}

public sealed class PrayDataGameEvent : GameEvent<PrayData>;

/// <summary>The terms of one way to pray.</summary>
public sealed record PrayModeData(PrayData PrayData)
{
    public bool HasLimit { get; set; }

    public bool IsFree { get; init; }

    /// <summary>The prayers that today allows.</summary>
    public int MaxAccumulate { get; set; }

    /// <summary>In gems.</summary>
    public int Price { get; set; }

    /// <summary>Seconds between two free prayers.</summary>
    public float CoolDownTime { get; init; }

    /// <summary>What is left of the wait after the prayer of this stamp; nothing before the first one.</summary>
    /// <param name="lastPrayer">In ticks of the device's clock.</param>
    public TimeSpan CoolDownLeft(TimeSaveData lastPrayer, DateTime now) => lastPrayer.DataSave == 0
        ? TimeSpan.Zero
        : TimeSpan.FromTicks(Math.Max(lastPrayer.StartOfWait() + TimeSpan.FromSeconds((int)CoolDownTime).Ticks - now.Ticks, 0));
}

/// <summary>One way to pray, which starts each map as it was authored.</summary>
public sealed class PrayModeDataVariable(PrayModeData authored) : DataAsset
{
    public PrayModeData Value { get; private set; } = Copy(authored);

    protected override void OnReload() => Value = Copy(authored);

    private static PrayModeData Copy(PrayModeData mode) => mode with { PrayData = mode.PrayData with { } };
}
