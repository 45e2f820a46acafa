/*
 * Checks hiring and promoting staff as the menu list and the staff window present it. The tests
 * look up the expected names, prices and experience times in the game's own catalogue, so they
 * hold when the tuning changes. Time is passed in two ways: Restart with an absence covers long
 * spells, and Wait covers the seconds in which a countdown is watched. Each test starts a fresh
 * player whose money and likes decide which requirements are met.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pomvale.Content.Agents.Staff;
using Pomvale.Game.Economy.Unlocks;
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

        // The absence leaves about 30 seconds of the needed experience. The waits of 1 and 2
        // seconds fall inside that rest, so no promotion is offered yet, and the later wait of 30
        // brings the total to 33 and passes it.
        player.Restart(away: TimeSpan.FromSeconds(need - 30)).WaitForCamera().OpenMenu("Staff").Tap(waiter.StaffName).Wait(1);
        var before = player.TextOf("TimeLeft");
        // The first reading was stored before this wait, so equal texts would mean the countdown
        // stands still while the window is open.
        Assert.NotEqual(before, player.Wait(2).TextOf("TimeLeft"));
        Assert.False(player.SeesElement($"{waiter.StaffName}/Promote"));

        player.Wait(30);
        Assert.True(player.SeesElement($"{waiter.StaffName}/Promote") && !player.SeesElement($"{waiter.StaffName}/Experience"));
        player.Tap("Upgrade");
        Assert.Equal("Level 2", player.TextOf($"{waiter.StaffName}/Level"));
    }

    [Theory]
    [InlineData(StaffIds.Guard, false)]
    [InlineData(StaffIds.Guard, true)]
    [InlineData(StaffIds.MoneyCollector, true)]
    public void A_walking_speed_is_listed_only_where_it_is_raised(int id, bool hired)
    {
        using var player = Player.AfterTutorial(money: 100_000, likes: 100_000).Meet();
        var staff = player.Assets.Staff.Catalogue.GetStaffData(id)!;
        if (hired) player.Hire(id);
        player.OpenMenu("Staff").Tap(staff.StaffName).Wait(0.5f);

        // A guard not yet hired has no raise to show, so the line must be missing altogether and
        // not appear as +0%. The next check then ties its presence to being hired.
        Assert.False(player.Sees("Walking speed +0%"));
        Assert.Equal(hired, player.Sees("Walking speed +"));
    }

    [Fact]
    public void A_locked_member_says_what_is_missing_and_does_not_open()
    {
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 0);
        // Zero likes keep some requirement unmet however rich the player is. First throws if the
        // catalogue has no locked member, so the test cannot pass without a case.
        var locked = player.Assets.Staff.Catalogue.StaffDataList.First(staff => !staff.IsMeetUnlockRequirement());

        player.OpenMenu("Staff").Tap(locked.StaffName).WaitForWindow<NotificationUi>();

        Assert.Equal(player.TextOf($"{locked.StaffName}/Detail"), player.TextOf("Message"));
        Assert.False(player.IsShowing<StaffInformationUI>());
    }

    [Fact]
    public void A_hire_or_a_promotion_that_could_only_bring_a_notice_is_locked_and_the_warning_says_what_is_missing()
    {
        using var player = Player.AfterTutorial(money: 30, likes: 0, gems: 0);
        var caller = player.Assets.Staff.Catalogue.GetStaffData(StaffIds.Caller)!;
        var (likes, price) = (caller.ConditionUnlocks.LikesRequired(), caller.GetStaffUpgradePrice(0));

        player.ShowStaff(StaffIds.Caller);
        Assert.Equal((true, false), (player.SeesElement("Hire/Locked"), player.SeesElement("Hire/Face")));
        Assert.Equal($"Have {likes} likes", player.TextOf("Hire/Needs"));
        // The order matters: likes needed, full price, then what is missing beside the 30 coins in
        // hand. Once the likes are given below, the same text shrinks to the missing money alone.
        Assert.Equal([likes, price, price - 30], Numbers(player.TextOf("Warning")));
        player.Tap("Hire").WaitFor("Have").Tap("Notice/Backdrop").Wait(0.5f);

        player.Give(likes: likes).Step();
        Assert.Equal((false, true), (player.SeesElement("Hire/Locked"), player.SeesElement("Hire/Face")));
        Assert.Equal([price - 30], Numbers(player.TextOf("Warning")));
        player.Tap("StaffInformation/Close").Wait(0.5f);

        var collector = player.Assets.Staff.Catalogue.GetStaffData(StaffIds.MoneyCollector)!;
        player.Hire(StaffIds.MoneyCollector, level: 2).ShowStaff(StaffIds.MoneyCollector);
        Assert.Equal((true, false), (player.SeesElement("Upgrade/Locked"), player.SeesElement("Upgrade/Face")));
        // Both texts are read with no step between them, so the running countdown cannot differ
        // from one to the other.
        Assert.Equal($"Ready in {player.TextOf("TimeLeft")}", player.TextOf("Upgrade/Needs"));
        Assert.Equal([collector.GetStaffUpgradePrice(2), collector.GetStaffUpgradePrice(2) - 30], Numbers(player.TextOf("Warning")));

        // The money is given before the restart and has to survive it. The absence lasts the full
        // experience time of level 2, so neither price nor time blocks the promotion afterwards.
        player.Give(money: 1_000_000).Tap("StaffInformation/Close").Wait(0.5f)
            .Restart(away: TimeSpan.FromSeconds(collector.GetStaffUpgradeExperience(2))).WaitForCamera().ShowStaff(StaffIds.MoneyCollector);
        Assert.Equal((false, true, false), (player.SeesElement("Upgrade/Locked"), player.SeesElement("Upgrade/Face"), player.SeesElement("Warning")));
        player.Tap("Upgrade");
        Assert.Equal(3, player.StaffLevel(StaffIds.MoneyCollector));

        // Commas are removed first, or "1,250" would be read as 1 and 250 instead of 1250. The
        // numbers come back in the order they stand in the text.
        static int[] Numbers(string text) =>
            [.. Regex.Matches(text.Replace(",", ""), @"\d+").Select(number => int.Parse(number.Value, CultureInfo.InvariantCulture))];
    }
}
