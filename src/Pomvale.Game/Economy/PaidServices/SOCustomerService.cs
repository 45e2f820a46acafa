namespace Pomvale.Game.Economy.PaidServices;

/// <summary>The service places that are enabled.</summary>
public sealed class SOCustomerService : DataAsset
{
    public List<ServicePlace> ServiceForCustomer { get; } = [];
}
