using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Combat;

/// <summary>A skill is begun, attacks on every tick for its duration, and is ended.</summary>
public interface IActorSkill
{
    string Id { get; }

    /// <summary>Seconds of game time.</summary>
    float TimeDuration { get; }

    void Begin();

    void Attack();

    void End();
}

/// <summary>A skill that registers with its character on its first frame.</summary>
public abstract class BaseSkill : Component, IActorSkill
{
    public required string Id { get; init; }

    public required Actor Actor { get; init; }

    public float TimeDuration { get; set; }

    public virtual void Begin() { }

    public virtual void Attack() { }

    public virtual void End() { }

    protected override void Start() => Actor.AttackManager.AddSkill(this);
}

public sealed class NullSkill : IActorSkill
{
    public string Id => "";

    public float TimeDuration => 0;

    public void Begin() { }

    public void Attack() { }

    public void End() { }
}
