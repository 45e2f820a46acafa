using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>Queues until a table is free, and reserves it. Of several waiting groups, the first to tick gets it.</summary>
public sealed class GroupWaitingInLine : GroupActorTask
{
    private DinnerTable? dinnerTable;

    public required SOMapObject SoMapObject { get; init; }

    public string IdTaskActor { get; init; } = TaskId.ActorWaitingInLine;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        (IsRunnable, dinnerTable) = (true, null);
    }

    public override void Begin()
    {
        base.Begin();
        foreach (var member in GroupActor.Actors)
        {
            var queueing = member.TaskManager.RequireTask<WaitingInLineActorTask>(IdTaskActor);
            queueing.LineWaiting = SoMapObject.GetLineCustomerWaiting();
            member.TaskManager.BeginTask(IdTaskActor);
        }

        if (!SoMapObject.ActorsWaitingEat.Contains(GroupActor)) SoMapObject.ActorsWaitingEat.Add(GroupActor);
    }

    public override void Run()
    {
        if (IsComplete) return;

        foreach (var member in GroupActor.Actors) member.TaskManager.OnUpdate();
        dinnerTable = SoMapObject.GetEmptyDinnerTable();
        if (dinnerTable is null) return;

        dinnerTable.ActorPlaceInfo.IdGroupActor = GroupActor.IdGroup;
        SoMapObject.RemoveEmptyDinnerTable(dinnerTable);
        SoMapObject.ActorsWaitingEat.Remove(GroupActor);
        IsComplete = true;
    }

    /// <summary>Gives back a table that is only reserved. One that the group has set off for is the order's to release.</summary>
    public override void Cancel()
    {
        SoMapObject.ActorsWaitingEat.Remove(GroupActor);
        if (dinnerTable is not null && GroupActor.DinnerTable is null) SoMapObject.AddEmptyDinnerTable(dinnerTable);
        dinnerTable = null;
        base.Cancel();
    }
}
