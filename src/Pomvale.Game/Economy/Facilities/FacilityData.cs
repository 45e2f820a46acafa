using Pomvale.Game.Economy.Abilities;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Facilities;

/// <summary>One variant of a facility group: what it costs, needs and gives.</summary>
public sealed class FacilityData : DataAsset
{
    public required int Id { get; init; }

    /// <summary>The term of its name; it is given without the prefix.</summary>
    public required string FacilityName { get; init => field = "Facility_Name/" + value; }

    /// <summary>The term of its description; it is given without the prefix.</summary>
    public required string Description { get; init => field = "Facility_Description/" + value; }

    public required Sprite Icon { get; init; }

    public int UnlockPrice { get; init; }

    public List<UnlockConditionBaseData> UnlockConditions { get; init; } = [];

    public List<AbilityOneTimeBaseData> AbilitiesOneTime { get; init; } = [];

    public List<AbilityPermanentBaseData> AbilitiesPermanent { get; init; } = [];

    public List<InformationTextData> GetUnlockConditionsInformation() => UnlockConditions.Lines();

    public List<InformationTextData> GetAbilitiesInformation() =>
    [
        .. AbilitiesOneTime.Select(ability => ability.GetInformation()).OfType<InformationTextData>(),
        .. AbilitiesPermanent.Select(ability => ability.GetInformation()).OfType<InformationTextData>(),
    ];

    public int GetLikeUnlockRequirement() => UnlockConditions.LikesRequired();

    public void ApplyOneTimeAbilities() => AbilitiesOneTime.ForEach(ability => ability.ApplyEffect());

    public void UnlockPermanentAbilities() => AbilitiesPermanent.ForEach(ability => ability.UnlockEffect());

    public void ApplyPermanentAbilities() => AbilitiesPermanent.ForEach(ability => ability.ApplyEffect());
}
