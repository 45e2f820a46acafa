namespace Pomvale.Game.World.Actors;

/// <summary>An animation action that tasks start and stop.</summary>
public interface IAnimatorRunnable
{
    void Init();

    void Begin();

    void End();
}

public sealed class ActorAnimatorRunnableAction(Action? actionBegin, Action? actionEnd = null) : IAnimatorRunnable
{
    public void Init() { }

    public void Begin() => actionBegin?.Invoke();

    public void End() => actionEnd?.Invoke();
}

/// <summary>An action that shows nothing.</summary>
public sealed class NullAnimator : IAnimatorRunnable
{
    public void Init() { }

    public void Begin() { }

    public void OnUpdate() { }

    public void End() { }
}
