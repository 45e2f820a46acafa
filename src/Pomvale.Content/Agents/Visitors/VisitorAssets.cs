using Pomvale.Game.World.Actors;

namespace Pomvale.Content.Agents.Visitors;

/// <summary>The special visitors.</summary>
public sealed class VisitorAssets
{
    /// <summary>The id under which the thug takes the guard's blows.</summary>
    public const string ThugHitId = "ThugBeAttack";

    /// <summary>The thug has walked in; this is his character.</summary>
    public GameEvent<Actor> ThugArrived { get; } = new();

    /// <summary>The thug has had enough.</summary>
    public GameEvent ThugDrivenOff { get; } = new();
}
