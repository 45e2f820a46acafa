using Pomvale.Game.Economy.Statues;

namespace Pomvale.Game.Economy.Conversion;

/// <summary>How many missing copies of each rarity gems may stand in for, from this level of a statue on.</summary>
public sealed record StatueConversionData(
    int Level, int StatueCommonBuyAble, int StatueRareBuyAble, int StatueEpicBuyAble, int StatueLegendaryBuyAble);

/// <summary>The price in gems of the copies that a statue's upgrade lacks.</summary>
public sealed class StatueToGemConversion : DataAsset
{
    public required StatueInfoSystem StatueInfoSystem { get; init; }

    public int StatueCommonRate { get; init; }

    public int StatueRareRate { get; init; }

    public int StatueEpicRate { get; init; }

    public int StatueLegendaryRate { get; init; }

    public required IReadOnlyList<StatueConversionData> ListStatueConversionData { get; init; }

    public int GetStatueRate(int statueId) =>
        ByRarity(statueId, StatueCommonRate, StatueRareRate, StatueEpicRate, StatueLegendaryRate);

    public int Convert(int amount, int statueId) => amount * GetStatueRate(statueId);

    /// <summary>Below every row's level, it is the row listed last.</summary>
    public StatueConversionData GetStatueConversionData(int level) =>
        ListStatueConversionData.Where(row => row.Level <= level).MaxBy(row => row.Level) ?? ListStatueConversionData[^1];

    public int GetStatueBuyAble(int statueId, int statueLevel)
    {
        var (_, common, rare, epic, legendary) = GetStatueConversionData(statueLevel);
        return ByRarity(statueId, common, rare, epic, legendary);
    }

    public bool CheckConditions(int statueId, int statueLevel, int necessaryStatue, int currentGem) =>
        currentGem >= Convert(necessaryStatue, statueId) && GetStatueBuyAble(statueId, statueLevel) >= necessaryStatue;

    private int ByRarity(int statueId, int common, int rare, int epic, int legendary) =>
        StatueInfoSystem.GetStatueGroupID(statueId) switch
        {
            StatueRarity.Common => common,
            StatueRarity.Rare => rare,
            StatueRarity.Epic => epic,
            StatueRarity.Legendary => legendary,
            _ => 0,
        };
}
