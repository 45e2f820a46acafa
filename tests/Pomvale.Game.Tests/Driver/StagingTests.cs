using Pomvale.Content.Agents.Staff;
using Pomvale.Game.Economy.Unlocks;

namespace Pomvale.Game.Tests.Driver;

/// <summary>What the driver sets up stands as the game could have reached it.</summary>
public sealed class StagingTests
{
    [Fact]
    public void A_member_raised_to_a_level_comes_with_the_likes_that_the_hire_asks_for_and_the_levels_bring()
    {
        using var player = Player.AfterTutorial(likes: 0);
        var collector = player.Assets.Staff.Catalogue.GetStaffData(StaffIds.MoneyCollector)!;
        var owed = collector.ConditionUnlocks.LikesRequired() + collector.StaffUpgradeInfo[1].LikeIncrease;

        player.Hire(StaffIds.MoneyCollector, level: 2);
        Assert.Equal((2, owed), (player.StaffLevel(StaffIds.MoneyCollector), player.Likes));

        // Likes are never taken back, also not by a member who asks for fewer than the player has.
        player.Give(likes: 5_000).Hire(StaffIds.Waiter);
        Assert.Equal(owed + 5_000, player.Likes);
    }
}
