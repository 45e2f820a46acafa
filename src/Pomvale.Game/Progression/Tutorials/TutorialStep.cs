namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Tasks that play one after another. A step is the unit in which a tutorial's progress is saved.</summary>
public sealed class TutorialStep : DataAsset
{
    public required int StepId { get; init; }

    public required IReadOnlyList<TutorialTaskBase> TaskList { get; init; }

    /// <summary>The index of the task now playing.</summary>
    public int CurrentStep { get; private set; }

    public void StartPlayingTutorial(Action? onStepComplete)
    {
        CurrentStep = 0;
        PlayTutorial(onStepComplete);
    }

    public void PlayTutorial(Action? onStepComplete)
    {
        if (CurrentStep >= TaskList.Count)
        {
            onStepComplete?.Invoke();
            return;
        }

        var task = TaskList[CurrentStep];
        App.Log.Info($"Play tutorial {task.Name}");
        task.PlayTask(() =>
        {
            CurrentStep++;
            PlayTutorial(onStepComplete);
        });
    }
}
