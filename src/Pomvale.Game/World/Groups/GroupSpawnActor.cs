using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Groups;

/// <summary>Puts the members of a group on the map, in a loose row.</summary>
public sealed class GroupSpawnActor : GroupActorTask
{
    /// <summary>Seconds in which a member grows to full size, since a far view shows the end of the street.</summary>
    private const float TimeAppear = 0.35f;

    /// <summary>World units between two members.</summary>
    public int DisCustomer { get; init; } = 4;

    public override void Init(Actor actor)
    {
        base.Init(actor);
        IsRunnable = true;
    }

    public override void Begin()
    {
        var group = (GroupCustomerBase)GroupActor;
        group.Actors.Clear();
        foreach (var skin in group.CustomerGroupInfo.CustomerInfo)
        {
            var offset = group.Actors.Count * DisCustomer;
            var place = Node.Position + new Vector3(offset, 0, offset > 0 ? Random.Range(0, offset) : 0);
            var member = App.Pool.Spawn<Actor>(skin.Actor, place, Node.Rotation);
            group.Actors.Add(member);
            (member.Position, member.ActorServicePlace) = (group.Position, null);
            member.UpdateSkin(skin);
            member.Init();
            member.ActorID = new(0, group.IdGroup);

            member.Node.LocalScale = new(MoveToDestroyPoint.UnseenScale);
            member.Tween.Scale(member.Node, 1, TimeAppear).Eased(Ease.OutBack);
        }

        IsComplete = true;
    }
}
