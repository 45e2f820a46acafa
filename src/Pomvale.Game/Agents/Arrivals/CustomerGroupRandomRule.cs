using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Arrivals;

/// <summary>Draws the kind of guest that comes next.</summary>
public sealed class CustomerGroupRandomRule : Component
{
    /// <summary>Each type's id, as often as its weight.</summary>
    private readonly List<int> typeCustomerRandom = [];
    private readonly Dictionary<int, CustomerUnlock> customerRandom = [];
    private CustomerAdvertiseInfo currentType = null!;

    public required CustomerGroupTypeData CustomerGroupTypeData { get; init; }

    public required CustomerUnlockDataSystem CustomerUnlockDataSystem { get; init; }

    public required AdvertiseDataSaveData AdvertiseDataSave { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    /// <summary>The type of which each kind is on the map only once.</summary>
    public required int TypeFamousCustomer { get; init; }

    public required CustomerGroupInfo? CusGroupTut { get; init; }

    public void Init()
    {
        typeCustomerRandom.Clear();
        customerRandom.Clear();
    }

    public void UpdateRuleCustomerTypeByAdvertise(CustomerAdvertiseInfo info)
    {
        currentType = info;
        typeCustomerRandom.Clear();
        foreach (var (type, weight) in info.IdTypeCustomers.Zip(info.ValueToRandomCustomer))
        {
            typeCustomerRandom.AddRange(Enumerable.Repeat(type, Math.Max(weight, 0)));
        }

        UpdateCustomerGroupUnlock();
    }

    /// <summary>Goes by the saved level, so a boost brings no type that the player has not opened.</summary>
    public void UpdateCustomerGroupUnlock()
    {
        var level = AdvertiseDataSave.CurAdvertise;
        foreach (var type in CustomerGroupTypeData.CustomerGroupTypes.TakeWhile(type => type.Id <= level))
        {
            customerRandom.Remove(type.Id);
            var kinds = type.CustomerGroupInfo.Where(kind => CustomerUnlockDataSystem.IsCustomerUnlock(kind.Id)).ToList();
            if (kinds.Count == 0) continue;

            customerRandom[type.Id] = new(kinds.FindAll(kind => !kind.IsGroup), kinds.FindAll(kind => kind.IsGroup));
        }
    }

    /// <summary>None when no unlocked kind can come.</summary>
    public CustomerGroupInfo? GetGroupInfoByRule() => RandomFamousCustomer() ?? RandomNormalGroupCustomer();

    private CustomerGroupInfo? RandomFamousCustomer()
    {
        if (typeCustomerRandom.Count == 0 || !customerRandom.TryGetValue(TypeFamousCustomer, out var famous)) return null;
        if (Random.Pick(typeCustomerRandom) != TypeFamousCustomer) return null;

        var free = famous.Singles.FindAll(kind => !SoMapObject.GroupCustomer.Exists(group => group.CustomerGroupInfo == kind));
        return free.Count > 0 ? Random.Pick(free) : null;
    }

    private CustomerGroupInfo? RandomNormalGroupCustomer()
    {
        var bag = typeCustomerRandom.FindAll(type => type != TypeFamousCustomer && customerRandom.ContainsKey(type));
        if (bag.Count == 0) return null;

        var (singles, groups) = customerRandom[Random.Pick(bag)];
        var comesAlone = groups.Count == 0 || RandomFunction.RandomPercent() < currentType.PerSpawnCustomerByNumberMember[0];
        return Random.Pick(comesAlone && singles.Count > 0 ? singles : groups);
    }

    /// <summary>The unlocked kinds of one type; at least one of the lists has some.</summary>
    private sealed record CustomerUnlock(List<CustomerGroupInfo> Singles, List<CustomerGroupInfo> Groups);
}
