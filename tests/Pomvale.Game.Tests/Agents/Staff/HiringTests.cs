/*
 * Hires and upgrades staff, partly through the staff window as a player would and partly by
 * raising the upgrade events directly. Helpers on the player set up money, likes, levels and time
 * away; the tests then compare levels and balances with the catalogue's figures. Several repeat a
 * tap or an event on purpose, to show that it is charged or carried out once. Restarts and crashes
 * check what is saved.
 */
using Pomvale.Content.Agents.Staff;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.World.Cameras;
using Pomvale.Playtest.Autoplay;
using Pomvale.Playtest.Autoplay.Habits;

namespace Pomvale.Game.Tests.Agents.Staff;

public sealed class HiringTests
{
    private const int Waiter = StaffIds.Waiter;

    private static StaffData Data(Player player, int id = Waiter) => player.Assets.Staff.Catalogue.GetStaffData(id)!;

    [Fact]
    public void A_hire_is_paid_once_announced_shown_by_the_camera_and_kept()
    {
        using var player = Player.AfterTutorial(money: 5000, likes: 100);
        var (waiter, likes) = (Data(player), player.Likes);
        List<int> introduced = [];
        player.Assets.Staff.Introduced.AddListener(introduced.Add);

        // The second tap lands on a purchase already made; the exact balance below shows that it
        // cost nothing.
        player.ShowStaff(Waiter).DoubleTap("Hire").WaitFor("A new helper!").Wait(1).Tap("Backdrop");
        // The new helper is shown only after the notice has closed, with the camera locked, and
        // during that time the Call button must not respond.
        player.WaitUntil(() => player.Find<CameraMain>().LockCameraCount > 0 && !player.Sees("A new helper!"));
        Assert.False(player.CanTap("Call"));
        player.WaitUntil(() => introduced.Count > 0).WaitForCamera();

        Assert.Equal([Waiter], introduced);
        Assert.True(player.CanTap("Call"));
        // The price is looked up by the level one starts from, 0 for a hire, but the likes by the
        // level one reaches, 1.
        Assert.Equal((5000 - waiter.GetStaffUpgradePrice(0), likes + waiter.GetLikeGain(1)), (player.Money, player.Likes));
        Assert.Equal(1, player.Crash().WaitForCamera().StaffLevel(Waiter));
        Assert.NotNull(player.StaffMember(Waiter));
    }

    [Fact]
    public void A_locked_member_shows_what_the_hire_takes_and_refuses_it_until_then()
    {
        // Ten likes are too few while the money is ample, so only the likes can be what refuses
        // the hire.
        using var player = Player.AfterTutorial(money: 5000, likes: 10);
        var needs = $"Needs {Data(player).ConditionUnlocks.LikesRequired()} likes";

        player.ShowStaff(Waiter);
        Assert.True(player.Sees("What it takes") && player.Sees(needs));
        player.Tap("Hire").Wait(0.5f);
        Assert.Equal((0, 5000), (player.StaffLevel(Waiter), player.Money));

        player.Hire(Waiter).Restart().WaitForCamera().ShowStaff(Waiter);
        Assert.False(player.Sees("What it takes"));
    }

    [Fact]
    public void An_upgrade_waits_for_experience_which_grows_while_away_and_can_be_had_for_an_ad()
    {
        using var player = Player.AfterTutorial(money: 50_000).Hire(Waiter);
        // Entry 0 belongs to level 1, so entry 1 holds the price and working time that lead to
        // level 2.
        var (levels, likes) = (Data(player).StaffUpgradeInfo, player.Likes);

        player.ShowStaff(Waiter).Tap("Upgrade").WaitFor("Not quite ready");
        Assert.Equal((1, 50_000), (player.StaffLevel(Waiter), player.Money));

        // Exactly the time that level 2 takes is spent away, so there is nothing left for an ad to
        // shorten.
        player.Restart(away: TimeSpan.FromSeconds(levels[1].WorkingTime)).WaitForCamera().ShowStaff(Waiter);
        Assert.False(player.CanTap("WatchAd"));
        // At level 2 no experience has been gathered yet, and the ad stands in for it.
        player.Tap("Upgrade").WaitFor("Level 2").Tap("WatchAd").WatchAd().Tap("Upgrade").WaitFor("Level 3");

        Assert.Equal(50_000 - levels[1].UnlockPrice - levels[2].UnlockPrice, player.Money);
        // LikeIncrease is a running total per level, so going from level 1 to 3 earns the
        // difference between the two entries, not their sum.
        Assert.Equal(likes + levels[2].LikeIncrease - levels[0].LikeIncrease, player.Likes);
    }

