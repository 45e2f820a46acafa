using Pomvale.Game.Core.Values;

namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>A task that listens to a channel until it has heard what it waits for.</summary>
public abstract class ListeningTutorialTask : TutorialTaskBase
{
    private Action? stopListening;

    protected void WaitFor(GameEvent channel, Action then) => Listen(channel, () => Stop(then));

    protected void WaitFor<T>(GameEvent<T> channel, Func<T, bool> isAwaited, Action then) => Listen(channel, (T payload) =>
    {
        if (isAwaited(payload)) Stop(then);
    });

    protected override void OnReload() => stopListening = null;

    private void Listen<TListener>(Channel<TListener> channel, TListener listener) where TListener : Delegate
    {
        stopListening?.Invoke();
        stopListening = () => channel.RemoveListener(listener);
        channel.AddListener(listener);
    }

    private void Stop(Action then)
    {
        stopListening?.Invoke();
        stopListening = null;
        then();
    }
}

/// <summary>Is done some real seconds after a plain channel is next raised.</summary>
public sealed class TutorialTaskWaitEvent : ListeningTutorialTask
{
    public float TimeDelay { get; init; }

    public required GameEvent EventWaitRaise { get; init; }

    public override void PlayTask(Action onTaskComplete) =>
        WaitFor(EventWaitRaise, () => App.Scenes.Active.AfterUnscaled(TimeDelay, onTaskComplete));
}

/// <summary>Is done some real seconds after a channel is next raised, with whatever payload.</summary>
public sealed class TutorialTaskWaitBaseEvent<T> : ListeningTutorialTask
{
    public float TimeDelay { get; init; }

    public required GameEvent<T> EventWaitRaise { get; init; }

    public override void PlayTask(Action onTaskComplete) =>
        WaitFor(EventWaitRaise, _ => true, () => App.Scenes.Active.AfterUnscaled(TimeDelay, onTaskComplete));
}

/// <summary>Waits for a moment of the first guests' visit, which its channel names.</summary>
public sealed class TutorialTaskWaitCallback : TutorialTaskBase
{
    public required CallBackGameEvent OnAddTutorialCallback { get; init; }

    public override void PlayTask(Action onTaskComplete) => OnAddTutorialCallback.Raise(new(onTaskComplete));
}

/// <summary>Lets some real seconds pass, so that the player sees what has just happened.</summary>
public sealed class TutorialTaskPause : TutorialTaskBase
{
    public required float Seconds { get; init; }

    public override void PlayTask(Action onTaskComplete) => App.Scenes.Active.AfterUnscaled(Seconds, onTaskComplete);
}
