/*
 * Runs the daily quests from loading to claim. Initialized reads the records, draws a list of ids
 * if there is none yet, and offers those that can be offered. A claim from a row goes to
 * CompleteQuest, which moves the chest on and then hands the row to Replace for the next quest in
 * the list. ActiveIds holds what was drawn, while QuestUsed holds what is on offer now, and
 * CanOffer keeps the two in step with the unlock and completion records.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Progression.Quests.Chests;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Quests.Daily;

/// <summary>The daily line. Its quests are drawn once, and start over at the first start of each day.</summary>
public sealed class DailyQuestManager() : QuestLine<UIDailyQuest>(UIKey.DailyQuest, CanvasKey.DailyQuest)
{
    public const int DrawSize = 5;

    /// <summary>A visitor's quest that is unlocked during play joins at once only while fewer than this are on offer.</summary>
    private const int LateOfferCap = 3;

    /// <summary>
    /// Set once the records are read. Until then Unlock loads the visitor's record itself and
    /// leaves the offering to Initialized.
    /// </summary>
    private bool isLoaded;

    public required DailyQuestAccumulateLogic DailyQuestAccumulateLogic { get; init; }

    public required DailyQuestSavedLevel DailyQuestSavedLevel { get; init; }

    public required DailyQuestActive DailyQuestActive { get; init; }

    public required DailyQuestConfig DailyQuestConfig { get; init; }

    public required CustomerGroupInfo FakeStarSpecialCustomer { get; init; }

    public required CustomerGroupInfo ThugSpecialCustomer { get; init; }

    public required GameEvent<int> UnlockQuestGameEvent { get; init; }

    private List<int> ActiveIds => DailyQuestActive.QuestActive;

    public override void Initialized()
    {
        // The level comes first, because the targets and rewards of the quests offered below are
        // worked out from it. The completion records must be read before Draw and Offer ask what
        // is unlocked or done.
        DailyQuestSavedLevel.LoadData();
        QuestCompleteDataSystem.LoadData();
        DailyQuestActive.LoadData();
        DailyQuestAccumulateLogic.Init();
        isLoaded = true;

        if (ActiveIds.Count == 0) Draw();
        ActiveIds.ForEach(Offer);
        CheckQuestCollectable();
    }

    public override void CompleteQuest(QuestUnitLogic unit)
    {
        DailyQuestAccumulateLogic.CompleteQuest();
        DailyQuestAccumulateLogic.UpgradeQuestAccumulationUI(Window!.UIAccumulateQuest);
        // Replace runs as the window's callback, so the unit keeps its finished quest until then.
        // Both the window and the row must exist by now, as they do when the claim comes from a
        // row.
        Window.CompleteQuest(unit.QuestProgressUi!, () => Replace(unit));
    }

    /// <param name="id">The guest id of a visitor who has been unlocked.</param>
    public void UnlockQuest(int id)
    {
        if (id == FakeStarSpecialCustomer.Id) Unlock(DailyQuestConfig.DailyQuestFakeStar, nameof(FakeStarSpecialCustomer));
        else if (id == ThugSpecialCustomer.Id) Unlock(DailyQuestConfig.DailyQuestThug, nameof(ThugSpecialCustomer));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(UnlockQuestGameEvent, UnlockQuest);
    }

    protected override void Bind(QuestUnitLogic unit, QuestProgressUi row) =>
        unit.InitDailyQuestUI(row, () => CompleteQuest(unit));

    protected override void InitChest(UIDailyQuest window) => DailyQuestAccumulateLogic.InitUI(window.UIAccumulateQuest);

    private void Draw()
    {
        ActiveIds.AddRange(DailyQuestConfig.DefaultQuest.Select(quest => quest.Id).Distinct());
        QuestCompleteDataSystem.Shuffle();
        // The number of tries is capped so that the loop ends even when too few quests are
        // unlocked, and the list then stays shorter than DrawSize. With two defaults, three
        // unlocked ids fill it to 5.
        for (var tries = 0; tries < QuestDataSystem.Count; tries++)
        {
            var id = QuestCompleteDataSystem.GetNextQuestId(ActiveIds);
            if (!QuestCompleteDataSystem.IsCheckUnlockQuest(id)) continue;

            ActiveIds.Add(id);
            if (ActiveIds.Count >= DrawSize) break;
        }

        DailyQuestActive.SaveData();
    }

    /// <summary>
    /// A default quest can be drawn while locked. It stays in ActiveIds but is passed over here
    /// until its record is unlocked.
    /// </summary>
    private bool CanOffer(int id) =>
        QuestCompleteDataSystem.IsCheckUnlockQuest(id)
        && !QuestCompleteDataSystem.IsCheckQuestComplete(id)
        && !QuestUsed.Contains(id);

    private void Offer(int id)
    {
        if (CanOffer(id) && StartQuest(id) is { } quest) InitializedLogic(quest);
    }

    private void Replace(QuestUnitLogic unit)
    {
        // The id has to leave QuestUsed to free its place. From here on the completion check in
        // CanOffer is what keeps the finished quest from being picked again.
        QuestUsed.Remove(unit.QuestData.Id);
        unit.ResetValue();
        // The search gives -1 when no drawn id can be offered. If StartQuest then has no quest to
        // return, the row is shown as claimed.
        if (StartQuest(ActiveIds.FirstOrDefault(CanOffer, -1)) is { } next)
        {
            unit.UpdateDailyQuestData(next);
            unit.QuestProgressUi!.Show(unit.StartQuest);
        }
        else
        {
            unit.QuestProgressUi!.SetClaimed();
        }

        CheckQuestCollectable();
    }

    private void Unlock(QuestCompleteAccumulationData record, string visitor)
    {
        Log.Info($"UnlockQuest {visitor}");

        // The guests start before the quests do, so a visitor can be unlocked before its record has been read.
        if (!isLoaded) record.LoadData();
        record.IsUnlock = true;
        record.SaveData();
        // With two quests in use the visitor's quest joins as the third. With three it waits, and
        // Replace can pick it later if its id was drawn.
        if (!isLoaded || QuestUsed.Count >= LateOfferCap) return;

        Offer(record.Id);
        CheckQuestCollectable();
    }
}
