using Pomvale.Game.Agents.Customers;

namespace Pomvale.Game.Agents.Arrivals;

/// <summary>A set of kinds of guest that may come, by id.</summary>
public sealed class SoCustomerRule : DataAsset
{
    private readonly Dictionary<int, CustomerGroupInfo> kinds = [];

    public IReadOnlyDictionary<int, CustomerGroupInfo> Kinds => kinds;

    public void UpdateCustomerSpawnable(CustomerGroupInfo kind) => kinds.TryAdd(kind.Id, kind);

    protected override void OnReload() => kinds.Clear();
}
