namespace Pomvale.Game.Progression.Tutorials;

/// <summary>The saved progress of one tutorial, which decides what plays next and whether it is over.</summary>
public sealed class TutorialStatusDataSystem : DataAsset
{
    /// <summary>In the order in which the steps play.</summary>
    public required IReadOnlyList<TutorialStepStatus> TutorialStepStatusList { get; init; }

    private readonly Dictionary<int, TutorialStepStatus> tutorialStepStatusDict = [];

    /// <summary>
    /// Kept until a step is completed through this table, so the tutorial does not count as over merely because its
    /// last step has saved itself early.
    /// </summary>
    private bool? isCompleteAllTutorial;

    public void LoadData()
    {
        foreach (var status in TutorialStepStatusList) status.ReadData();
        isCompleteAllTutorial = null;
    }

    public bool IsCompleteAllTutorial() => isCompleteAllTutorial ??= GetNextTutorialStepId() == -1;

    /// <summary>-1 when every step is complete.</summary>
    public int GetNextTutorialStepId() => TutorialStepStatusList.FirstOrDefault(status => !status.IsCompleted)?.Id ?? -1;

    public void CompleteStep(int stepId)
    {
        Find(stepId)?.Complete();
        isCompleteAllTutorial = null;
    }

    /// <summary>An unknown step counts as complete.</summary>
    public bool IsCompleteStep(int stepId) => Find(stepId)?.IsCompleted ?? true;

    public void SkipTut()
    {
        foreach (var status in TutorialStepStatusList) status.Complete();
        isCompleteAllTutorial = null;
    }

    public void Initialize()
    {
        tutorialStepStatusDict.Clear();
        foreach (var status in TutorialStepStatusList)
        {
            if (!tutorialStepStatusDict.TryAdd(status.Id, status))
            {
                App.Log.Error($"TutorialStepStatus with id {status.Id} already exists!");
            }
        }
    }

    private TutorialStepStatus? Find(int stepId)
    {
        if (tutorialStepStatusDict.Count == 0) Initialize();
        var status = tutorialStepStatusDict.GetValueOrDefault(stepId);
        if (status is null) App.Log.Error($"TutorialStepStatus with id {stepId} not found!");
        return status;
    }
}
