namespace Pomvale.Game.Progression.FlowerFarm;

public enum FlowerState { Empty = 0, Growing = 1, Ripe = 2 }

/// <summary>What is saved of one bed.</summary>
public sealed record PlantSlotData
{
    /// <summary>Its save key.</summary>
    [Saved("id")]
    public string ID { get; init; } = "";

    [Saved("currentFlowerState")]
    public FlowerState CurrentFlowerState { get; init; }

    [Saved("flowerSeedId")]
    public int FlowerSeedID { get; init; }

    /// <summary>Ticks of the device's local clock. Watering moves it earlier; 0 once ripe.</summary>
    [Saved("lastTimePlanted")]
    public long LastTimePlanted { get; init; }
}

/// <summary>One bed's record. Every change is saved.</summary>
public sealed class FarmSlotDataVariable(PlantSlotData empty) : Variable<PlantSlotData>(empty);

/// <summary>What a bed tells its flowers and its marker.</summary>
public sealed record FlowerStatus(int FlowerID, FlowerState FlowerState, long PlantTime);

public sealed class FlowerStatusGameEvent : GameEvent<FlowerStatus>;
