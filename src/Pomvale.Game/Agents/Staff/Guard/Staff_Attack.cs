/*
 * Switches the guard between his round and an attack on the thug. ReadData derives damage and both
 * speeds from his level, and Init hands the speeds to the chase and the post. One event starts an
 * attack, giving the chase and the skill the same target and cancelling the round; the other
 * cancels the attack and clears both targets.
 */
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Guard;

/// <summary>The guard's speeds: as authored, and with the bonus of his level.</summary>
public sealed class StaffAttackValueConfig : StaffValueConfig
{
    public float InitSpeed { get; init; }
    public float InitSpeedAttack { get; init; }
    public float SpeedAttack { get; set; }

    /// <summary>
    /// Only the derived speeds are reset; the authored ones remain as the base for the next
    /// ReadData.
    /// </summary>
    protected override void OnReload() => Speed = SpeedAttack = 0;
}

/// <summary>The guard, who leaves his round to drive off the thug.</summary>
public sealed class Staff_Attack : NormalStaffBehaviour
{
    /// <summary>
    /// Null until Init has looked it up, which is why EndAttack allows for an event that comes
    /// earlier.
    /// </summary>
    private FollowTargetTask? taskFollowTarget;

    public required StaffPost Post { get; init; }
    public required StaffAttackValueConfig StaffAttackValue { get; init; }
    public required SOSkillAttack SoSkillAttack { get; init; }
    public required SkillAttack SkillAttack { get; init; }
    public required StaffLevelData StaffLevelData { get; init; }
    public required StaffAbilityProtectData StaffAbilityProtectData { get; init; }
    public required StaffAbilityMovementSpeedData StaffAbilityMovementSpeedData { get; init; }
    public required GameEvent EvThugCustomer { get; init; }
    public required GameEvent<Actor> EvThugStartInStore { get; init; }

    /// <summary>
    /// Each id must name a task in the actor's TaskManager, and the one for following must be a
    /// FollowTargetTask.
    /// </summary>
    public string IdTaskNormal { get; init; } = TaskId.ActorMoveAndIdle;
    public string IdTaskAttack { get; init; } = TaskId.ActorStaffAttack;
    public string IdTaskFollowTarget { get; init; } = TaskId.FollowTarget;

    public override void Init()
    {
        base.Init();
        taskFollowTarget = Actor.TaskManager.RequireTask<FollowTargetTask>(IdTaskFollowTarget);
        // SpeedAttack is 0 until ReadData has run, so it has to be derived before it is copied
        // here.
        taskFollowTarget.Speed = StaffAttackValue.SpeedAttack;
        Post.Take(Actor, StaffAttackValue.Speed);
        // A thug who is already in the list when the guard starts raises no new event for him, so
        // the first one is taken up here.
        if (Post.SoMapObject.SpecialCustomersAttack is [var thug, ..]) StartAttack(thug.Actor);
    }

    public override void ReadData()
    {
        var level = StaffLevelData.CurrentLevel;
        SoSkillAttack.ValueAttack = StaffAbilityProtectData.GetDamByLevel(level);
        // Raised from the authored speed and not from the last result, so repeated calls give the
        // same value: 4 with a 25 percent bonus is 5 each time.
        StaffAttackValue.Speed = StaffAbilityMovementSpeedData.Raise(StaffAttackValue.InitSpeed, level);
        StaffAttackValue.SpeedAttack = StaffAbilityMovementSpeedData.Raise(StaffAttackValue.InitSpeedAttack, level);
    }

    protected override void OnEnable()
    {
        Listen(EvThugCustomer, EndAttack);
        Listen(EvThugStartInStore, StartAttack);
    }

    /// <summary>
    /// The target is set before the round is cancelled, because FollowTargetTask can run only when
    /// it has one.
    /// </summary>
    private void StartAttack(Actor target)
    {
        (taskFollowTarget!.Target, SkillAttack.TargetAttack) = (target.Node, target);
        Actor.TaskManager.RequireTask<BehaviourTask>(IdTaskNormal).Cancel();
    }

    private void EndAttack()
    {
        // Cancelled during the round, the attack would count as done, and the next thug would be left in peace.
        if (taskFollowTarget?.Target is null) return;

        Log.Info("End attack");
        Actor.TaskManager.RequireTask<BehaviourTask>(IdTaskAttack).Cancel();
        (taskFollowTarget.Target, SkillAttack.TargetAttack) = (null, null);
    }
}
