using Pomvale.Game.World.Actors;

namespace Pomvale.Game.Agents.Customers;

/// <summary>One kind of guest.</summary>
public sealed class CustomerGroupInfo : DataAsset
{
    public required int Id { get; init; }

    /// <summary>Builds the group's node, with its lead actor and task tree.</summary>
    public required Template GroupCustomerPrefabs { get; init; }

    /// <summary>The term of its name; it is given without the prefix.</summary>
    public required string CustomerName { get; init => field = "Customer_Name/" + value; }

    /// <summary>The term of its description; it is given without the prefix.</summary>
    public required string CustomerDescription { get; init => field = "Customer_Description/" + value; }

    public required Sprite Icon { get; init; }

    public int CustomerClassId { get; init; }

    public int CustomerTypeId { get; init; }

    /// <summary>The dishes that it orders.</summary>
    public IReadOnlyList<int> IdFoodOrder { get; init; } = [];

    /// <summary>One skin for each member.</summary>
    public IReadOnlyList<ActorSkinInfo> CustomerInfo { get; init; } = [];
}
