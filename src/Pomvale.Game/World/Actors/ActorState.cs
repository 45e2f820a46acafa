namespace Pomvale.Game.World.Actors;

/// <summary>A behaviour for a character that needs no task tree.</summary>
public interface IAIBehaviour
{
    void Init(Actor actor);

    void Begin();

    void OnUpdate();

    void End();

    bool IsComplete();
}

/// <summary>A behaviour that is over before it begins.</summary>
public sealed class NullBehaviour : IAIBehaviour
{
    public void Init(Actor actor) { }

    public void Begin() { }

    public void OnUpdate() { }

    public void End() { }

    public bool IsComplete() => true;
}

/// <summary>One state of a character that is driven by states.</summary>
public abstract class ActorState(Actor actor)
{
    public bool IsComplete { get; protected set; }

    protected Actor Actor => actor;

    public abstract void Begin();

    public abstract void OnUpdate();

    public abstract void End();
}

/// <summary>Holds the state that a character is in.</summary>
public sealed class ActorStateManager
{
    public ActorState? State { get; set; }
}
