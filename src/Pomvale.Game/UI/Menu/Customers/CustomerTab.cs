/*
 * Fills both numbers of the label each time the component is enabled; it listens to no event, so a
 * count that changes in the meantime is shown at the next enabling.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;

namespace Pomvale.Game.UI.Menu.Customers;

/// <summary>Writes into the guests tab's label how many kinds have been won.</summary>
public sealed class CustomerTab : Component
{
    public required CustomerUnlockDataSystem CustomerUnlockDataSystem { get; init; }

    public required IntegerSO CustomerUnlockNumber { get; init; }

    public required LocalizeCustomization LocalizeCustomization { get; init; }

    protected override void OnEnable() => LocalizeCustomization.SetLocalizeParams(
    [
        new("CUSTOMER_UNLOCK_NUMBER", $"{CustomerUnlockNumber.Value}"),
        new("CUSTOMER_TOTAL_NUMBER", $"{CustomerUnlockDataSystem.CustomerTotal}"),
    ]);
}
