namespace Pomvale.Game.Agents.Visitors.Thug;

/// <summary>How tough the thug is, and how often he strikes. Times are seconds of game time.</summary>
public sealed class ThugValueConfig : SpecialValueConfig
{
    /// <summary>The least time between two taps that count.</summary>
    public float TimeDelayClick { get; init; }

    /// <summary>His hit points. A tap takes one, and the hit after the last drives him off.</summary>
    public float TotalClickToDie { get; init; }

    /// <summary>World units a second, once he is driven off.</summary>
    public float SpeedEnd { get; init; }

    /// <summary>The wait before his first burst.</summary>
    public float TimeDelayStartAttack { get; init; }

    /// <summary>The wait before each later one.</summary>
    public float TimeDelayAttack { get; init; }
}
