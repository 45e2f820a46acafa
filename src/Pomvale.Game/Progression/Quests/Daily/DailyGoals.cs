/*
 * Turns game events into progress for the daily quests. A goal hooks its listener up in StartQuest
 * and takes it off in EndQuest, and what arrives in between goes through CountOne or Count into
 * the quest's accumulation record. The target is not stored but looked up for the day's level at
 * each read, so the level has to be set before a goal is shown or checked. The goals differ in
 * what they listen to, how much a raise adds and how their line reads.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Levels;
using Pomvale.Game.Progression.Quests.Goals;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Progression.Quests.Daily;

/// <summary>A goal that counts toward a target which grows with the day's level. It leads nowhere.</summary>
/// <param name="term">Its line.</param>
/// <param name="parameter">What that line calls the target.</param>
public abstract class DailyQuestBaseData(string term, string parameter = "VALUE") : CountingQuestData
{
    public required DoubleValueLevel Destination { get; init; }

    public required DailyQuestLevelDataVariable LevelDataVariable { get; init; }

    public int Level => LevelDataVariable.Value.Level;

    private double Target => Destination.GetValueLevel(Level);

    /// <summary>
    /// Compares the count with the target before it is cut to an int, in place of the base's check
    /// on GetProgress. With a target of 7.5, a count of 7 is not enough and 8 is.
    /// </summary>
    public override bool IsQuestComplete() => Target <= Counted;

    public override QuestProgress GetProgress() => new((int)Target, Counted, TypeProgress.TextProgress);

    public override LocalizedTextData GetQuestInformation() => Line(term, NumberConverter.Parameter(parameter, (float)Target));
}

/// <summary>A daily goal that counts each raise of one channel.</summary>
public abstract class DailyHappeningData(string term) : DailyQuestBaseData(term)
{
    public required GameEvent Happening { get; init; }

    public override void StartQuest() => Happening.AddListener(OnHappened);

    public override void EndQuest() => Happening.RemoveListener(OnHappened);

    /// <summary>
    /// StartQuest registers this virtual method, so an override is what the channel calls. It has
    /// to call the base to have the happening counted.
    /// </summary>
    protected virtual void OnHappened() => CountOne();
}

/// <summary>Get the star to throw money about.</summary>
public sealed class QuestTypeGetMoneyFromFakeStarData() : DailyHappeningData("Quest/DailyQuest_FakeStar");

/// <summary>Knock the thug down.</summary>
public sealed class QuestTypeKnockDownThugData() : DailyHappeningData("Quest/DailyQuest_Thug");

/// <summary>Empty the tip jar.</summary>
public sealed class QuestTypeReceiveTippingData() : DailyHappeningData("Quest/DailyQuest_Tips");

/// <summary>Have rewarded ads pay out.</summary>
public sealed class QuestTypeWatchAdsData() : DailyHappeningData("Quest/DailyQuest_Ads")
{
    protected override void OnHappened()
    {
        App.Log.Info("ADS Callback");
        base.OnHappened();
    }
}

/// <summary>Earn money.</summary>
public sealed class QuestTypeGetMoneyData() : DailyQuestBaseData("Quest/Quest_Money", "MONEY_NUMBER")
{
    public required GameEvent<int> OnMoneyChangedComplete { get; init; }

    /// <summary>
    /// Count takes the raised amount itself, so a raise of 50 moves the progress by 50, where the
    /// happening goals move by 1.
    /// </summary>
    public override void StartQuest() => OnMoneyChangedComplete.AddListener(Count);

    public override void EndQuest() => OnMoneyChangedComplete.RemoveListener(Count);
}

/// <summary>Have groups pay at the desk.</summary>
public sealed class QuestTypeGetOrderData() : DailyQuestBaseData("Quest/Quest_Order", "ORDER_NUMBER")
{
    public required SOMapObject SoMapObject { get; init; }

    /// <summary>
    /// Without a cashier table nothing is hooked up and no error is thrown, so the table has to be
    /// on the map before the quest starts.
    /// </summary>
    public override void StartQuest() => SoMapObject.CashierTable?.OnServiceComplete += CountOne;

    public override void EndQuest() => SoMapObject.CashierTable?.OnServiceComplete -= CountOne;
}

/// <summary>Serve one kind of guest.</summary>
public sealed class QuestTypeOrderByCustomerData() : DailyQuestBaseData("Quest/DailyQuest_OrderBy", "ORDER_NUMBER")
{
    public required CustomerGroupInfo CustomerGroupInfo { get; init; }

    public required GameEvent<int> CustomerOrder { get; init; }

    public int CustomerID => CustomerGroupInfo.Id;

    public override void StartQuest() => CustomerOrder.AddListener(OnServed);

    public override void EndQuest() => CustomerOrder.RemoveListener(OnServed);

    public override LocalizedTextData GetQuestInformation()
    {
        var line = base.GetQuestInformation();
        // The base builds a new line with its own parameter list on each call, so the name is put
        // in once per line and does not pile up.
        line.Parameters.Insert(0, new("CUSTOMER_NAME", CustomerGroupInfo.CustomerName));
        return line;
    }

    private void OnServed(int kind)
    {
        // The channel carries the id of the guest kind, and raises for other kinds leave the count
        // alone.
        if (kind == CustomerID) CountOne();
    }
}
