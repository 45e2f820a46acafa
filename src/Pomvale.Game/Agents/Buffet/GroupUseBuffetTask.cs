/*
 * Decides for a whole group at once whether it eats at the buffet. Begin either books a seat per
 * member and starts the members' task together, or completes on the spot with nothing booked.
 * OnStopped gives back as many seats as the group has members then, so the group's size must not
 * change in between.
 */
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>By chance, and if there are seats for all, the group eats at the buffet's counter.</summary>
public sealed class GroupUseBuffetTask : GroupTogetherTask
{
    /// <summary>From 0 to 100.</summary>
    public required Variable<float> PercentUse { get; init; }

    public required SOBuffetMapObject SoBuffetMapObject { get; init; }

    public string IdUseBuffet { get; init; } = TaskId.ActorUseBuffet;

    public override bool CheckConditionRun() => IsRunnable = !IsComplete;

    public override void Begin()
    {
        if (IsComplete) return;

        var seats = GroupActor.Actors.Count;
        // Seats are granted to all or none: a group of 4 that finds 3 free does not split up.
        if (SoBuffetMapObject.BuffetTable is { } table && RandomFunction.RandomPercent() <= PercentUse.Value
            && table.IsReady() && table.CheckEnoughSlot(seats))
        {
            table.CustomerRegister(seats);
            BeginTogether(IdUseBuffet);
        }
        else
        {
            IsComplete = true;
        }
    }

    protected override void OnStopped() => SoBuffetMapObject.BuffetTable?.CustomerUnRegister(GroupActor.Actors.Count);
}
