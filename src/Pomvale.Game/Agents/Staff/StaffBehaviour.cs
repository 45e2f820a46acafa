using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Staff;

/// <summary>Drives one member of staff on the map. Its manager starts it and ticks it.</summary>
public abstract class StaffBehaviour : Component
{
    public abstract void Init();

    public abstract void BeginWork();

    /// <summary>The start of a rest.</summary>
    public abstract void BeginHaft();

    /// <summary>Takes up the values of the current level.</summary>
    public abstract void ReadData();

    public abstract void OnUpdate();
}

/// <summary>A member of staff who leaves working and resting to their task tree.</summary>
public class NormalStaffBehaviour : StaffBehaviour
{
    public required Actor Actor { get; init; }

    public override void Init()
    {
        Actor.Init();
        ReadData();
    }

    public override void BeginWork() { }

    public override void BeginHaft() { }

    public override void ReadData() { }

    public override void OnUpdate() => Actor.TaskManager.OnUpdate();
}

/// <summary>The free place at which a member of staff starts the day.</summary>
public sealed record StaffPost(SOMapObject SoMapObject, int IdFreePlace)
{
    /// <summary>Stands a character, who has been initialised, on a spot of the place.</summary>
    public void Take(Actor actor, float speed)
    {
        actor.Position = SoMapObject.GetFreePlace(IdFreePlace)?.ListSlot.PopSlot()
            ?? throw new InvalidOperationException($"The map has no free place {IdFreePlace} for '{actor.Node}'.");
        actor.SetTransformPosition(actor.Position);
        actor.Movement.MovementInfo.Speed = speed;
    }
}
