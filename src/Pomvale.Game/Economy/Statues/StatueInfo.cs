using Pomvale.Game.Core.Items;
using Pomvale.Game.Economy.Statues.Abilities;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Statues;

/// <summary>One statue. Its icons are its picture, and those of its current and its next level's line.</summary>
public sealed class StatueInfo : BaseItem
{
    public required BaseStatueAbilityValue AbilityValue { get; init; }

    /// <summary>The copies that each level takes, from level 1.</summary>
    public required IReadOnlyList<int> NumberRequirementToUpgrade { get; init; }

    /// <summary>The money that each level takes, from level 1. Its length is the top level.</summary>
    public required IReadOnlyList<float> PriceToUpgrade { get; init; }

    /// <summary>-1 for a level that it lacks.</summary>
    public int GetNumberRequirementToUpgrade(int level) =>
        level > 0 && level <= NumberRequirementToUpgrade.Count ? NumberRequirementToUpgrade[level - 1] : -1;

    /// <summary>-1 for a level that it lacks.</summary>
    public float GetPriceToUpgrade(int level) => level > 0 && level <= PriceToUpgrade.Count ? PriceToUpgrade[level - 1] : -1;

    public bool IsMaxLevel(int currentLevel) => currentLevel >= PriceToUpgrade.Count;

    public List<InformationTextData?>? GetAttributesInformationLevel(int level, bool isCurLevel)
    {
        if (level > PriceToUpgrade.Count) return null;

        var line = AbilityValue.GetInformation(level);
        line?.Icon = GetIcon(isCurLevel ? 1 : 2);
        return [line];
    }

    public void ApplyUpgrade(int level) => AbilityValue.ApplyUpgrade(level);

    public void ApplyAbilityData(int level)
    {
        if (level > 0) AbilityValue.ApplyAbilityData(level);
    }
}
