/*
 * Covers the main quest line: its rows and badge, the chest, the go buttons that lead to a
 * purchase, and the way the list gives place to other windows and comes back. ClaimQuestsUpTo
 * skips the line to the quest under test, Open brings up the list, and Go does both and taps the
 * go button. Many tests turn on the order in which windows open and close after a purchase, so
 * they wait for a certain window before the next tap. A few raise events directly to reach a state
 * that tapping alone would reach slowly.
 */
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Progression.Quests;
using Pomvale.Content.World.Areas;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Chests;
using Pomvale.Game.Progression.Quests.Goals;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Playtest.Autoplay;
using Pomvale.Playtest.Autoplay.Habits;

namespace Pomvale.Game.Tests.Progression.Quests;

public sealed class QuestTests
{
    [Fact]
    public void A_double_tap_on_claim_pays_once_and_brings_the_next_quest_which_counts_for_the_badge_if_it_is_met()
    {
        using var player = Player.AfterTutorial().WithoutGuests();
        var table =
            QuestOf<QuestTypeFacilityData>(player, goal => goal.FacilityIdData == player.Assets.Facilities.IdOf("Table3"));
        var line = player.Assets.Quests.MainCatalogue.QuestDataList;
        // Three quests are offered at a time, so the one three places further on is the next to
        // join when this one is claimed.
        var (fourth, money) = (line[line.IndexOf(table) + 3], player.Money);
        // The sweet machine meets that later quest beforehand. The badge shows 1 now for the table
        // and must show 1 again after the claim, for the newcomer.
        player.Own("Table3", "SweetMachine").ClaimQuestsUpTo(table.Id);
        Assert.Equal("1", player.TextOf("Quests/Badge"));

        Open(player).DoubleTap(player.QuestRow(table.Id).ClaimButton.Node).Wait(1);

        Assert.Equal(money + RewardOf(table), player.Money);
        Assert.Same(player.QuestRow(fourth.Id), player.Find<UiQuest>().Rows.Last());
        Assert.Equal("1", player.TextOf("Quests/Badge"));
        // Both lists are sorted, as the restart has to bring back the same quests but not the same
        // order of rows.
        Assert.Equal(Offered(player).Order(), Offered(player.Restart()).Order());
        Assert.DoesNotContain(table.Id, Offered(player));
    }

    [Fact]
    public void Money_counts_before_the_window_was_ever_opened_and_over_a_restart_and_spending_takes_nothing_away()
    {
        using var player = Player.AfterTutorial();
        var quest = QuestOf<QuestTypeMoneyData>(player);
        var required = quest.GetQuestProgress().Required;
        // One short of the goal is earned and 10 are then spent. If 500 were required, progress
        // would have to read 499 and not 489, also after loading.
        player.ClaimQuestsUpTo(quest.Id).Give(money: required - 1).Give(CurrencyType.Money, -10).Restart().WaitForCamera();
        Assert.False(player.SeesElement("Quests/Badge"));
        Assert.Equal(required - 1, player.QuestSlots.First().QuestData.GetQuestProgress().Current);

        player.Give(money: 1).Step();

        Assert.Equal("1", player.TextOf("Quests/Badge"));
    }

    [Fact]
    public void The_last_quests_leave_a_note_and_a_chest_that_pays_once()
    {
        using var player = Player.AfterTutorial(gems: 0);
        var last = player.Assets.Quests.MainCatalogue.QuestDataList[^1];
        // Furnishing everything meets the goals of the line, and skipping leaves the last quest
        // alone to be claimed, so the chest is one claim short of full.
        player.Furnish(variant: 5).ClaimQuestsUpTo(last.Id);
        Open(player);
        Assert.False(player.CanTap("OpenChest") || player.Sees("The chest is full"));

        player.Tap("ClaimQuest").WaitFor("Every quest is done").WaitFor("The chest is full");
        player.Tap("OpenChest").Tap("ClaimWithAd").WatchAd().Wait(0.5f);
        // Claiming again, past the button, must add no gems; the sum below holds a single reward
        // multiplied for the ad.
        player.Find<QuestAccumulateLogic>().Claim();
        Assert.True(player.Sees("Claim quests to fill the chest"));

        var chest = player.Assets.Quests.MainChestReward;
        Assert.Equal(chest.MoneyAccumulation * chest.MoneyBuffByAds, player.Gems);
        Assert.False(player.CanTap("OpenChest"));
        Assert.Equal(0, player.Restart().Assets.Quests.MainChest.NumAccumulateQuest);
    }

    [Fact]
    public void Go_points_at_the_call_button_and_each_tap_counts_once()
    {
        using var player = Player.AfterTutorial();
        var id = Go<QuestTypeCallCustomerClickTimesData>(player);
        // The hand shows that go has closed the way to the button; only then do the three taps
        // begin, which the row must count as 3.
        player.WaitUntil(() => player.IsShowing<TutorialHandUi>());

        player.Tap("Call").Tap("Call").Tap("Call");

        Assert.False(player.IsShowing<TutorialHandUi>());
        Assert.StartsWith("3/", player.QuestRow(id).ProgressText.Text);
    }

