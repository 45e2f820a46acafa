using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Combat;

/// <summary>How a character takes one kind of hit.</summary>
public interface IActorBeAttacked
{
    string Id { get; }

    void Begin();

    void End();

    void BeAttack(float value);

    bool CanAttack();
}

/// <summary>A way of taking hits that registers with its character on its first frame.</summary>
public abstract class BaseActorBeAttacked : Component, IActorBeAttacked
{
    public required string Id { get; init; }

    public required Actor Actor { get; init; }

    public virtual void Begin() { }

    public virtual void End() { }

    public virtual void BeAttack(float value) { }

    public virtual bool CanAttack() => true;

    protected override void Start() => Actor.AttackManager.AddBeAttacked(this);
}

public sealed class NullBeAttacked : IActorBeAttacked
{
    public string Id => "";

    public void Begin() { }

    public void End() { }

    public void BeAttack(float value) { }

    public bool CanAttack() => false;
}
