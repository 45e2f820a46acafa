namespace Pomvale.Game.World.Areas;

/// <summary>Something on the map that changes, once and for good, when an area has opened.</summary>
public abstract class ObjectShowByArea : Component
{
    private bool isApplied;

    public required AreaUnlockSystemData AreaUnlockSystemData { get; init; }

    public required int IdAreaCheck { get; init; }

    public required GameEvent<int> EvUnlockAreaDone { get; init; }

    protected abstract void UnlockAreaApply();

    protected abstract void LockAreaApply();

    protected override void OnCreate()
    {
        if (AreaUnlockSystemData.IsUnlockArea(IdAreaCheck))
        {
            UnlockAreaApply();
            return;
        }

        LockAreaApply();
        Listen(EvUnlockAreaDone, CheckUnlockArea);
    }

    private void CheckUnlockArea(int idArea)
    {
        if (idArea != IdAreaCheck || isApplied) return;
        isApplied = true;
        UnlockAreaApply();
    }
}

/// <summary>A door that stands open once the area behind it is.</summary>
public sealed class DoorInArea : ObjectShowByArea
{
    /// <summary>The door's leaves.</summary>
    public required IReadOnlyList<Node> TransformsSkins { get; init; }

    /// <summary>An open leaf's local pitch, yaw and roll, in degrees.</summary>
    public required Vector3 Angle { get; init; }

    protected override void UnlockAreaApply()
    {
        foreach (var leaf in TransformsSkins) leaf.LocalRotation = Turn.Euler(Angle);
    }

    protected override void LockAreaApply()
    {
    }
}

/// <summary>Keeps a node switched off until an area is open.</summary>
public sealed class EnableByArea : ObjectShowByArea
{
    public required Node ObjShow { get; init; }

    protected override void UnlockAreaApply() => ObjShow.Active = true;

    protected override void LockAreaApply() => ObjShow.Active = false;
}
