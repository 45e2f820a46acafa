/*
 * Sends the members to the place given by IdFreePlace. Begin passes that id to each member's
 * MoveFreePosition task before starting it, and Run drives the members until all are complete, at
 * once if there are none.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>The members stroll to a free place.</summary>
public sealed class GroupMoveFree : GroupActorTask
{
    public required int IdFreePlace { get; init; }

    public string IdMoveFree { get; init; } = TaskId.ActorMoveFree;

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        foreach (var member in GroupActor.Actors)
        {
            if (member.TaskManager.GetTask(IdMoveFree) is MoveFreePosition stroll) stroll.IdFreePlace = IdFreePlace;
        }

        BeginMembers(IdMoveFree);
    }

    public override void Run()
    {
        if (IsRunnable && !IsComplete) IsComplete = RunMembers();
    }
}
