namespace Pomvale.Game.Agents.Customers;

/// <summary>A page of the guest collection.</summary>
public sealed class CustomerClassData : DataAsset
{
    public required int Id { get; init; }

    /// <summary>The term of its name; it is given without the prefix.</summary>
    public required string ClassName { get; init => field = "Customer_Class/" + value; }
}

/// <summary>Every class of guest, in display order.</summary>
public sealed class CustomerClassSystemData : DataAsset
{
    public List<CustomerClassData> CustomerClassData { get; } = [];
}
