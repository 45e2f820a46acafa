using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.Quests;

/// <summary>Whether a quest may be offered, and whether its reward has been claimed. Setting either does not save.</summary>
public class QuestCompleteData : ISave
{
    public required int Id { get; init; }

    /// <summary>Whether it may be offered from the start.</summary>
    public bool IsDefault { get; init; }

    [Saved("isComplete")]
    public bool IsComplete { get; set; }

    [Saved("isUnlock")]
    public bool IsUnlock { get; set; }

    public override string Key => $"{DataSaveKey.Quest}_{Id}";

    public override void InitData() => (IsComplete, IsUnlock) = (false, IsDefault);

    public virtual void LoadData() => ReadData();

    public void CompleteQuest()
    {
        IsComplete = true;
        SaveData();
    }
}
