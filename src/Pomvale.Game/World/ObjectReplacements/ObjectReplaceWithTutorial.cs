namespace Pomvale.Game.World.ObjectReplacements;

/// <summary>A replacement that leaves some variants to the tutorial: it loads nothing, and completes when told to.</summary>
public sealed class ObjectReplaceWithTutorial : ObjectReplacement
{
    private Action? actionCompleteUnlock;
    private bool isTutorialUnlock;

    /// <summary>The ids of those variants.</summary>
    public required IReadOnlyList<int> FacilityUseTutorials { get; init; }

    public required ObjectReplacementGameEvent EvCallUnlockCompleteAction { get; init; }

    public override void ReplaceModel(int id, Action? onComplete = null)
    {
        isTutorialUnlock = FacilityUseTutorials.Contains(id);
        actionCompleteUnlock = isTutorialUnlock ? onComplete : null;
        if (!isTutorialUnlock) base.ReplaceModel(id, onComplete);
    }

    protected override void OnCreate() => Listen(EvCallUnlockCompleteAction, CallUnlockCompleteAction);

    protected override void CallCompleteAction(Action? onComplete)
    {
        if (!isTutorialUnlock) base.CallCompleteAction(onComplete);
    }

    // The channel is raised for every facility of the tutorial, but a completion releases its lock and must run only once.
    private void CallUnlockCompleteAction(ObjectReplacementEventData _)
    {
        (var complete, actionCompleteUnlock) = (actionCompleteUnlock, null);
        complete?.Invoke();
    }
}
