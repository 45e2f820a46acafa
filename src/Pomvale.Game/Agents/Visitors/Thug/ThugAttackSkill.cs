/*
 * Performs a burst in three steps: Begin stops the thug, Attack plays the effect and frightens the
 * groups in reach, and End gives him his speed back. The ids in idGroupAttacks outlast the burst,
 * so later ones pass over the same groups.
 */
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Combat;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Visitors.Thug;

/// <summary>The thug's burst: he stands still, and each group with a member near him takes fright, once.</summary>
public sealed class ThugAttackSkill : BaseSkill
{
    private readonly HashSet<int> idGroupAttacks = [];
    private float curSpeed;

    /// <summary>World units.</summary>
    public required float Radius { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    /// <summary>Leaves the group's tree nothing but its fright and its flight.</summary>
    public static void AttackGroup(GroupActor group)
    {
        foreach (var task in group.Actor.TaskManager.GetTasks())
        {
            if (task.Id != TaskId.BeAttackByThug) task.Cancel();
        }
    }

    /// <summary>
    /// The right side is read before either assignment, so curSpeed gets the old speed and not the
    /// 0.
    /// </summary>
    public override void Begin() => (curSpeed, Actor.Movement.MovementInfo.Speed) = (Actor.Movement.MovementInfo.Speed, 0);

    public override void Attack()
    {
        AttackVisual();
        AttackCustomer();
    }

    public override void End()
    {
        Actor.Movement.MovementInfo.Speed = curSpeed;
        Actor.Animation(AnimatorRunnableID.Skill_Thug).End();
    }

    private void AttackVisual() => Actor.Animation(AnimatorRunnableID.Skill_Thug).Begin();

    private void AttackCustomer()
    {
        foreach (var group in SoMapObject.GroupCustomer)
        {
            // The reach is tested first, since Add would otherwise mark a distant group as
            // frightened and spare it later.
            if (IsInReach(group) && idGroupAttacks.Add(group.IdGroup)) AttackGroup(group);
        }
    }

    private bool IsInReach(GroupActor group)
    {
        // One member at exactly Radius is enough, and a group without members is never in reach.
        foreach (var member in group.Actors)
        {
            if (Vector3.Distance(member.Node.Position, Actor.Node.Position) <= Radius) return true;
        }

        return false;
    }
}
