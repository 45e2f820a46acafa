/*
 * Describes the traits a kind of guest can have. Each concrete trait hands its skill id to the
 * base constructor and overrides GetSpecialInformation if it has a line to show; otherwise the
 * base returns null.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Customers;

public enum IDCustomerSpecialSkill { Non, ExtraOrderPrice }

/// <summary>A trait of a kind of guest. It is only described: nothing applies one.</summary>
public abstract class CustomerSpecialBaseData(IDCustomerSpecialSkill id) : DataAsset
{
    public IDCustomerSpecialSkill Id => id;

    public virtual void ApplySpecial() { }

    public virtual InformationTextData? GetSpecialInformation() => null;
}

public sealed class CustomerSpecialNoneData() : CustomerSpecialBaseData(IDCustomerSpecialSkill.Non);

/// <summary>Now and then pays a multiple of the bill.</summary>
public sealed class CustomerSpecialExtraOrderPriceData() : CustomerSpecialBaseData(IDCustomerSpecialSkill.ExtraOrderPrice)
{
    /// <summary>
    /// A whole percentage, not a fraction: 10 is shown as "10%".
    /// </summary>
    public required int AppearancePercentage { get; init; }

    /// <summary>
    /// Shown as a bare number, so 3 is passed to the text as "3".
    /// </summary>
    public required int BonusMultiply { get; init; }

    public required SpriteSO Sprite { get; init; }

    /// <summary>
    /// Narrows the return type to non-null, since this trait has a line to show whatever its
    /// values.
    /// </summary>
    public override InformationTextData GetSpecialInformation() => new()
    {
        Icon = Sprite.Sprite,
        Text = "Customer_Special/Customer_Special_ExtraOrderPrice",
        Parameters =
            [new("EXTRA_ORDER_PERCENTAGE", $"{AppearancePercentage}%"), new("EXTRA_ORDER_MULTIPLY", $"{BonusMultiply}")],
    };
}
