/*
 * Drives the daily quests through their events, their window and restarts, where Restart(ADay)
 * moves on to the next day. Goals are mostly advanced by raising the events that play itself would
 * raise, and WithoutGuests keeps guests from adding to the counts. QuestOf looks a quest up in the
 * catalogue by the type of its goal, offered or not, while Offered reads what the manager has in
 * its slots. Both go through the player, so they have to be called again after a restart to see
 * the state that was loaded.
 */
using Pomvale.Content.Progression.Quests;
using Pomvale.Game.Agents.Visitors.Thug;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Chests;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.UI.Quests;
using Pomvale.Playtest.Autoplay;

namespace Pomvale.Game.Tests.Progression.Quests;

public sealed class DailyQuestTests
{
    private static readonly TimeSpan ADay = TimeSpan.FromDays(1);

    [Fact]
    public void Four_claims_fill_the_chest_which_opens_once_and_the_next_day_offers_the_same_quests_afresh()
    {
        using var player = Player.AfterTutorial(likes: 0).WithoutGuests();
        var offered = Offered(player);
        var quests = player.Assets.Quests;
        // A hundred tips, ads and payments, with the money given next, meet the goals of four
        // quests, as many as the chest needs. Likes began at 0, so the chest's reward can be
        // compared with the whole amount.
        Repeat(100, player.Assets.Tips.Received.Raise, player.Assets.Ads.Success.Raise, Pay(player));
        player.Give(money: 5000).Step();
        Assert.Equal("4", player.TextOf("DailyQuests/Badge"));

        Open(player);
        Assert.True(player.Sees("One chest of likes every day!"));
        foreach (var id in offered.Take(4))
        {
            player.Tap(player.QuestRow(id).ClaimButton).Wait(0.5f);
            // Only some rewards open the claim window, so it is tapped only when it shows.
            if (player.IsShowing<MoneyTipUI>()) player.Tap("Tip/Claim").Wait(0.5f);
        }

        // A full chest asks to be opened, as the main line's does.
        Assert.True(player.Sees("The chest is full. Tap to open it!"));
        // The extra Claim goes past the button after the chest was emptied and must pay nothing.
        player.Tap("OpenChest").Tap("Tip/Claim").Wait(0.5f).Find<DailyQuestAccumulateLogic>().Claim();

        Assert.Equal(quests.DailyChestReward.MoneyAccumulation, player.Likes);
        Assert.False(player.SeesElement("DailyQuests/Badge"));
        // The claimed quests were the first four, so the rest must remain in their old order for
        // the same day.
        Assert.Equal(offered.Skip(4), Offered(player.Restart()));
        Assert.False(Open(player.WaitForCamera()).CanTap("OpenChest"));

        Assert.Equal(offered, Offered(player.Restart(ADay)));
        Assert.Equal(0, QuestOf<QuestTypeGetMoneyData>(player).GetQuestProgress().Current);
        Assert.Equal((0, false), (player.Assets.Quests.DailyChest.NumAccumulateQuest, player.Assets.Quests.DailyChest.IsClaimed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Money_claimed_with_an_ad_is_multiplied_unless_the_plain_claim_came_first(bool alsoPlain)
    {
        using var player = Player.AfterTutorial(money: 0).WithoutGuests();
        var quest = QuestOf<QuestTypeReceiveTippingData>(player);
        Repeat(10, player.Assets.Tips.Received.Raise);
        Open(player).Tap(player.QuestRow(quest.Id).ClaimButton).WaitForWindow<MoneyTipUI>();

        // The handlers are called directly so that the plain claim can arrive while the ad is
        // still pending, which taps might not allow.
        player.Find<MoneyTipUI>().OnButtonClaimAdsClicked();
        if (alsoPlain) player.Find<MoneyTipUI>().OnButtonClaimClicked();
        player.WatchAd().Wait(0.5f);

        // If the plain claim came first, the ad that ends afterwards adds nothing, so the reward
        // is paid once at its plain amount.
        var multiple = alsoPlain ? 1 : player.Assets.Quests.DailyMoneyClaim.MoneyBuffByAds;
        Assert.Equal(((DailyQuestRewardMoneyData)quest.QuestReward).Reward * multiple, player.Money);
        Assert.Equal(1, player.Assets.Quests.DailyChest.NumAccumulateQuest);
        // The ad was watched to its end in both cases, so it counts for the quest of watching ads
        // even when it multiplied nothing.
        Assert.Equal(1, QuestOf<QuestTypeWatchAdsData>(player).GetQuestProgress().Current);
        // A claimed quest keeps its row, which moves to the end of the list.
        Assert.Same(player.QuestRow(quest.Id), player.Find<UIDailyQuest>().Rows.Last());
    }

    [Fact]
    public void A_visitors_quest_waits_while_the_list_is_long_and_is_still_unlocked_on_later_days()
    {
        using var player = Player.AfterTutorial();
        var star = QuestOf<QuestTypeGetMoneyFromFakeStarData>(player).Id;

        player.Assets.Visitors.Unlocked.Raise(player.Assets.Quests.Visitors.Star.Id);

        Assert.DoesNotContain(star, Offered(player));
        // Two days are checked, because an unlock that lasted only for the next start would pass
        // the first and fail the second.
        Assert.Contains(star, Offered(player.Restart(ADay)));
        Assert.Contains(star, Offered(player.Restart(ADay)));
        Assert.DoesNotContain(QuestOf<QuestTypeKnockDownThugData>(player).Id, Offered(player));
    }

    [Fact]
    public void A_visitor_who_is_won_by_the_likes_of_an_interrupted_purchase_still_brings_his_quest()
    {
        using var player = Player.AfterTutorial().WithoutGuests();
        var thug = player.Assets.Quests.Visitors.Thug.Id;
        var conditions = player.Assets.Quests.Visitors.Thug.UnlockCondition.OfType<UnlockConditionBaseData>().ToList();
        // One like short of the condition, so that any likes from the owed gift are enough to win
        // the visitor.
        player.Having(likes: conditions.LikesRequired() - 1);
        Assert.False(player.Assets.Guests.Unlocks.IsCustomerUnlock(thug));
        // This leaves a purchase whose gift was never handed over. The restart makes up for it,
        // and the visitor and his quest must follow from those likes.
        player.Assets.Facilities.Unlocks.GetFacility(1, 1, 1)!.IsGiftOwed = true;

        player.Restart();

        Assert.True(player.Assets.Guests.Unlocks.IsCustomerUnlock(thug));
        Assert.Contains(QuestOf<QuestTypeKnockDownThugData>(player).Id, Offered(player));
    }

    [Fact]
    public void A_visitors_quest_that_joins_a_short_list_gets_its_row_at_once()
    {
        using var player = Player.AfterTutorial();
        // Completing whatever is offered empties the list after the restart, so the visitor's
        // quest can join today and need not wait.
        Offered(player).ForEach(player.Assets.Quests.DailyRecords.CompleteQuest);
        Open(player.Restart().WaitForCamera()).WaitFor("All done for today");
        var thug = QuestOf<QuestTypeKnockDownThugData>(player).Id;

        player.Assets.Visitors.Unlocked.Raise(player.Assets.Quests.Visitors.Thug.Id);
        player.Assets.Visitors.ThugDrivenOff.Raise();

        Assert.True(player.Wait(0.5f).CanTap($"Quest{thug}/ClaimQuest"));
        Assert.False(player.Sees("All done for today"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thug_knocked_down_by_taps_counts_for_his_quest(bool aDayLater)
    {
        using var player = Player.AfterTutorial().Own("Table1", "Stove1").WithoutGuests();
        // An emptied list leaves room for the thug's quest on the day he is unlocked.
        Offered(player).ForEach(player.Assets.Quests.DailyRecords.CompleteQuest);
        player.Restart().WaitForCamera().Assets.Guests.Unlocked.Raise([player.Assets.Quests.Visitors.Thug.Id]);
        var thug = player.Visitor<SpecialCustomer_Thug>()!;
        player.WaitFor("New faces!", seconds: 40).Wait(1).Tap("Backdrop").Wait(1);
        if (aDayLater)
        {
            player.Restart(ADay).WaitForCamera();
            // After the restart the old object belongs to a scene that is gone, so the variable
            // has to point to the thug summoned in the new one.
            thug = (SpecialCustomer_Thug)player.Summon("CrabappleJack");
        }

        var quest = QuestOf<QuestTypeKnockDownThugData>(player);
        Assert.Contains(quest.Id, Offered(player));
        player.WaitUntil(() => thug.ClickableObject.Enabled, seconds: 60);
        var tuning = player.Assets.Visitors.Thug.Tuning;
        // The loop makes one tap more than TotalClickToDie, for example 6 for 5, and waits
        // TimeDelayClick after each so that taps do not follow too fast.
        for (var tap = 0; tap <= tuning.TotalClickToDie; tap++) player.Tap(thug).Wait(tuning.TimeDelayClick);
        player.WaitUntil(() => !thug.Node.IsActive);

        Assert.Equal(1, quest.GetQuestProgress().Current);
        player.Restart().WaitForCamera();
        // The quest is looked up again, because the old object would show its progress from before
        // the restart and not what was loaded.
        quest = QuestOf<QuestTypeKnockDownThugData>(player);
        Assert.Equal(1, quest.GetQuestProgress().Current);
        Open(player);
        Assert.True(player.CanTap($"Quest{quest.Id}/ClaimQuest"));
    }

    [Fact]
    public void The_autoplayer_claims_a_daily_quest_and_closes_the_list()
    {
        using var player = Player.AfterTutorial();
        var quest = QuestOf<QuestTypeReceiveTippingData>(player);
        Repeat(10, player.Assets.Tips.Received.Raise);

        new Autoplayer(player).Play(TimeSpan.FromMinutes(1.5));

        Assert.True(player.Assets.Quests.DailyRecords.IsCheckQuestComplete(quest.Id));
        Assert.False(player.IsShowing<UIDailyQuest>());
    }

    [Fact]
    public void Only_the_named_guest_counts()
    {
        using var player = Player.AfterTutorial().WithoutGuests();
        var goal = player.QuestSlots.Select(slot => slot.QuestData.QuestType).OfType<QuestTypeOrderByCustomerData>().Single();

        // Another guest's id is raised first; a goal that ignored the id would stand at 2.
        player.Assets.Orders.GroupServed.Raise(goal.CustomerID + 1);
        player.Assets.Orders.GroupServed.Raise(goal.CustomerID);

        Assert.Equal(1, goal.GetProgress().Current);
    }

    [Fact]
    public void The_level_holds_for_the_day_and_raises_the_targets_on_the_next()
    {
        using var player = Player.AfterTutorial();
        var first = Target();

        // Learning every dish raises the total that the level is worked out from, yet a restart on
        // the same day must keep the old target.
        player.LearnEveryDish().Restart();
        Assert.Equal(first, Target());

        player.Restart(ADay);
        Assert.True(Target() > first);

        int Target() => QuestOf<QuestTypeGetMoneyData>(player).GetQuestProgress().Required;
    }

    [Fact]
    public void A_total_between_two_levels_takes_the_lower()
    {
        using var player = Player.NewGame();
        int[] totals = [0, 31, 32, 61, 62, 201, 202, 430, 431];

        // The three counts add up to the total: for 32 they are 30, 1 and 1. The totals sit on
        // both sides of a threshold, so 31 still gives level 1 and 32 gives 2, as 201 gives 5 and
        // 202 gives 6.
        var levels = totals.Select(total => new DailyQuestLevelData
        {
            FacilityUnlocked = new(total - 2),
            CustomerUnlocked = new(1),
            FoodUnlocked = new(1),
        }.CalculatorLevel());

        Assert.Equal([1, 1, 2, 2, 3, 5, 6, 7, 8], levels);
    }

    /// <summary>
    /// The cashier's table is looked up at each call and not when the action is made, so the action
    /// uses the map as it is then.
    /// </summary>
    private static Action Pay(Player player) => () => player.Assets.Places.Map.CashierTable!.ServiceComplete(null!);

    private static void Repeat(int times, params Action[] happenings)
    {
        // Each round runs every action once, so the events come interleaved and not in blocks of
        // one kind.
        for (var i = 0; i < times; i++) Array.ForEach(happenings, happening => happening());
    }

    private static Player Open(Player player) => player.Tap(QuestNodes.DailyButton).WaitForWindow<UIDailyQuest>();

    private static QuestData QuestOf<TGoal>(Player player) =>
        player.Assets.Quests.DailyCatalogue.QuestDataList.First(quest => quest.QuestType is TGoal);

    private static List<int> Offered(Player player) =>
        [.. player.Find<DailyQuestManager>().QuestUnits.Select(slot => slot.QuestData.Id)];
}
