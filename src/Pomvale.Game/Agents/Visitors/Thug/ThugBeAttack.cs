using Pomvale.Game.World.Combat;

namespace Pomvale.Game.Agents.Visitors.Thug;

/// <summary>Passes the guard's blows on to the thug.</summary>
public sealed class ThugBeAttack : BaseActorBeAttacked
{
    public required GameEvent<float> EvThugAttack { get; init; }

    public override void BeAttack(float value) => EvThugAttack.Raise(value);
}
