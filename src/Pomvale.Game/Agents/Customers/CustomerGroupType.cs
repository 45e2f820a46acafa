using Pomvale.Game.Core.Collections;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Customers;

/// <summary>The kinds of guest that one advertising level brings.</summary>
public sealed class CustomerGroupType : DataAsset
{
    public required int Id { get; init; }

    /// <summary>The term of its name; it is given without the prefix.</summary>
    public required string TypeName { get; init => field = "Customer_Type/" + value; }

    public required Sprite Icon { get; init; }

    public IReadOnlyList<CustomerGroupInfo> CustomerGroupInfo { get; init; } = [];

    public string TypeNameText => App.Localization.Translate(TypeName);

    public InformationTextData GetTypeInformation() => new() { Icon = Icon, Text = TypeName };
}

/// <summary>Every type of guest.</summary>
public sealed class CustomerGroupTypeData : DataAsset
{
    /// <summary>In the order in which the advertising levels open them.</summary>
    public List<CustomerGroupType> CustomerGroupTypes { get; } = [];

    private IdIndex<CustomerGroupType> Index => field ??= new(CustomerGroupTypes, type => type.Id, nameof(CustomerGroupType));

    public CustomerGroupType? GetCustomerGroupType(int idType) => Index.TryFind(idType);

    public CustomerGroupInfo? CustomerGroupInfo(int id) =>
        CustomerGroupTypes.SelectMany(type => type.CustomerGroupInfo).FirstOrDefault(kind => kind.Id == id);
}
