namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Plays one tutorial from its first incomplete step to the end, and saves each step as it finishes.</summary>
public class TutorialBase : Component
{
    public required TutorialCache TutorialCache { get; init; }

    public required TutorialDataSystem TutorialDataSystem { get; init; }

    public required TutorialStatusDataSystem TutorialStatusDataSystem { get; init; }

    /// <summary>Also while it waits for another to end.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the tutorial if it is due.</summary>
    public virtual void OnStart() => CheckTutorial();

    protected override void OnEnable() => TutorialCache.TutorialBases.Add(this);

    protected override void OnDisable() => TutorialCache.TutorialBases.Remove(this);

    protected virtual void OnCompleteStep(int step) { }

    protected virtual void OnCompleteTutorial() { }

    protected void CheckTutorial()
    {
        if (TutorialStatusDataSystem.IsCompleteAllTutorial() || IsPlaying) return;
        IsPlaying = true;
        TutorialCache.PlayInTurn(PlayNextTutorial);
    }

    private void PlayNextTutorial()
    {
        var stepId = TutorialStatusDataSystem.GetNextTutorialStepId();
        if (stepId == -1)
        {
            OnCompleteTutorial();
            IsPlaying = false;
            TutorialCache.EndTurn();
            return;
        }

        TutorialDataSystem.PlayTutorialStep(stepId, () =>
        {
            TutorialStatusDataSystem.CompleteStep(stepId);
            OnCompleteStep(stepId);
            PlayNextTutorial();
        });
    }
}
