using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.UI.Quests;

namespace Pomvale.Playtest.Driver;

public sealed partial class Player
{
    /// <summary>The slots of both lines.</summary>
    public IEnumerable<QuestUnitLogic> QuestSlots => Find<QuestLogic>().QuestUnits.Concat(Find<DailyQuestManager>().QuestUnits);

    /// <summary>The row of a main or daily quest, whose window must have been shown.</summary>
    public QuestProgressUi QuestRow(int id) => QuestSlots.FirstOrDefault(slot => slot.QuestData.Id == id)?.QuestProgressUi
        ?? throw new PlaytestException($"Quest {id} has no row.");

    /// <summary>Restarts with the main quests before this one claimed, unpaid, and the last few of them in the chest.</summary>
    public Player ClaimQuestsUpTo(int id)
    {
        using (App.Enter())
        {
            var (records, chest) = (Assets.Quests.MainRecords, Assets.Quests.MainChest);
            foreach (var record in records.QuestCompleteDataList.TakeWhile(record => record.Id != id)) record.CompleteQuest();
            var claimed = records.GetNumberQuestComplete();
            chest.UpgradeData(claimed == 0 ? 0 : (claimed - 1) % chest.MaxAccumulate + 1);
        }

        return Restart().WaitForCamera();
    }
}
