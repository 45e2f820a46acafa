namespace Pomvale.Game.Agents.Arrivals;

/// <summary>What the call button shares with the caller, who holds it down for the player.</summary>
public sealed class UICallDataRuntime : DataAsset
{
    // Above 0, or merely holding the button would take a step in every frame.
    private const float FirstTimeDelay = 0.5f;

    /// <summary>The steps that fill the ring.</summary>
    public int CountClickToCall { get; set; } = 1;

    /// <summary>Seconds between two steps while the button is held.</summary>
    public float TimeDelay { get; set; } = FirstTimeDelay;

    protected override void OnReload() => TimeDelay = FirstTimeDelay;
}
