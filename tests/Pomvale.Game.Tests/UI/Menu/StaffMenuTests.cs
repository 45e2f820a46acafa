using Pomvale.Content.Agents.Staff;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.UI.Menu;

public sealed class StaffMenuTests
{
    [Fact]
    public void A_hire_from_the_list_gathers_experience_until_a_promotion_is_due()
    {
        using var player = Player.AfterTutorial(money: 1000, likes: 100_000).Meet();
        var waiter = player.Assets.Staff.Catalogue.GetStaffData(StaffIds.Waiter)!;
        var need = waiter.GetStaffUpgradeExperience(1);
        player.OpenMenu("Staff").Tap(waiter.StaffName).Tap("Hire").Step();
        Assert.True(player.SeesElement($"{waiter.StaffName}/Working") && !player.SeesElement($"{waiter.StaffName}/Price"));

        player.Restart(away: TimeSpan.FromSeconds(need - 30)).WaitForCamera().OpenMenu("Staff").Tap(waiter.StaffName).Wait(1);
        var before = player.TextOf("TimeLeft");
        Assert.NotEqual(before, player.Wait(2).TextOf("TimeLeft"));
        Assert.False(player.SeesElement($"{waiter.StaffName}/Promote"));

        player.Wait(30);
        Assert.True(player.SeesElement($"{waiter.StaffName}/Promote") && !player.SeesElement($"{waiter.StaffName}/Experience"));
        player.Tap("Upgrade");
        Assert.Equal("Level 2", player.TextOf($"{waiter.StaffName}/Level"));
    }

    [Fact]
    public void A_locked_member_says_what_is_missing_and_does_not_open()
    {
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 0);
        var locked = player.Assets.Staff.Catalogue.StaffDataList.First(staff => !staff.IsMeetUnlockRequirement());

        player.OpenMenu("Staff").Tap(locked.StaffName).WaitForWindow<NotificationUi>();

        Assert.Equal(player.TextOf($"{locked.StaffName}/Detail"), player.TextOf("Message"));
        Assert.False(player.IsShowing<StaffInformationUI>());
    }
}
