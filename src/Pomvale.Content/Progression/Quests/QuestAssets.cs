using Pomvale.Game.Progression.Quests;

namespace Pomvale.Content.Progression.Quests;

/// <summary>The player's progress through the quests.</summary>
public sealed class QuestAssets
{
    /// <summary>A main quest's reward has been claimed.</summary>
    public GameEvent Claimed { get; } = new();

    public QuestCompleteDataSystem MainRecords => field ??= new();
}
