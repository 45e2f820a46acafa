/*
 * Shows the mark from the shared status, not from the value that an event carries, so the status
 * must be written before the event reaches this listener. A change of the variable alone does not
 * refresh the mark.
 */
namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>Shows a mark over the marketer's head while a reward waits.</summary>
public sealed class StaffMarketerVisual : Component
{
    public required Node NotityObject { get; init; }
    public required Variable<StaffStatus> StaffStatusVariable { get; init; }
    public required StaffStatusGameEvent StaffStatusGameEvent { get; init; }
    public required GameEvent OnUpdateVisual { get; init; }

    public void UpdateVisual() => NotityObject.Active = StaffStatusVariable.Value == StaffStatus.WorkingDone;

    protected override void OnEnable()
    {
        Listen(OnUpdateVisual, UpdateVisual);
        Listen(StaffStatusGameEvent, _ => UpdateVisual());
    }
}
