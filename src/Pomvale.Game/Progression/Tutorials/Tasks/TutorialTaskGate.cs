namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>Waits for something that may be over already by the time that its tutorial's turn comes.</summary>
public sealed class TutorialTaskGate : TutorialTaskBase
{
    private bool isOpen;
    private Action? waiting;

    public override void PlayTask(Action onTaskComplete)
    {
        if (isOpen) onTaskComplete();
        else waiting = onTaskComplete;
    }

    public void Open()
    {
        if (isOpen) return;

        isOpen = true;
        waiting?.Invoke();
    }
}
