/*
 * Gives the litter cleaner her post and walking speed, and switches the objects she is shown with.
 * The animator keeps ObjIdle and ObjWork opposite: a reset shows the work object, and the idle
 * animation shows the other.
 */
using Pomvale.Engine.Animation;

namespace Pomvale.Game.Agents.Staff.Cleaners;

public sealed class CleanGarbageConfigValue : StaffValueConfig;

/// <summary>Sweeps up the litter that guests leave.</summary>
public sealed class Staff_CleanGarbage : NormalStaffBehaviour
{
    public required CleanGarbageConfigValue CleanGarbageConfigValue { get; init; }
    public required StaffPost Post { get; init; }

    public override void Init()
    {
        base.Init();
        Post.Take(Actor, CleanGarbageConfigValue.Speed);
    }
}

/// <summary>The cleaner swaps her tool for something else while she stands idle.</summary>
public sealed class Staff_CleanGarbageAnim : NormalStaffAnimator
{
    private static readonly int IdleWork = Animator.Key("IdleWork");

    public required Node ObjIdle { get; init; }
    public required Node ObjWork { get; init; }

    public override void ResetStateAnim()
    {
        // This animation has its own key in this class, so it is stopped here by name before the
        // base class resets the rest.
        StopAnimationByKey(IdleWork);
        (ObjIdle.Active, ObjWork.Active) = (false, true);
        base.ResetStateAnim();
    }

    protected override void PlayAnimationIdle()
    {
        base.PlayAnimationIdle();
        (ObjIdle.Active, ObjWork.Active) = (true, false);
    }
}
