using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Progression.Quests;
using Pomvale.Game.Progression.Quests.Goals;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Quests;

namespace Pomvale.Game.Tests.UI.Windows;

// A double-click is one action: its second click belongs to the first, and reaches nothing that the first one's window
// uncovered as it closed, nor what slid up under the pointer since.
public sealed class DoubleClickTests
{
    private const int Cider = 2;
    private const int Soup = 3;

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
}
