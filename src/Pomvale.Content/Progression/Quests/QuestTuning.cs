/*
 * Gives quests.yaml a typed shape, from which QuestImport makes the chests and claim settings
 * before handing the Daily list to DailyQuestImport.
 */
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Content.Progression.Quests;

/// <summary>The values of <c>quests.yaml</c>, which explains them.</summary>
internal sealed record QuestTuning(float AdMultiple, ChestTuning Chest, ChestTuning DailyChest, List<DailyQuestTuning> Daily)
{
    public const string File = "quests.yaml";
}

internal sealed record ChestTuning(int Quests, int Reward);

/// <summary>
/// Always and Guest are optional and fall back to false and 0.
/// </summary>
internal sealed record DailyQuestTuning(
    int Id, DailyQuestKind Kind, List<int> Target, CurrencyType Pays, List<int> Reward, bool Always = false, int Guest = 0);

internal enum DailyQuestKind { Money, Orders, Guest, Tips, Ads, Star, Thug }
