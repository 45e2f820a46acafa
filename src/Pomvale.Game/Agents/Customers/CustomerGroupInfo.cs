using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.UI.Information;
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

    /// <summary>Stands before the line that says how to call it.</summary>
    public SpriteSO? InformationIcon { get; init; }

    public int CustomerClassId { get; init; }

    public int CustomerTypeId { get; init; }

    /// <summary>The dishes that it orders.</summary>
    public IReadOnlyList<int> IdFoodOrder { get; init; } = [];

    /// <summary>One skin for each member.</summary>
    public IReadOnlyList<ActorSkinInfo> CustomerInfo { get; init; } = [];

    /// <summary>All must be met; an empty entry counts as met.</summary>
    public IReadOnlyList<UnlockConditionBaseData?> UnlockCondition { get; init; } = [];

    public bool IsGroup => CustomerInfo.Count > 1;

    public bool IsMeetUnlockRequirement() => UnlockCondition.All(condition => condition?.IsMeetUnlockRequirement() ?? true);

    /// <summary>The line of each condition that has one, with the kind of that condition.</summary>
    public List<(InformationTextData Line, Type Kind)> GetUnlockRequirementDescription() =>
    [
        .. from condition in UnlockCondition
        let line = condition?.GetInformation()
        where line is not null
        select (line, condition.GetType()),
    ];

    public List<InformationTextData> GetCallRequirementDescription(CustomerAdvertiseInfo advertiseInfo) =>
    [
        new()
        {
            Icon = InformationIcon?.Sprite,
            Text = "UI_Information/UI_Information_CallDescription",
            Parameters = [new("ADVERTISE_TYPE", App.Localization.Translate(advertiseInfo.Name))],
        },
    ];

    /// <summary>No kind has a skill to describe.</summary>
    public InformationTextData? GetSkillDescription() => null;

    public List<int>? FoodRequireId() => UnlockCondition.OfType<UnlockConditionFoodData>().FirstOrDefault()?.FoodIdList.ToList();

    public List<FacilityIdData>? FacilityRequireId() =>
        UnlockCondition.OfType<UnlockConditionFacilityData>().FirstOrDefault()?.FacilityIdList.ToList();
}
