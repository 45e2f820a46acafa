namespace Pomvale.Game.Agents.Visitors.Star;

/// <summary>How long the star stays and what he throws. Times are seconds of game time.</summary>
public sealed class FakeStarValueConfig : SpecialValueConfig
{
    /// <summary>World units a second, once he has been tapped.</summary>
    public float SpeedClick { get; init; }

    /// <summary>The time for tapping, from the first tap.</summary>
    public float TimeThrownMoney { get; init; }

    /// <summary>The least time between two taps that count.</summary>
    public float TimeDelayClick { get; init; }

    /// <summary>How long he waits to be noticed.</summary>
    public float TimeWaitingClick { get; init; }

    /// <summary>The countdown shows when less than this is left of the time for tapping.</summary>
    public float TimeShowCountdown { get; init; } = 3;

    /// <summary>Money for each tap.</summary>
    public int NumMoneyThrown1 { get; init; }

    /// <summary>What each unlocked item adds to that.</summary>
    public int NumMoneyThrown2 { get; init; }

    public int GetPriceForRecipe(int numUnlock) => NumMoneyThrown1 + numUnlock * NumMoneyThrown2;
}
