using Pomvale.Game.Core.Collections;

namespace Pomvale.Game.Progression.Quests;

public enum QuestSystemType { Quest = 0, DailyQuest = 1 }

/// <summary>The records of one line of quests, and a cursor that walks them to find the next to offer.</summary>
public sealed class QuestCompleteDataSystem : DataAsset
{
    private readonly Dictionary<int, QuestCompleteData> questCompleteDataDict = [];
    private int currentQuest = -1;
    private QuestCompleteData[]? unshuffled;

    public QuestSystemType QuestSystemType { get; init; }

    /// <summary>In the order in which the line offers them.</summary>
    public List<QuestCompleteData> QuestCompleteDataList { get; } = [];

    /// <summary>Only the daily line's records start afresh with the day.</summary>
    public void LoadData()
    {
        currentQuest = -1;
        foreach (var record in QuestCompleteDataList)
        {
            if (QuestSystemType == QuestSystemType.DailyQuest) record.LoadData();
            else record.ReadData();
        }

        Initialize();
    }

    public void Initialize()
    {
        questCompleteDataDict.Clear();
        foreach (var record in QuestCompleteDataList)
        {
            if (!questCompleteDataDict.TryAdd(record.Id, record)) App.Log.Error($"Quest {record.Id} is duplicated :{record.Key}");
        }
    }

    public void CompleteQuest(int questId) => GetQuestCompleteData(questId)?.CompleteQuest();

    public QuestCompleteData? GetQuestCompleteData(int id)
    {
        if (questCompleteDataDict.Count == 0) Initialize();
        if (!questCompleteDataDict.TryGetValue(id, out var record)) App.Log.Error($"Quest {id} is not found");
        return record;
    }

    public bool IsCheckQuestComplete(int id) => QuestCompleteDataList.Find(record => record.Id == id) is { IsComplete: true };

    public bool IsCheckUnlockQuest(int id) => QuestCompleteDataList.Find(record => record.Id == id) is { IsUnlock: true };

    public int GetNumberQuestComplete() => QuestCompleteDataList.Count(record => record.IsComplete);

    /// <summary>Moves on to the next open quest. Past the end it answers -1 once, and then begins again.</summary>
    public int GetNextQuestId(params IReadOnlyList<int> ignore)
    {
        currentQuest = QuestCompleteDataList.FindIndex(
            currentQuest + 1, record => !record.IsComplete && !ignore.Contains(record.Id));
        return currentQuest < 0 ? -1 : QuestCompleteDataList[currentQuest].Id;
    }

    /// <summary>Changes the order of the walk until the game is loaded again.</summary>
    public void Shuffle()
    {
        unshuffled ??= [.. QuestCompleteDataList];
        QuestCompleteDataList.Shuffle();
    }

    protected override void OnReload()
    {
        if (unshuffled is null) return;

        QuestCompleteDataList.Clear();
        QuestCompleteDataList.AddRange(unshuffled);
        unshuffled = null;
    }
}
