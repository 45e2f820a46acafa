using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Quests;

/// <summary>
/// What both lines of quests do: keep the slots, count the claimable ones for the badge, and give each slot a row when
/// the window is first shown. The goals count from the start, with or without rows.
/// </summary>
public abstract class QuestLine<TWindow>(string uiKey, string canvasKey) : Component where TWindow : QuestListWindow
{
    private readonly List<QuestUnitLogic> questUnits = [];

    public required QuestDataSystem QuestDataSystem { get; init; }

    public required QuestCompleteDataSystem QuestCompleteDataSystem { get; init; }

    public required UiLoaderGameEvent OnLoadUi { get; init; }

    public required GameEvent EvInitQuestUI { get; init; }

    public required GameEvent<int> EvUpdateQuestCollectable { get; init; }

    public IReadOnlyList<QuestUnitLogic> QuestUnits => questUnits;

    /// <summary>The ids of the quests on offer.</summary>
    protected List<int> QuestUsed { get; } = [];

    /// <summary>None until it has been shown.</summary>
    protected TWindow? Window { get; private set; }

    /// <summary>Called once, when the restaurant stands.</summary>
    public abstract void Initialized();

    public void InitializedUI()
    {
        if (Window is not null) return;

        OnLoadUi.Raise(UiLoader.For<TWindow>(uiKey, canvasKey, window =>
        {
            Window = window;
            questUnits.ForEach(InitQuestProgressUI);
            InitChest(window);
        }));
    }

    /// <summary>Makes a slot for a quest that has been started.</summary>
    public void InitializedLogic(QuestData quest)
    {
        var unit = new QuestUnitLogic(quest, QuestCompleteDataSystem, CheckQuestCollectable);
        questUnits.Add(unit);
        InitQuestProgressUI(unit);
    }

    public void InitQuestProgressUI(QuestUnitLogic unit)
    {
        if (Window is null) return;

        Bind(unit, Window.AddQuest());
        unit.StartQuest();
    }

    /// <summary>Counts a claimed quest into the chest and puts the next one in its slot.</summary>
    public abstract void CompleteQuest(QuestUnitLogic unit);

    public void CheckQuestCollectable() => EvUpdateQuestCollectable.Raise(questUnits.Count(unit => unit.IsComplete));

    protected override void OnEnable() => Listen(EvInitQuestUI, InitializedUI);

    protected override void OnDestroy() => questUnits.ForEach(unit => unit.DestroyQuest());

    protected abstract void Bind(QuestUnitLogic unit, QuestProgressUi row);

    protected abstract void InitChest(TWindow window);

    /// <summary>Puts a quest on offer and has its goal count. None for a negative or unknown id.</summary>
    protected QuestData? StartQuest(int id)
    {
        if (id < 0) return null;

        QuestUsed.Add(id);
        var quest = QuestDataSystem.GetQuestData(id);
        quest?.StartQuest();
        return quest;
    }
}
