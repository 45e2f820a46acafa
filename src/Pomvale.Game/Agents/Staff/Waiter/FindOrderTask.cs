using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Staff.Waiter;

/// <summary>Sends the waiter to one waiting table after another.</summary>
public sealed class FindOrderTask : SequenceTask
{
    public required SOMapObject SoMapObject { get; init; }

    /// <summary>One of its children.</summary>
    public required MoveToDinnerTable MoveToDinnerTable { get; init; }

    // Paused, it has just sent the waiter off, and must neither change the table nor stall if the player was quicker.
    public override bool CheckConditionRun() => IsRunnable = (IsPause || ChooseTable()) && base.CheckConditionRun();

    public override bool CheckConditionLoop() => base.CheckConditionLoop() && ChooseTable();

    private bool ChooseTable()
    {
        if (SoMapObject.DinnerWaitConfirmOrder() is not { } table) return false;

        MoveToDinnerTable.DinnerTable = table;
        return true;
    }
}
