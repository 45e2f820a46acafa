namespace Pomvale.Game.Progression.Tutorials;

/// <summary>The script of one tutorial.</summary>
public sealed class TutorialDataSystem : DataAsset
{
    public required IReadOnlyList<TutorialStep> TutorialStepList { get; init; }

    /// <summary>The highest step started on this map.</summary>
    public int CurrentStep { get; private set; } = -1;

    private readonly Dictionary<int, TutorialStep> tutorialStepDict = [];

    public void Initialize()
    {
        CurrentStep = -1;
        tutorialStepDict.Clear();
        foreach (var step in TutorialStepList)
        {
            if (!tutorialStepDict.TryAdd(step.StepId, step)) App.Log.Error($"TutorialStep with id {step.StepId} already exists!");
        }
    }

    /// <summary>A step that is not beyond the highest one started is refused and never completes.</summary>
    public void PlayTutorialStep(int stepId, Action? onComplete)
    {
        if (tutorialStepDict.Count == 0) Initialize();
        if (stepId <= CurrentStep) return;

        CurrentStep = stepId;
        if (tutorialStepDict.TryGetValue(stepId, out var step)) step.StartPlayingTutorial(onComplete);
        else App.Log.Error($"TutorialStep with id {stepId} not found!");
    }

    protected override void OnReload() => CurrentStep = -1;
}