    [Theory]
    [InlineData("Facility_Name/Table2_Rustic", "Buy")]
    [InlineData("Food_Name/CloudyCider", "Learn")]
    [InlineData("Staff_Name/Waiter", "Hire")]
    [InlineData("Advertise_Name/MarketPosters", "Advertise_Name/MarketPosters/Take")]
    public void Go_leads_to_the_purchase_and_back_to_a_list_in_which_it_can_be_claimed(string name, string button)
    {
        using var player = Player.AfterTutorial(money: 5000, likes: 100);
        // The first parameter of a quest's information is the text key of the thing to buy, which
        // identifies facilities, dishes, staff and adverts alike.
        var id = QuestOf<QuestTypeBaseData>(player, goal => goal.GetQuestInformation()!.Parameters[0].Value == name).Id;
        Open(player.ClaimQuestsUpTo(id).WithoutGuests()).Tap(player.QuestRow(id).GoButton).Tap(button);

        // Announcements are closed twice, since one may stand before the list returns and another
        // may come up over it.
        player.CloseAnnouncements().WaitForWindow<UiQuest>().CloseAnnouncements().Tap(player.QuestRow(id).ClaimButton);

        Assert.True(player.Assets.Quests.MainRecords.IsCheckQuestComplete(id));
        player.Tap("QuestWindow/Close").WaitForCamera();
    }

    [Fact]
    public void A_facility_of_a_locked_area_asks_for_the_area_and_buying_that_closes_the_list()
    {
        using var player = Player.AfterTutorial(money: 50_000, likes: 500);
        var buffet = QuestOf<QuestUnlockArea>(player);
        // This facility lies in an area not bought yet, so its go button must answer with a notice
        // and not with a window to buy it.
        var plates = QuestOf<QuestTypeFacilityData>(player, goal => goal.FacilityIdData.AreaId == AreaIds.Buffet);
        Open(player.ClaimQuestsUpTo(buffet.Id).WithoutGuests()).Tap(player.QuestRow(plates.Id).GoButton)
            .WaitFor("belongs in the Buffet");
        Assert.False(player.IsShowing<InformationUI>());
        player.WaitForWindow<NotificationUi>().Find<NotificationUi>().Hide();

        player.Tap(player.QuestRow(buffet.Id).GoButton).Tap("Buy").Wait(0.5f);

        Assert.False(player.IsShowing<UiQuest>());
        // Buying the area does not have to meet its quest at once, so up to 20 seconds are
        // allowed.
        player.WaitUntil(() => player.QuestSlots.First().IsComplete, seconds: 20);
    }

