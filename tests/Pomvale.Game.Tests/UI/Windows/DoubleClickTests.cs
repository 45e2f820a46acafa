using Pomvale.Content.Agents.Advertising;
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Economy.Statues;
using Pomvale.Content.Progression.Quests;
using Pomvale.Content.World.Areas;
using Pomvale.Game.Core.Items;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Progression.Quests.Goals;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.UI.Advertising;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Quests;
using Pomvale.Game.UI.Shop;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.UI.Windows;

// Every click on a button that stays where it is acts, at any pace; and a click reaches nothing that has only just come
// under the pointer: not what the click before uncovered as its window closed, nor what slid up there since.
public sealed class DoubleClickTests
{
    private const int Cider = 2;
    private const int Soup = 3;
    private const int Rose = 3;

    // Every action that closes its window, opens another over it, or changes what lies under the pointer, and three whose
    // button stays where it was, so that each click on it is a press. What a row's press does shows in the balances, the
    // windows that are open and what the row reads besides, and the callbacks of the windows that are shown for the
    // purpose pay a coin, a like or a gem to be seen.
    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["a dish's price raise"] = new(
            () => Player.AfterTutorial(money: 10_000_000, likes: 100_000).Learn(Cider, Soup).Meet().WithoutGuests().OpenDish(Cider),
            "Raise the price", player => $"level {player.DishLevel(Cider)}", Stays: true),
        ["a helper's upgrade"] = new(
            () => Player.AfterTutorial(money: 10_000_000).Hire(StaffIds.Waiter).WithoutGuests().ShowStaff(StaffIds.Waiter),
            "Upgrade", player => $"level {player.StaffLevel(StaffIds.Waiter)}"),
        ["a statue's upgrade"] = new(
            () => Player.AfterTutorial(money: 10_000_000, gems: 500).AtTheLake().FindStatues(Enumerable.Repeat(1, 40)).WithoutGuests()
                .Tap(StatueNodes.ButtonName).Tap("Statue1").Wait(0.5f),
            "Upgrade", Statues, Stays: true),
        ["a trade in the shop"] = new(
            () => Player.AfterTutorial(gems: 1000).WithoutGuests().OpenShop(PositionShop.Resource), "money-1/Buy", Stays: true),
        ["a pack's buy"] = new(() => Player.AfterTutorial(gems: 0).WithoutGuests().OpenShop(PositionShop.Gem), "gempackage1/Buy"),
        ["the store's confirm sheet"] = new(
            () => Player.AfterTutorial(gems: 0).WithoutGuests().OpenShop(PositionShop.Gem).Tap("gempackage1/Buy").Wait(0.5f),
            "Confirm"),
        ["an ad pack's buy"] = new(() => Player.AfterTutorial(gems: 0).WithoutGuests().OpenShop(PositionShop.Gem), "free-gems/Buy", Break),
        ["the gem conversion's pay"] = new(
            () => Shown(Player.AfterTutorial(money: 1500, gems: 500).WithoutGuests(), player => player.Assets.Conversion.Dialogs
                .ShowNotificationConvert(CurrencyType.Money, 1501, 4000, () => player.Give(likes: 1), "Test", "Test")),
            "Pay"),
        ["an advertising level's take"] = new(
            () => Player.AfterTutorial(likes: 100_000).Meet().WithoutGuests().Tap("Advertise").WaitForWindow<UI_AdvertiseMenu>(),
            "Take", player => $"level {player.Assets.Advertising.Level.CurAdvertise}"),
        ["the boost's confirm"] = new(() => Player.AfterTutorial().WithoutGuests().Tap(BoostLayout.Name).Wait(0.5f), "Confirm", Break),
        ["the lake's free wish"] = new(
            () => Player.AfterTutorial().WithoutGuests().AtTheLake().OpenLake(), "PrayFree", Statues),
        ["the lake's wish for gems"] = new(
            () => Player.AfterTutorial(gems: 1000).WithoutGuests().AtTheLake().OpenLake(), "PrayGem", Statues),
        ["the marketer's trip"] = new(
            () => Shown(Player.AfterTutorial(money: 1_000_000).AtTheBoard().WithoutGuests(), player => player.Tap(player.Marketer!)),
            MarketerLayouts.SendButton),
        ["the tip jar's claim"] = new(
            () => Player.AfterTutorial().Own("TipJar", "PlateStack").Restart(away: TimeSpan.FromHours(30)).WithoutGuests()
                .WaitFor("+ ").Wait(1),
            "Claim"),
        ["the flower farm's plant"] = new(
            () => Player.AfterTutorial(gems: 100).Own("DaisyBed", "RoseBed").WithoutGuests().OpenBed(Rose), "FlowerFarm/Plant",
            player => $"{player.Bed(Rose).State}, seeds {player.Assets.Farm.Storage.GetFlowerSeedQuantity(Rose)}"),
        ["an area's buy"] = new(
            () => Shown(Player.AfterTutorial(money: 1_000_000, likes: 100_000).WithoutGuests(),
                player => player.Assets.Areas.NavigateToUnlock.Raise(AreaIds.Garden)).Wait(2),
            "Buy", player => $"garden {player.HasOpened(AreaIds.Garden)}"),
        ["a notice's close"] = new(
            () => Shown(Player.AfterTutorial().WithoutGuests(),
                player => player.Assets.Windows.Show.ShowNotice("Common/Free")),
            "Notice/Backdrop"),
        ["a question's yes"] = new(() => Shown(Player.AfterTutorial().WithoutGuests(), Ask), "Answers/Yes"),
        ["a question's no"] = new(() => Shown(Player.AfterTutorial().WithoutGuests(), Ask), "Answers/No"),
        ["the language's choice"] = new(
            () => Player.AfterTutorial().WithoutGuests().Tap("Settings").Tap("ChangeLanguage").Wait(0.5f), "Deutsch",
            player => player.App.Localization.Language),
        ["the greeting's claim"] = new(
            () => Shown(Player.AfterTutorial(gems: 0).WithoutGuests(), player => player.Assets.Windows.Show.Raise(
                UiLoader.For<UIRewardPopup>(UIKey.UIRewardPopup, CanvasKey.PostCard,
                    popup => popup.InitReward([Gems(3)], () => player.Give(money: 1))))).Wait(1),
            "RewardPopup/Claim"),
    };

    public static TheoryData<string> Actions => [.. Rows.Keys];

    [Fact]
    public void A_double_click_on_a_quests_claim_claims_that_quest_and_not_the_next_one_that_slides_up_under_it()
    {
        using var player = Player.AfterTutorial().WithoutGuests().Furnish();
        var first = player.Assets.Quests.MainCatalogue.QuestDataList.First(quest => quest.QuestType is QuestTypeFacilityData);
        player.ClaimQuestsUpTo(first.Id).Tap(QuestNodes.MainButton).WaitForWindow<UiQuest>();
        var quests = player.Assets.Quests;
        var next = player.Find<UiQuest>().Rows.ElementAt(1);
        Assert.True(next.ClaimButton.Node.IsActive);

        player.DoubleTap(player.QuestRow(first.Id).ClaimButton.Node).Wait(1);

        Assert.Equal(1, quests.MainRecords.GetNumberQuestComplete());
        Assert.True(next.ClaimButton.Node.IsActive);
        player.Wait(1).Tap(next.ClaimButton.Node).Wait(1);
        Assert.Equal(2, quests.MainRecords.GetNumberQuestComplete());
    }

    // Clicks 700 ms apart on a claim: the second one pressed the "Go" of the next quest, which had slid up into its place
    // a moment before, and opened a table's window.
    [Fact]
    public void A_second_click_a_while_after_a_claim_presses_nothing_of_the_next_quest_that_has_only_just_slid_up()
    {
        using var player = Player.AfterTutorial().WithoutGuests();
        var table = player.Assets.Quests.MainCatalogue.QuestDataList
            .First(quest => quest.QuestType is QuestTypeFacilityData goal && goal.FacilityIdData == player.Assets.Facilities.IdOf("Table3"));
        player.Own("Table3").ClaimQuestsUpTo(table.Id).Tap(QuestNodes.MainButton).WaitForWindow<UiQuest>();
        var (next, done) = (player.Find<UiQuest>().Rows.ElementAt(1), player.Assets.Quests.MainRecords.GetNumberQuestComplete());
        var windows = Windows(player);
        Assert.True(next.GoButton.Node.IsActive);

        player.TapRepeatedly(player.QuestRow(table.Id).ClaimButton.Node, 2, gap: 0.7f).Wait(1);

        Assert.Equal(done + 1, player.Assets.Quests.MainRecords.GetNumberQuestComplete());
        Assert.Equal(windows, Windows(player));

        static List<string> Windows(Player player) => [.. player.WindowsShown.Where(name => name != nameof(QuestProgressUi))];
    }

    // At start-up, a click 700 ms after the tip jar's claim claimed the plates' greeting, which had just opened in its
    // place, before it could be seen.
    [Fact]
    public void A_click_a_while_after_a_greetings_claim_leaves_the_next_greeting_that_has_only_just_opened_there()
    {
        using var player = Player.AfterTutorial().Own("TipJar", "PlateStack").Restart(away: TimeSpan.FromHours(30)).WithoutGuests();
        var jar = player.Assets.Tips[TipIds.Money].Max.Value;
        player.WaitFor($"+ {jar}").Wait(1);
        var dishes = player.Dishes;

        player.TapRepeatedly("Claim", 2, gap: 0.7f).Wait(1);

        Assert.Equal(dishes, player.Dishes);
        Assert.True(player.Sees("hours"));
        player.Tap("Claim").Wait(1);
        Assert.True(player.Dishes > dishes);
    }

    [Theory]
    [InlineData("Learn")]
    [InlineData("Buy")]
    [InlineData("Hire")]
    public void A_double_click_on_an_action_that_closes_its_window_acts_once_and_on_nothing_beneath(string action)
    {
        using var player = Player.AfterTutorial(likes: 100_000).Learn(Soup).Own("Table2").Meet().Having(money: 10_000_000);
        var catalogue = player.Assets;
        var price = action switch
        {
            "Learn" => catalogue.Foods.Catalogue.GetFoodData(Cider)!.UnlockPrice,
            "Buy" => catalogue.Facilities.Catalogue.GetFacilityData(catalogue.Facilities.IdOf("Table2", 2))!.UnlockPrice,
            _ => catalogue.Staff.Catalogue.GetStaffData(StaffIds.Waiter)!.GetStaffUpgradePrice(0),
        };
        _ = action switch
        {
            "Learn" => player.OpenDish(Cider),
            "Buy" => player.OpenFacility("Table2", 2),
            _ => player.ShowStaff(StaffIds.Waiter),
        };

        player.DoubleTap(action).Wait(1);

        Assert.Equal(10_000_000f - price, player.Money);
        Assert.False(player.IsShowing<InformationUI>());
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_double_click_does_what_one_click_does_or_on_a_button_that_stays_what_two_do(string action)
    {
        var row = Rows[action];
        var (before, once) = Outcome(row, 1, gap: Slow);
        var (_, twice) = Outcome(row, 2, gap: 0.1f);
        var expected = row.Stays ? Outcome(row, 2, gap: Slow).After : once;

        Assert.True(before != once, $"{action} did nothing: {before}");
        Assert.True(expected == twice, $"{action}\n  expected: {expected}\n  twice:    {twice}");
        Assert.True(!row.Stays || once != twice, $"{action} acted once: {once}");
    }

    // Clicks 150 ms apart on "Raise the price" gave one raise, five 300, 450 or 480 ms apart on a shop trade one
    // trade, and four 0.2 s apart on a statue's upgrade one level: each held-back click put off the next one's turn.
    [Theory]
    [InlineData("a dish's price raise", 4, 0.15f)]
    [InlineData("a trade in the shop", 5, 0.3f)]
    [InlineData("a trade in the shop", 5, 0.45f)]
    [InlineData("a trade in the shop", 5, 0.48f)]
    [InlineData("a statue's upgrade", 4, 0.2f)]
    public void Quick_clicks_on_a_button_that_stays_each_act_as_slow_ones_do(string action, int clicks, float gap)
    {
        var row = Rows[action];
        var (_, once) = Outcome(row, 1, gap: Slow);
        var (_, slow) = Outcome(row, clicks, gap: Slow);

        Assert.NotEqual(once, slow);
        Assert.Equal(slow, Outcome(row, clicks, gap).After);
    }

    /// <summary>Seconds between clicks of a player who clicks, looks and clicks again.</summary>
    private const float Slow = 1;

    private static (string Before, string After) Outcome(Row row, int clicks, float gap)
    {
        using var player = row.Arrange();
        var before = State(player);

        // Slow clicks find the control again each time; quick ones come at the same place, whatever is there by then.
        if (gap < Slow) player.TapRepeatedly(row.Control, clicks, gap);
        else for (var click = 0; click < clicks; click++) player.Tap(row.Control).Wait(click < clicks - 1 ? gap : 0.1f);
        return (before, State(player.Wait(3)));

        string State(Player player) => string.Join(" | ",
            $"money {player.Money}, likes {player.Likes}, gems {player.Gems}, dishes {player.Dishes}",
            string.Join(' ', player.WindowsShown), row.Done?.Invoke(player) ?? "");
    }

    private static Player Shown(Player player, Action<Player> show)
    {
        show(player);
        return player.Wait(0.6f);
    }

    private static string Break(Player player) => $"ad {player.IsInSponsorBreak}";

    private static void Ask(Player player) =>
        player.Assets.Windows.Show.AskYesNo("Common/Free", () => player.Give(money: 1), () => player.Give(gems: 1));

    private static string Statues(Player player) =>
        string.Join(' ', player.Assets.Statues.Owned.ListStatueSaveData.Select(it => $"{it.IdStatue}:{it.Level}/{it.NumberAccumulation}"));

    private static ItemWithQuantity Gems(float quantity)
    {
        var item = new BaseItem();
        item.SetName("Gem");
        return new() { Item = item, ItemType = ItemType.Gem, Quantity = quantity };
    }

    /// <summary>
    /// How a row's window is opened, the control that is clicked in it, what it reads of the game, and whether the
    /// control stays where it was, so that each click on it is a press.
    /// </summary>
    private sealed record Row(Func<Player> Arrange, string Control, Func<Player, string>? Done = null, bool Stays = false);
}
