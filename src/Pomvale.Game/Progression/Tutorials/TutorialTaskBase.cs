namespace Pomvale.Game.Progression.Tutorials;

/// <summary>One thing that a tutorial does or waits for.</summary>
public abstract class TutorialTaskBase : DataAsset
{
    public virtual string Name => GetType().Name;

    /// <summary>Calls <paramref name="onTaskComplete"/> exactly once, now or later.</summary>
    public abstract void PlayTask(Action onTaskComplete);
}