    [Fact]
    public void A_training_quest_that_begins_with_the_hire_reopens_the_members_window_after_the_introduction()
    {
        using var player = Player.AfterTutorial(money: 5000, likes: 100);
        var id = Go<QuestUpgradeStaffData>(player);

        // The hire closes the list for the introduction. Afterwards the list must come back first
        // and the member's window over it, as the training is still to be done.
        player.Tap("Hire").CloseAnnouncements().WaitForWindow<UiQuest>().WaitForWindow<StaffInformationUI>();
        player.Tap("WatchAd").WatchAd().Tap("Upgrade").Wait(0.5f);

        Assert.False(player.IsShowing<StaffInformationUI>());
        Assert.True(player.CanTap($"Quest{id}/ClaimQuest"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_quest_that_hires_the_marketer_brings_its_list_back_and_unlocks_the_screen(int level)
    {
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 5000).AtTheLake();
        Open(player.CloseAnnouncements().WaitForCamera());
        // Level 1 stands for a quest that ends with the hire and level 2 for one that goes on to
        // training.
        player.Assets.Quests.GoToStaffLevel.Raise(new(StaffIds.Marketer, level));
        player.WaitForWindow<StaffInformationUI>();

        // The hire itself, as the window makes it once his condition is met; the board's purchase does the same.
        player.Assets.Staff.Upgrade.Raise(StaffIds.Marketer);
        player.Wait(3).CloseAnnouncements().WaitForWindow<UiQuest>();

        // Training goes on in his window; either way both windows close and leave the screen free.
        Assert.Equal((1, level > 1), (player.StaffLevel(StaffIds.Marketer), player.IsShowing<StaffInformationUI>()));
        // With level 2 there is one window more to close before the list itself.
        if (level > 1) player.Tap("Close").Wait(1);
        Assert.True(player.Tap("Close").Wait(1).CanTap("Menu"));
    }

    [Fact]
    public void A_member_led_to_from_the_list_closes_it_when_hired_and_the_introduction_brings_it_back()
    {
        using var player = Player.AfterTutorial(money: 5000, likes: 100);
        var staffId = ((QuestTypeStaffData)QuestOf<QuestTypeStaffData>(player).QuestType).StaffIdRequired;
        Open(player.WithoutGuests());

        player.Assets.Quests.GoToStaff.Raise(staffId);
        player.WaitForWindow<StaffInformationUI>().Tap("Hire").Wait(0.5f);
        // The list has to be gone while the new member is introduced; it returns only when the
        // announcements are closed.
        Assert.False(player.IsShowing<UiQuest>());

        player.CloseAnnouncements().WaitForWindow<UiQuest>();
    }

    [Fact]
    public void Go_does_not_hire_someone_whose_likes_are_lacking()
    {
        // There is money enough but no likes, so an unchanged sum proves that the refusal came
        // before the payment.
        using var player = Player.AfterTutorial(money: 5000, likes: 0);
        var id = Go<QuestTypeStaffData>(player);

        player.Tap("Hire").WaitForWindow<NotificationUi>();

        Assert.Equal(5000, player.Money);
        Assert.False(player.QuestRow(id).ClaimButton.Node.Active);
    }

    [Fact]
    public void A_hire_before_the_first_run_is_over_leaves_the_list_open_since_no_introduction_would_bring_it_back()
    {
        using var player = Player.AfterTutorial(money: 5000, likes: 100);
        var id = Go<QuestTypeStaffData>(player);
        var status = player.Assets.Tutorials.MainStatus;
        // Without the saved record of its last step, the tutorial counts as unfinished once the
        // status is loaded again.
        player.App.Storage.Save.Remove(status.TutorialStepStatusList[^1].Key);
        status.LoadData();

        // The claim button must be within reach a moment after the hire, with no waiting for the
        // list to come back.
        Assert.True(player.Tap("Hire").Wait(0.6f).CanTap($"Quest{id}/ClaimQuest"));
    }

    [Fact]
    public void The_walk_skips_claimed_and_ignored_quests_and_begins_again_after_its_end()
    {
        using var player = Player.NewGame();
        var records = new QuestCompleteDataSystem();
        records.QuestCompleteDataList.AddRange(
            Enumerable.Range(1, 4).Select(id => new QuestCompleteData { Id = id, IsComplete = id == 1 }));

        // The records remember their place between calls. Quest 1 is complete and 3 is ignored, so
        // the walk gives 2, then 4, then -1 for the end, and the next call starts over with 2.
        Assert.Equal([2, 4, -1, 2], Enumerable.Range(0, 4).Select(_ => records.GetNextQuestId(3)));
    }

    [Theory]
    [InlineData("DaisyBed")]
    [InlineData("PostCardBoard")]
    public void The_quest_list_makes_way_for_the_lesson_that_a_purchase_through_it_begins(string group)
    {
        // Money and likes are plentiful, so nothing but the windows can stand in the way of the
        // purchase.
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 5000).AtTheLake();
        var id = player.Assets.Facilities.IdOf(group);
        var quest = player.Assets.Quests.MainCatalogue.QuestDataList
            .First(each => each.QuestType is QuestTypeFacilityData goal && goal.FacilityIdData == id);
        player.ClaimQuestsUpTo(quest.Id).CloseAnnouncements();

        player.Tap("Quests").Tap($"Quest{quest.Id}/Go").Tap("Buy").WaitUntil(() => player.IsInTutorial);
        var (bot, follow) = (new Autoplayer(player), new FollowTutorial());
        // The condition does the work: every check lets the habit make its next move, and the wait
        // ends when it has none left to make.
        player.WaitUntil(() => !follow.Act(bot), seconds: 60);

        Assert.True(player.Owns(group));
        Assert.False(player.IsShowing<UiQuest>());
    }

    [Fact]
    public void The_autoplayer_follows_and_claims_the_first_quests()
    {
        using var player = Player.AfterTutorial(money: 200, likes: 10);

        new Autoplayer(player).Play(TimeSpan.FromMinutes(3));

        // The exact number depends on how the play runs, so a range is checked: at least 7 claims
        // in the three minutes and at most 30.
        Assert.InRange(player.Assets.Quests.MainRecords.GetNumberQuestComplete(), 7, 30);
    }

    private static QuestData QuestOf<TGoal>(Player player, Func<TGoal, bool>? match = null) =>
        player.Assets.Quests.MainCatalogue.QuestDataList
            .First(quest => quest.QuestType is TGoal goal && match?.Invoke(goal) != false);

    /// <summary>Skips to the first quest of a kind, and taps its go button.</summary>
    private static int Go<TGoal>(Player player)
    {
        var id = QuestOf<TGoal>(player).Id;
        // The earlier quests are claimed first, because only quests in the offered slots have a
        // row with a button to tap.
        Open(player.ClaimQuestsUpTo(id).WithoutGuests()).Tap(player.QuestRow(id).GoButton);
        return id;
    }

    private static Player Open(Player player) => player.Tap(QuestNodes.MainButton).WaitForWindow<UiQuest>();

    private static int RewardOf(QuestData quest) => ((QuestRewardMoneyData)quest.QuestReward).MoneyReward;

    private static List<int> Offered(Player player) =>
        [.. player.Find<QuestLogic>().QuestUnits.Select(slot => slot.QuestData.Id)];
}
