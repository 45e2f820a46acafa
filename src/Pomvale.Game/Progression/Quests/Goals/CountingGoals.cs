/*
 * Holds the goals that are met by adding up events, and the base that does the adding. A listener
 * hooked up in StartQuest calls Count or CountOne, which raises the total in the quest's
 * accumulation record and then runs the check that was registered with AddQuestCheck. Progress is
 * read back from that record, so the goals keep no total of their own.
 */
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Progression.Quests.Goals;

/// <summary>A goal that counts what happens while its quest is on offer.</summary>
public abstract class CountingQuestData : QuestTypeBaseData
{
    public required QuestCompleteAccumulationData QuestCompleteAccumulationData { get; init; }

    protected int Counted => QuestCompleteAccumulationData.AccumulateValue;

    protected void CountOne() => Count(1);

    /// <summary>Only a gain counts, so spending takes nothing away.</summary>
    protected void Count(int amount)
    {
        if (amount <= 0) return;

        // The gain is stored before the check runs, because a check that asks for the progress
        // reads it from this record.
        QuestCompleteAccumulationData.GainAccumulateValue(amount);
        CheckQuest();
    }
}

/// <summary>Tap the call button so many times.</summary>
public sealed class QuestTypeCallCustomerClickTimesData : CountingQuestData
{
    public required int ClickTimesRequired { get; init; }

    public required UiLoaderGameEvent OnLoadUi { get; init; }

    public required UiLoaderGameEvent OnHideUi { get; init; }

    public required GameEvent OnNavigateCallCustomerQuest { get; init; }

    /// <summary>
    /// The navigation event is raised from the callback of the request to hide the quest window,
    /// not directly, so it depends on that request being carried out.
    /// </summary>
    public override void DoNavigation() =>
        OnHideUi.Raise(new(UIKey.Quest, CanvasKey.Quest, _ => OnNavigateCallCustomerQuest.Raise()));

    /// <summary>
    /// The button is a loaded window and not a field, so both adding and removing the listener go
    /// through a load request for it.
    /// </summary>
    public override void StartQuest() => WithButton(button => button.CallBackCount.AddListener(OnTap));

    public override void EndQuest()
    {
        WithButton(button => button.CallBackCount.RemoveListener(OnTap));
        // Drops the registered checks as well as the listener, so a tap that still came through
        // would be counted but would notify nobody.
        ClearChecks();
    }

    /// <summary>The button goes with the map, and its listeners with it.</summary>
    public override void DestroyQuest() { }

    public override QuestProgress GetProgress() => new(ClickTimesRequired, Counted, TypeProgress.ButtonProgress);

    public override LocalizedTextData GetQuestInformation() =>
        Line("Quest/Quest_CallCustomerClick", new TextParameter("CLICK_NUMBER", $"{ClickTimesRequired}"));

    private void WithButton(Action<UICallCustomer> use) => OnLoadUi.Raise(UiLoader.For(UIKey.UICallCustomer, null, use));

    /// <summary>
    /// The number that the button sends is its own running count. It is left out, since adding it
    /// would count earlier taps again: three taps sending 1, 2 and 3 must give 3, not 6.
    /// </summary>
    private void OnTap(int runningCount) => CountOne();
}

/// <summary>Earn so much money.</summary>
public sealed class QuestTypeMoneyData : CountingQuestData
{
    public required int MoneyRequired { get; init; }

    public required GameEvent<int> OnMoneyChangedComplete { get; init; }

    /// <summary>
    /// The raised amount goes straight into Count, which passes over zero and negative changes.
    /// </summary>
    public override void StartQuest() => OnMoneyChangedComplete.AddListener(Count);

    public override void EndQuest() => OnMoneyChangedComplete.RemoveListener(Count);

    public override QuestProgress GetProgress() => new(MoneyRequired, Counted, TypeProgress.TextProgress);

    public override LocalizedTextData GetQuestInformation() =>
        Line("Quest/Quest_Money", NumberConverter.Parameter("MONEY_NUMBER", MoneyRequired));
}

/// <summary>Have so many groups pay at the desk.</summary>
public sealed class QuestTypeOrderData : CountingQuestData
{
    public required int OrderRequired { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    /// <summary>
    /// If there is no cashier table at this moment, nothing is hooked up, and the goal does not try
    /// again by itself.
    /// </summary>
    public override void StartQuest() => SoMapObject.CashierTable?.OnServiceComplete += CountOne;

    public override void EndQuest() => SoMapObject.CashierTable?.OnServiceComplete -= CountOne;

    public override QuestProgress GetProgress() => new(OrderRequired, Counted, TypeProgress.TextProgress);

    public override LocalizedTextData GetQuestInformation() =>
        Line("Quest/Quest_Order", new TextParameter("ORDER_NUMBER", $"{OrderRequired}"));
}
