/*
 * Turns calls for guests into groups on the street: a call spawns a group at once while the list
 * of waiting groups is below its visual cap, and otherwise only raises a count in the shared
 * config. CheckSpawnCustomer works that count off later, so it has to be called again and again
 * for the backlog to drain. The random and the tutorial choice of kind both go through
 * SpawnGroupCustomerInLine, which adds the group to the very list that the room check counts.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.Arrivals;

/// <summary>Puts called groups on the street as the queue has room for them.</summary>
public sealed class SpawnCustomerLogic(
    CustomerSpawnValueConfig config, SOMapObject soMapObject, CustomerGroupRandomRule customerRandomRule, ListSlot posSpawn)
{
    private int indexPos;

    private bool HasQueueRoom => soMapObject.ActorsWaitingEat.Count < config.MaxCustomerVisualInLine;

    public void CustomerSpawnRegister()
    {
        if (HasQueueRoom) SpawnGroup();
        else config.CurCustomerWaiting++;
    }

    public void CheckSpawnCustomer()
    {
        if (config.CurCustomerWaiting <= 0 || !HasQueueRoom) return;

        // One call brings one group at most, however much room there is. The count drops even if
        // the rule then yields no kind.
        config.CurCustomerWaiting--;
        SpawnGroup();
    }

    public void SpawnGroup()
    {
        if (customerRandomRule.GetGroupInfoByRule() is { } kind) SpawnGroupCustomerInLine(kind);
    }

    public void SpawnGroupForTutorial()
    {
        if (customerRandomRule.CusGroupTut is { } kind) SpawnGroupCustomerInLine(kind);
    }

    public GroupCustomerBase SpawnGroupCustomerInLine(CustomerGroupInfo groupInfo)
    {
        var point = posSpawn.GetSlot(indexPos)!;
        // The spawn points take turns: with 3 slots the index runs 0, 1, 2, 0.
        indexPos = (indexPos + 1) % posSpawn.Count;

        var group = Application.Current.Pool
            .Spawn<GroupCustomerBase>(groupInfo.GroupCustomerPrefabs, point.Position, point.Quaternion);
        group.Init();

        // The table reports a served group by its lead actor's id, and quests count the kinds by it.
        group.Actor.ActorID = new(groupInfo.Id, groupInfo.Id);
        (group.Position, group.CustomerGroupInfo) = (point, groupInfo);
        soMapObject.ActorsWaitingEat.Add(group);
        return group;
    }
}
