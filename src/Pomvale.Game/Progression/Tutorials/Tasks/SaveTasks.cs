using Pomvale.Game.Economy.Foods;

namespace Pomvale.Game.Progression.Tutorials.Tasks;

/// <summary>Saves a step as done before its end, because what it has asked for cannot be done twice.</summary>
public sealed class TutorialTaskSaveStep : InstantTutorialTask
{
    public required TutorialStepStatus TutorialStepStatus { get; init; }

    protected override void Play() => TutorialStepStatus.Complete();
}

/// <summary>Saves a step as done, and waits until a dish has been learned.</summary>
public sealed class TutorialTaskSaveFoodUnlock : ListeningTutorialTask
{
    public required TutorialStepStatus TutorialStepStatus { get; init; }

    public required FoodLevelData FoodLevelData { get; init; }

    public required GameEvent<int> OnFoodUnlockSuccess { get; init; }

    public override void PlayTask(Action onTaskComplete)
    {
        TutorialStepStatus.Complete();
        WaitFor(OnFoodUnlockSuccess, id => id == FoodLevelData.Id, onTaskComplete);
    }
}

/// <summary>Saves a step as done, and waits for the end of a purchase's show.</summary>
public sealed class TutorialTaskSaveUnlockFacility : ListeningTutorialTask
{
    public required TutorialStepStatus TutorialStepStatus { get; init; }

    public required GameEvent OnUnlockObjectEnded { get; init; }

    public override void PlayTask(Action onTaskComplete)
    {
        TutorialStepStatus.Complete();
        WaitFor(OnUnlockObjectEnded, onTaskComplete);
    }
}
