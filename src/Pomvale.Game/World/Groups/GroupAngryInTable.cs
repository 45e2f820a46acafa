using Pomvale.Game.Agents.Orders;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Groups;

/// <summary>A group whose order was refused fumes for a moment, and gives up its table.</summary>
public sealed class GroupAngryInTable : GroupEmotionTask
{
    private Routine? fuming;

    /// <summary>Seconds.</summary>
    public int TimeAnim { get; init; } = 3;

    public override bool CheckConditionRun()
    {
        IsComplete |= OrderState == OrderState.CompleteOrder;
        return IsRunnable |= OrderState == OrderState.CancelOrder;
    }

    public override void Begin()
    {
        if (!IsRunnable || IsComplete) return;

        foreach (var member in GroupActor.Actors)
        {
            // They fume standing, so they step out from their seats.
            member.SetTransformPosition(member.Position);
            ShowUpset(member, IdIcon.Angry);
        }

        fuming = After(TimeAnim, () => IsComplete = true);
    }

    public override void End()
    {
        EndMembers();
        foreach (var member in GroupActor.Actors) member.Animation(AnimatorRunnableID.Angry).End();
        GroupActor.FinishAtTable();
    }

    public override void Cancel()
    {
        fuming?.Stop();
        base.Cancel();
    }
}