    [Fact]
    public void Gems_make_up_for_missing_money_once_the_player_agrees()
    {
        using var player = Player.AfterTutorial(gems: 1000);
        var (waiter, level) = (Data(player), Data(player).MaxLevel - 1);
        player.Hire(Waiter, level).Restart(away: TimeSpan.FromSeconds(waiter.GetStaffUpgradeExperience(level))).WaitForCamera();

        // The time away has met the experience, so the missing 2000 is the only obstacle. This
        // first tap may only bring up the offer and must not upgrade.
        player.Having(money: waiter.GetStaffUpgradePrice(level) - 2000).ShowStaff(Waiter).Tap("Upgrade").Wait(0.5f);
        Assert.Equal(level, player.StaffLevel(Waiter));

        // Tapping twice must still raise the level by one and take the gems for the shortfall once
        // the money is used up.
        player.DoubleTap("Pay").Wait(0.5f);
        Assert.Equal((level + 1, 0, true), (player.StaffLevel(Waiter), player.Money, player.Gems < 1000));
    }

    [Fact]
    public void The_autoplayer_hires_and_promotes_through_the_menu()
    {
        using var player = Player.AfterTutorial(money: 100_000, likes: 1000).Hire(Waiter);
        // The waiter has the experience for level 2, so the autoplayer finds a promotion to make
        // as well as hires.
        player.Restart(away: TimeSpan.FromSeconds(Data(player).GetStaffUpgradeExperience(1))).WaitForCamera();

        // The rounds outnumber the expected changes, so the result also shows that the autoplayer
        // stops where nothing more can be had.
        for (var i = 0; i < 10; i++)
        {
            new HireStaff().Act(new Autoplayer(player));
            player.Wait(6).CloseAnnouncements().WaitForCamera();
        }

        // In order of id up to Marketer: one member promoted to 2, six hired at 1, and Marketer
        // left at 0.
        Assert.Equal([2, 1, 1, 1, 1, 1, 1, 0], Enumerable.Range(1, StaffIds.Marketer).Select(player.StaffLevel));
    }

    [Fact]
    public void The_last_level_offers_nothing_more()
    {
        using var player = Player.AfterTutorial();
        var top = Data(player).MaxLevel;

        player.Hire(Waiter, top).ShowStaff(Waiter);
        Assert.DoesNotContain((string[])["Hire", "Upgrade", "WatchAd", "Next level"], player.SeesElement);

        // The event goes round the window, which offers no button at the top level, so the limit
        // must hold behind it too.
        player.Restart(away: TimeSpan.FromDays(30)).Assets.Staff.Upgrade.Raise(Waiter);
        Assert.Equal(top, player.StaffLevel(Waiter));
    }

    [Fact]
    public void A_clock_that_was_put_back_forbids_no_hire_and_a_quick_upgrade_brings_no_twin()
    {
        using var player = Player.AfterTutorial();
        var staff = player.Assets.Staff;
        // The negative amount puts the time stamp an hour ahead of now, as it would appear after
        // the clock was set back.
        staff.Levels.GetStaffLevelData(Waiter)!.TimeAccumulationData.BackTimestampWithAnAmountOfTime(-3600);

        staff.Upgrade.Raise(Waiter);
        // Repeats the news of an upgrade that has just happened, which must not put a second
        // waiter on the floor.
        staff.Upgraded.Raise(Waiter);
        staff.Upgrade.Raise(StaffIds.Marketer);

        Assert.Equal(1, player.Step(3).StaffLevel(Waiter));
        // The marketer was raised as well, yet the waiter is the only body under this manager.
        Assert.Single(player.Find<StaffBehaviourManager>().Node.GetAllInChildren<StaffBehaviour>());
    }
}
