namespace Pomvale.Game.Agents.ViceCooks;

/// <summary>Walks back to the vice cook's own spot. A new order may cut the walk short.</summary>
public sealed class MoveToIdlePosition : ViceCookTask
{
    public override void Begin()
    {
        base.Begin();
        ShowTray(false);
        WalkTo(Staff.RootPosition);
    }

    public override void End() => Staff.IsWorking = false;

    protected override void Arrive()
    {
        OwnActor.ActorServicePlace = SoMapObject.KitchenPlace;
        IsComplete = true;
    }
}
