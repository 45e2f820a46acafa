using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Visitors;

/// <summary>A visitor who comes alone and not to dine. Its manager spawns it, ticks it and brings it back.</summary>
public abstract class SpecialCustomer : Component
{
    public required CustomerGroupInfo CustomerGroupInfo { get; init; }

    public required Actor Actor { get; init; }

    /// <summary>Seconds between the end of one visit and the next.</summary>
    public float TimeSpawnAgain { get; protected set; }

    public Action? EndAction { get; set; }

    public virtual void Init() { }

    public virtual void OnUpdate() { }

    public virtual void End() => EndAction?.Invoke();
}
