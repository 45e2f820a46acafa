namespace Pomvale.Game.Progression.Quests.Daily;

/// <summary>The daily quests that are not left to the draw.</summary>
public sealed class DailyQuestConfig : DataAsset
{
    /// <summary>They come first in every draw, locked or not.</summary>
    public required IReadOnlyList<QuestData> DefaultQuest { get; init; }

    public required QuestCompleteAccumulationData DailyQuestFakeStar { get; init; }

    public required QuestCompleteAccumulationData DailyQuestThug { get; init; }
}

/// <summary>Holds the daily line's setting and records in the map.</summary>
public sealed class DailyQuestDataManager : Component
{
    public required DailyQuestSetting DailyQuestSetting { get; init; }

    public required QuestCompleteDataSystem QuestCompleteDataSystem { get; init; }
}
