namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>A task that does one thing and is done.</summary>
public abstract class InstantTutorialTask : TutorialTaskBase
{
    public sealed override void PlayTask(Action onTaskComplete)
    {
        Play();
        onTaskComplete();
    }

    protected abstract void Play();
}
