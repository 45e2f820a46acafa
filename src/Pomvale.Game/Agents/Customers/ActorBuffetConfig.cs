namespace Pomvale.Game.Agents.Customers;

/// <summary>The tuning of guests at the buffet.</summary>
public sealed class ActorBuffetConfig : DataAsset
{
    /// <summary>The chance that a guest uses the buffet.</summary>
    public required Variable<float> PercentUse { get; init; }

    /// <summary>Seconds.</summary>
    public required float TimeEatBuffet { get; init; }
}

/// <summary>Guests in the garden have nothing to tune.</summary>
public sealed class ActorGardenConfig : DataAsset;
