using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>The members walk to an exit. All go back to the pool when the task is ended, so it belongs in a sequence.</summary>
public sealed class GroupEnd : GroupActorTask
{
    /// <summary>Seconds between two members setting off. They share one path, and would walk inside one another.</summary>
    private const float Stagger = 0.36f;

    public required SOMapObject SoMapObject { get; init; }

    public string IdTaskEnd { get; init; } = TaskId.ActorMoveToEnd;

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        foreach (var (i, member) in GroupActor.Actors.Index())
        {
            if (member.TaskManager.GetTask(IdTaskEnd) is not MoveToDestroyPoint leave) continue;
            (leave.PositionEnd, leave.TimeDelay) = (SoMapObject.GetEndPositionByArea(GroupActor.AreaUsing), i * Stagger);
        }

        BeginMembers(IdTaskEnd);
    }

    public override void Run()
    {
        if (IsRunnable && !IsComplete) IsComplete = RunMembers();
    }

    public override void End()
    {
        App.Pool.Despawn(GroupActor.Node);
        foreach (var member in GroupActor.Actors) App.Pool.Despawn(member.Node);
    }
}
