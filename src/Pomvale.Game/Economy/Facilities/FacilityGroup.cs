using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.Economy.Facilities;

/// <summary>Stands on the root of a placed group and shows one of its variants.</summary>
public abstract class FacilityGroupBase : Component
{
    /// <summary>Shows the variant without any effect.</summary>
    public abstract void InitModel(int id);

    public abstract void ReplaceModel(int id, Action? onComplete);
}

/// <summary>The usual group: no tap gets through while its model is swapped.</summary>
public sealed class FacilityGroup : FacilityGroupBase
{
    public required ObjectReplacementBase ObjectReplacement { get; init; }

    public required GameEvent<bool> OnLockUI { get; init; }

    public override void InitModel(int id) => ObjectReplacement.InitModel(id);

    public override void ReplaceModel(int id, Action? onComplete)
    {
        OnLockUI.Raise(true);
        ObjectReplacement.ReplaceModel(id, () =>
        {
            OnLockUI.Raise(false);
            onComplete?.Invoke();
        });
    }
}

/// <summary>A group that leaves the swap to some variants to the tutorial, and goes on when that says so.</summary>
public sealed class FacilityGroupTutorial : FacilityGroupBase
{
    private Action? actionCompleteUnlock;

    /// <summary>Only their variant ids count.</summary>
    public required IReadOnlyList<FacilityIdData> FacilityUseTutorials { get; init; }

    public required ObjectReplacementBase ObjectReplacement { get; init; }

    public required ObjectReplacementGameEvent EvCallUnlockCompleteAction { get; init; }

    public override void InitModel(int id) => ObjectReplacement.InitModel(id);

    public override void ReplaceModel(int id, Action? onComplete)
    {
        if (FacilityUseTutorials.Any(facility => facility.FacilityId == id)) actionCompleteUnlock = onComplete;
        else ObjectReplacement.ReplaceModel(id, onComplete);
    }

    protected override void OnCreate() => Listen(EvCallUnlockCompleteAction, CallUnlockCompleteAction);

    // The channel is raised for every facility of the tutorial, but a completion hands out gifts and must run only once.
    private void CallUnlockCompleteAction(ObjectReplacementEventData _)
    {
        (var complete, actionCompleteUnlock) = (actionCompleteUnlock, null);
        complete?.Invoke();
    }
}
