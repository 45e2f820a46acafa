/*
 * Seats a group at the table reserved under its IdGroup. Begin claims that table and starts the
 * same task on each member, and Run ticks the members until all have finished.
 */
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Groups;

/// <summary>Takes the reserved table, and is complete when every member sits.</summary>
public sealed class FindTable : GroupActorTask
{
    public required SOMapObject SoMapObject { get; init; }

    public string IdTaskActor { get; init; } = TaskId.ActorFindTable;

    public override bool CheckConditionRun() => IsRunnable = true;

    public override void Begin()
    {
        base.Begin();
        GroupActor.TakeTable(SoMapObject.GetDinnerTableAvailable(GroupActor.IdGroup)
            ?? throw new InvalidOperationException($"'{Node}' has reserved no table."));
        BeginMembers(IdTaskActor);
    }

    public override void Run()
    {
        if (IsComplete) return;

        foreach (var member in GroupActor.Actors)
        {
            member.TaskManager.OnUpdate();
            // AreMembersDone reads the current task after this End, so an arrived member counts
            // only while its completed task stays current.
            if (member.TaskManager.CurrentTask is { IsComplete: true } arrived) arrived.End();
        }

        IsComplete = AreMembersDone;
    }
}
