using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.Quests;

/// <summary>Reads the main line's records with the rest of the save.</summary>
public sealed class QuestDataManager : UnitDataLoader
{
    public required QuestCompleteDataSystem QuestCompleteDataSystem { get; init; }

    public override void LoadData() => QuestCompleteDataSystem.LoadData();
}
