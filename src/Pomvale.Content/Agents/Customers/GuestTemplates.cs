using Pomvale.Content.World.Characters;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Groups;

namespace Pomvale.Content.Agents.Customers;

/// <summary>Builds guests and their groups.</summary>
public static class GuestTemplates
{
    public static Node Member(GameAssets assets)
    {
        var guest = new CustomerBehaviour { CustomerValueConfig = assets.Guests.Tuning, SoMapObject = assets.Places.Map };
        ActorNodes.Build("Guest", assets.Cast["PassersBy"], guest).Node.AddTaskSet(new EatingActorTask().Named(Game.World.Tasks.TaskId.ActorEat));
        return guest.Node;
    }

    public static Node DiningGroup(GameAssets assets)
    {
        var node = new Node("Dining group");
        node.Add(new GroupCustomerBase { Actor = node.Add(new Actor()) });
        node.AddTaskTree(TaskTrees.Sequence());
        return node;
    }
}
