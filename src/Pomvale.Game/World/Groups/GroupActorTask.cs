using Pomvale.Game.Agents.Orders;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>A task of a group's lead actor that drives the members.</summary>
public abstract class GroupActorTask : BehaviourTask
{
    /// <summary>The group on whose node, or below it, this task is.</summary>
    public GroupActor GroupActor => field ??= Node.GetInParent<GroupActor>()
        ?? throw new InvalidOperationException($"'{Node}' has a {GetType().Name} but is no group.");

    /// <summary>How far the order of the group's table is.</summary>
    protected OrderState OrderState => GroupActor.DinnerTable?.Order.OrderState ?? OrderState.None;

    protected bool AreMembersDone => GroupActor.Actors.TrueForAll(IsDone);

    protected bool IsAnyMemberDone => GroupActor.Actors.Exists(IsDone);

    protected void BeginMembers(string idTask)
    {
        foreach (var member in GroupActor.Actors) member.TaskManager.BeginTask(idTask);
    }

    /// <summary>Runs every member's current task, and tells whether all are complete then.</summary>
    protected bool RunMembers()
    {
        foreach (var member in GroupActor.Actors) member.TaskManager.CurrentTask?.Run();
        return AreMembersDone;
    }

    protected void EndMembers()
    {
        foreach (var member in GroupActor.Actors) member.TaskManager.CurrentTask?.End();
    }

    protected void CancelMembers(string idTask)
    {
        foreach (var member in GroupActor.Actors) member.TaskManager.RequireTask<BehaviourTask>(idTask).Cancel();
    }

    private static bool IsDone(Actor member) => member.TaskManager.CurrentTask is { IsComplete: true };
}
