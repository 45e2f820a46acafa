/*
 * Keeps the list of kinds that may come and spawns a group of one of them. InitCustomerUnlock
 * builds the list afresh from the unlock data, and OnUnlockCustomer appends to it afterwards;
 * SpawnCustomer draws from the kinds that are small enough for the room its caller names. While
 * the list is empty it spawns nothing.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Values;
using Pomvale.Game.World.Groups;
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Agents.AreaVisits;

/// <summary>Chooses who comes straight to an area: any kind that has been won and announced.</summary>
public sealed class RuleSpawnCustomerArea : Component
{
    private readonly List<CustomerGroupInfo> customerUnlock = [];

    public required CustomerGroupTypeData CustomerGroupTypeData { get; init; }

    public required CustomerUnlockDataSystem CustomerUnlockData { get; init; }

    public required CustomerNotificationData CustomerNotificationData { get; init; }

    public required Template GroupCustomerTemplate { get; init; }

    public required ListIntGameEvent OnUnlockCustomer { get; init; }

    public void InitCustomerUnlock()
    {
        customerUnlock.Clear();
        customerUnlock.AddRange(CustomerGroupTypeData.CustomerGroupTypes.SelectMany(type => type.CustomerGroupInfo)
            .Where(kind => CustomerUnlockData.IsCustomerUnlock(kind.Id) && IsAnnounced(kind)));
    }

    /// <summary>
    /// The ids are taken as unlocked without asking CustomerUnlockData again. OfType drops nulls,
    /// so an id that yields no kind is passed over.
    /// </summary>
    public void UpdateCustomerUnlock(List<int> idCustomers) => customerUnlock.AddRange(
        idCustomers.Select(CustomerGroupTypeData.CustomerGroupInfo).OfType<CustomerGroupInfo>().Where(IsAnnounced));

    /// <returns>Null when every kind has more members than <paramref name="maxCustomer"/>.</returns>
    public GroupCustomerBase? SpawnCustomer(IPosition posSpawn, int maxCustomer)
    {
        // With a maxCustomer of 2, a kind with three entries in CustomerInfo is left out. The
        // caller gets null, not a smaller group, when nothing fits.
        var candidates = customerUnlock.FindAll(kind => kind.CustomerInfo.Count <= maxCustomer);
        if (candidates.Count == 0)
        {
            Log.Info($"{Node.Name}not found customer");
            return null;
        }

        var kind = Random.Pick(candidates);
        var group = App.Pool.Spawn<GroupCustomerBase>(GroupCustomerTemplate, posSpawn.Position, posSpawn.Quaternion);
        // Init runs before the position and the kind are set, so it cannot rely on the values of
        // this visit.
        group.Init();
        (group.Position, group.CustomerGroupInfo) = (posSpawn, kind);
        return group;
    }

    protected override void OnEnable() => Listen(OnUnlockCustomer, UpdateCustomerUnlock);

    /// <summary>
    /// A kind whose id is still in IdCustomerShowNotification counts as unannounced and is kept out
    /// of the draw.
    /// </summary>
    private bool IsAnnounced(CustomerGroupInfo kind) => !CustomerNotificationData.IdCustomerShowNotification.Contains(kind.Id);
}
