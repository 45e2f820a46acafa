using Pomvale.Engine.Animation;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Agents.Buffet;

/// <summary>Guests this near to the point open a door.</summary>
public sealed record InfoPointOpenDoor(Node Point, float Distance);

/// <summary>Holds a door open while any guest of the buffet is near it.</summary>
public sealed class BuffetDoor : Component
{
    public required DoorAnimator Door { get; init; }

    public required SOBuffetMapObject SoMapObject { get; init; }

    public required InfoPointOpenDoor[] InfoPointOpenDoors { get; init; }

    protected override void FixedUpdate()
    {
        if (IsAnyoneNear()) Door.Open();
        else Door.Close();
    }

    private bool IsAnyoneNear()
    {
        foreach (var (point, distance) in InfoPointOpenDoors)
        {
            foreach (var group in SoMapObject.GroupActors)
            {
                foreach (var member in group.Actors)
                {
                    if (Vector3.Distance(member.Node.Position, point.Position) <= distance) return true;
                }
            }
        }

        return false;
    }
}

/// <summary>Tells a door's animator whether the door is open.</summary>
public sealed class DoorAnimator : Component
{
    public static readonly int OpenKey = Animator.Key("open");

    public required Animator Anim { get; init; }

    public bool IsOpen => Anim.GetBool(OpenKey);

    public void Open() => Anim.SetBool(OpenKey, true);

    public void Close() => Anim.SetBool(OpenKey, false);
}

/// <summary>Lists a group that may come to the buffet, so that its doors open for it.</summary>
public sealed class CustomerBuffetRegister : Component
{
    public required SOBuffetMapObject SoBuffetMapObject { get; init; }

    public required GroupActor GroupCustomer { get; init; }

    protected override void OnEnable() => SoBuffetMapObject.GroupActors.Add(GroupCustomer);

    protected override void OnDisable() => SoBuffetMapObject.GroupActors.Remove(GroupCustomer);
}
