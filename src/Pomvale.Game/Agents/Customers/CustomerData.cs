/*
 * Holds the guest kinds and looks one up by id through an index created on first use; callers must
 * be ready for null.
 */
using Pomvale.Game.Core.Collections;

namespace Pomvale.Game.Agents.Customers;

/// <summary>The catalogue of guest kinds.</summary>
public sealed class CustomerData : DataAsset
{
    /// <summary>In display order.</summary>
    public List<CustomerGroupInfo> CustomerList { get; } = [];

    private IdIndex<CustomerGroupInfo> Index => field ??= new(CustomerList, kind => kind.Id, nameof(CustomerGroupType));

    public CustomerGroupInfo? GetCustomerGroupInfoData(int id) => Index.TryFind(id);
}
