namespace Pomvale.Game.Agents.AreaVisits;

/// <summary>How crowded an area gets, and how often guests of its own come.</summary>
public abstract class AreaValueConfig : DataAsset
{
    /// <summary>The most guests in the area at once.</summary>
    public required int MaxCustomer { get; init; }

    /// <summary>Seconds between two attempts to bring a group.</summary>
    public required float TimeSpawnCustomer { get; init; }
}

public sealed class BuffetValueConfig : AreaValueConfig;

public sealed class GardenValueConfig : AreaValueConfig;
