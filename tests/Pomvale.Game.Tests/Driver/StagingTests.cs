/*
 * Checks that the shortcuts by which tests and the tour set up a game leave it in a state that
 * play could have led to. The measure is likes: whatever is owned must not ask for more likes than
 * the player has. One test hires staff directly and adds up the likes owed; the other drives the
 * player to a tour stop and compares everything unlocked there with the player's total.
 */
using Pomvale.Content.Agents.Staff;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.UI.UnlockNotices;
using Pomvale.Playtest.Tour;

namespace Pomvale.Game.Tests.Driver;

/// <summary>What the driver sets up stands as the game could have reached it.</summary>
public sealed class StagingTests
{
    [Fact]
    public void A_member_raised_to_a_level_comes_with_the_likes_that_the_hire_asks_for_and_the_levels_bring()
    {
        using var player = Player.AfterTutorial(likes: 0);
        var collector = player.Assets.Staff.Catalogue.GetStaffData(StaffIds.MoneyCollector)!;
        // The expected total is what the hire requires plus what the step to level 2 brings. That
        // step is entry 1, as the list counts from 0.
        var owed = collector.ConditionUnlocks.LikesRequired() + collector.StaffUpgradeInfo[1].LikeIncrease;

        // The player starts with 0 likes, so the hire itself has to supply the whole sum.
        player.Hire(StaffIds.MoneyCollector, level: 2);
        Assert.Equal((2, owed), (player.StaffLevel(StaffIds.MoneyCollector), player.Likes));

        // Likes are never taken back, also not by a member who asks for fewer than the player has.
        player.Give(likes: 5_000).Hire(StaffIds.Waiter);
        Assert.Equal(owed + 5_000, player.Likes);
    }

    /// <summary>Tour stops with a garden, furniture or a dish that asks for likes, as the tour reaches them.</summary>
    [Theory]
    [InlineData("statue-tutorial")]
    [InlineData("question")]
    [InlineData("statues")]
    [InlineData("marketer-tutorial")]
    [InlineData("facility-show")]
    [InlineData("unlock-notice")]
    [InlineData("quests")]
    [InlineData("quests-done")]
    public void A_tour_stop_shows_nothing_owned_beside_fewer_likes_than_it_asks_for(string name)
    {
        var stop = TourStop.All.Single(candidate => candidate.Name == name);
        using var player = stop.Start(new());
        stop.Reach(player);

        var (areas, facilities) = (player.Assets.Areas, player.Assets.Facilities);
        // While the notice is open, a dish may be announced before it is owned, so the dishes
        // named on screen are checked as well.
        var announcing = player.IsShowing<UnlockNotificationUi>();
        var asked =
            from area in areas.Catalogue.AreaInfos
            where areas.Unlocks.IsUnlockArea(area.Id)
            select (What: $"area {area.Id}", Likes: area.GetLikeUnlockRequirement());
        // A facility is known only by its area, group and own id together, hence the walk through
        // all three levels.
        asked = asked.Concat(
            from area in facilities.Catalogue.Areas
            from entry in area.Groups
            from facility in entry.Facilities
            where facilities.Unlocks.IsFacilityUnlock(new(area.Id, entry.Id, facility.Id))
            select (What: $"facility {area.Id}/{entry.Id}/{facility.Id}", Likes: facility.GetLikeUnlockRequirement()));
        // The name is compared in the player's language, as the notice shows it. Unless the notice
        // is open, only dishes with a level above 0 count.
        asked = asked.Concat(
            from dish in player.Assets.Foods.Catalogue.FoodList
            where player.DishLevel(dish.Id) > 0 || (announcing && player.Texts().Contains(player.Words(dish.FoodName)))
            select (What: $"dish {dish.Id}", Likes: dish.GetLikeUnlockRequired()));

        // Runs the queries now, after the stop was reached. Assert.All gathers every failing
        // entry, so one run names all that ask for too much.
        Assert.All(asked, need => Assert.True(player.Likes >= need.Likes, $"{need.What} asks for {need.Likes}: {player.Likes}"));
    }
}
