/*
 * Plays the prayer lake from the tutorial's first prayer to the autoplayer's use of it. Prayers
 * are tapped in the window or raised directly through Lake.GetReward, and their gifts then lie in
 * the garden as items and money piles until they are collected. Many tests compare the state on
 * both sides of a Restart or Crash, because a gift must be neither lost nor given twice. Bank sums
 * up what lies by the lake for such comparisons, and Upgradable prepares the tests in which a
 * money tip gets in the way of a statue upgrade.
 */
using Pomvale.Content.Economy.Statues;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.UI.Effects;
using Pomvale.Game.UI.UnlockNotices;
using Pomvale.Playtest.Autoplay;
using Pomvale.Playtest.Autoplay.Habits;

namespace Pomvale.Game.Tests.Progression.PrayerLake;

public sealed class LakeTests
{
    [Fact]
    public void The_first_free_prayer_brings_the_tutorials_statue_and_its_tutorial()
    {
        using var player = Player.AfterTutorial().AtTheLake(knowsStatues: false).Pray(PrayType.Free).Wait(1);
        Assert.Equal([3, 3], player.GardenItems.Cast<StatueObject>().Select(statue => statue.IdStatue));

        // The nodes are put into lists before the tap, because the items leave GardenItems once
        // collected and could not be checked through it afterwards.
        var copies = player.GardenItems.Select(item => item.Node).ToList();
        var numbers = player.GardenItems.Cast<StatueObject>().Select(statue => statue.ObjectEffect.Node).ToList();
        // A single tap on the first item has to collect both copies.
        player.WaitForCamera().Tap(player.GardenItems[0]);
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
        ReadOn("Wishing Frog");
        player.Tap(StatueNodes.ButtonName);
        ReadOn("green arrow");
        Assert.All(numbers, number => Assert.True(number.IsDestroyed));
        player.Tap("Statue3").Tap("Upgrade").Tap("Close").Tap("Close").WaitForCamera();
        player.Restart().Wait(1);

        // Both copies went into the one upgrade, which leaves the statue at level 2 with none in
        // store.
        Assert.Equal((2, 0), (player.StatueLevel(3), player.Assets.Statues.Owned.GetNumberStatue(3)));
        Assert.Empty(player.GardenItems);

        void ReadOn(string words) => player.WaitFor(words).Tap("Skip").Wait(0.5f);
    }

    [Fact]
    public void The_wish_gives_the_gifts_it_names_and_what_is_left_by_the_lake_comes_back_whole()
    {
        using var player = Player.AfterTutorial().AtTheLake(knowsStatues: false).OpenLake();
        // The promised number is the first word of the detail text; int.Parse throws if the text
        // begins with anything else.
        var named = int.Parse(player.TextOf("Free/Detail").Split(' ')[0]);
        player.Tap("PrayFree").Wait(3);
        Assert.Equal(named, player.GardenItems.Count);

        for (var restart = 0; restart < 25; restart++)
        {
            player.Restart().Wait(2);
            // Fewer distinct positions than promised gifts would mean that two share a spot or
            // that one is missing. The save is counted as well, so a gift written twice shows up
            // even if it is not seen.
            Assert.Equal(named, player.GardenItems.Select(item => item.Node.Position).Distinct().Count());
            Assert.Equal(named, player.Assets.GardenDrops.WaitingStatues.CollectableObjectInfoSave.Count);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_notice_waits_for_the_end_of_the_tutorial(int stepsAhead)
    {
        using var player = Player.AfterTutorial().AtTheLake(knowsStatues: false).Pray(PrayType.Free).Wait(1).WaitForCamera();
        var icon = player.App.Assets.Picture("dish");
        Announce("Yes");
        // With 0 the first notice comes directly before the item is clicked; with 60 the game runs
        // on for that many steps in between. The notice must hold back in both cases.
        for (var step = 0; step < stepsAhead; step++) player.Step();

        player.Assets.GardenDrops.ItemClicked.Raise(player.GardenItems[0].ItemName);
        // The second notice is announced after the click, so one comes from before it and one from
        // after it, and both have to be kept.
        Announce("No");
        // Following stops at the moment a notice shows, so the next check proves that the tutorial
        // had ended by then.
        player.Wait(0.5f).FollowTutorial(until: () => Notice().IsShowing);
        Assert.False(player.IsInTutorial);

        // Notices come one at a time in the order of their announcement, and a tap on the
        // background of one makes room for the next.
        foreach (var name in (string[])["Yes", "No"])
        {
            Assert.Equal(name, player.Wait(1).Find<UnlockNotificationUi>().UnlockNameText.Label.Text);
            player.Tap(Notice().BackgroundButton);
        }

        // First throws when nothing is found, and this is polled while no notice shows, so the
        // window must be in the scene tree even when hidden.
        UnlockNotificationUi Notice() => player.App.Scenes.Active.Root.SelfAndDescendants()
            .Select(node => node.Get<UnlockNotificationUi>()).First(window => window is not null)!;

        // The key Common/Yes is shown as the word Yes, which is what the loop above compares.
        void Announce(string name) =>
            player.Assets.Unlocks.Announce.Raise(new(UnlockNotificationEventData.Customer, icon, $"Common/{name}", "Common/Yes"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    [InlineData(2)]
    public void A_prayer_is_answered_once_whenever_the_game_is_closed(float secondsLater)
    {
        using var player = Player.AfterTutorial().AtTheLake().Having(gems: 100);
        // With 40 rewards a single prayer can be expected to yield both money and items, as the
        // check on the bank demands.
        player.Assets.Lake.Mode(PrayType.Gem).Value.PrayData.NumberReward = 40;
        player.OpenLake().Tap("PrayGem").Wait(secondsLater);

        // The bank is first read after the restart, since at 0.1 seconds the gifts may not have
        // come to lie there yet.
        var bank = Bank(player.Restart().Wait(2));

        Assert.True(bank is { Money: > 0, Items.Length: > 0 });
        // A second answer to the same prayer, or gifts not saved again after loading, would change
        // the bank here.
        Assert.Equal(bank, Bank(player.Crash().Wait(2)));
    }

    [Fact]
    public void A_full_lake_gains_nothing_more_and_midnight_is_logged_once()
    {
        using var player = Player.AfterTutorial().AtTheLake().Having(gems: 100);
        var (lake, logged) = (player.Assets.Lake, 0);
        // The level is set to the highest directly, so the experience of the next prayer has
        // nowhere to go and must leave CurrentExp at 0.
        lake.Progress.CurrentLevel = lake.Levels.MaxLevel;
        player.App.Log.Enabled = true;
        player.App.Log.Written += line => logged += line.Message == "Countdown finished!" ? 1 : 0;

        // Advancing by a whole day crosses midnight once whatever the hour, hence a single
        // countdown message.
        player.Pray(PrayType.Gem).OpenLake().WaitFor("Max Level").Clock.Advance(TimeSpan.FromDays(1));
        player.Wait(1);

        Assert.Equal((lake.Levels.MaxLevel, 0, 1), (lake.Progress.CurrentLevel, lake.Progress.CurrentExp, logged));
    }

    [Fact]
    public void A_gem_prayer_is_charged_once_and_answered_also_before_the_tutorial()
    {
        using var player = Player.AfterTutorial().AtTheLake(knowsStatues: false).Having(gems: 100).OpenLake();
        // The window's nodes stand in the order of the PrayType values, so the enum serves as the
        // index.
        var node = player.Find<UIPrayerLake>().UiPrayNode[(int)PrayType.Gem];
        player.Tap("PrayGem");
        for (var step = 0; step < 120; step++)
        {
            // The handler is called directly, past the button and whatever state it is in, so the
            // node's own logic has to turn the repeated calls away.
            node.OnClickPray();
            player.Step();
        }

        Assert.Equal(100 - player.Assets.Lake.Mode(PrayType.Gem).Value.Price, player.Gems);
        // The gifts are drawn and may come as items, as money or as both, so only the sum of the
        // two is certain to be above zero.
        Assert.True(player.GardenItems.Count + player.Piles.Count > 0);
    }

    [Fact]
    public void Closing_the_game_while_the_lake_bounces_loses_no_reward()
    {
        using var player = Player.AfterTutorial().AtTheLake();
        var lake = player.Assets.Lake;
        // The test runs no step between this event and the restart, so the reward has to be saved
        // while the event is handled and not when the gifts land.
        using (player.App.Enter()) lake.GetReward.Raise(new(PrayType.Gem, 40, 0));

        player.Restart().Wait(1);

        Assert.Contains(player.Piles, pile => pile.Id.StartsWith("PrayerLake"));
    }

    [Fact]
    public void Free_prayers_cool_down_and_the_days_prayers_renew_at_the_next_start()
    {
        using var player = Player.AfterTutorial().AtTheLake();
        // One more free prayer is allowed for the day. Without a prayer left over, the button
        // would stay off after the cool-down too, and the two causes could not be told apart.
        player.Assets.Lake.Allowance.Value.ApplyModify(isFree: true, 1);
        player.Pray(PrayType.Free).OpenLake();
        Assert.False(FreeButtonWorks());
        // The prefix matches 04:50 to 04:59, which leaves up to ten seconds of the five minutes
        // for the prayer and for opening the window.
        Assert.StartsWith("04:5", player.TextOf("Countdown"));
        Assert.Equal("min", player.TextOf("PrayFree/Unit"));
        Assert.Empty(player.TextFaults());

        player.Clock.Advance(TimeSpan.FromMinutes(5));
        // Moving the clock is not enough: the game has to run on for a moment so that the
        // countdown notices its time is over.
        player.Wait(1.1f);
        Assert.True(FreeButtonWorks());
        Assert.False(player.SeesElement("PrayFree/Unit"));
        // The skipped ad must not count as a prayer, so two attempts give the single ad prayer
        // expected after the restart.
        player.Tap("PrayAds").SkipAd().Tap("PrayAds").WatchAd().Wait(1);

        player.Restart();
        Assert.Equal((1, 1), Today());
        player.Restart(TimeSpan.FromDays(1));
        Assert.Equal((0, 0), Today());

        bool FreeButtonWorks() => player.Find<UIPrayerLake>().UiPrayNode[0].Button.Interactable;

        (int, int) Today() => (player.Assets.Lake.Today.NumAccumulateFree, player.Assets.Lake.Today.NumAccumulateAds);
    }

    [Fact]
    public void A_free_prayer_is_badged_only_once_its_cool_down_is_over()
    {
        using var player = Player.AfterTutorial().AtTheLake();
        var lake = player.Assets.Lake;
        lake.Allowance.Value.ApplyModify(isFree: true, 1);
        // The ad prayers are used up, because one still open could light the badge and hide
        // whether the free prayer does.
        lake.Today.NumAccumulateAds = lake.Allowance.Value.NumberPrayAds;
        player.Pray(PrayType.Free);
        Assert.False(LakeBadged());
        Assert.False(player.OpenLake().SeesElement("PrayFree/RedDot"));

        // The window is closed first, so the cool-down ends out of sight and the badge over the
        // lake has to appear without it.
        player.Tap("Close").Wait(1).Clock.Advance(TimeSpan.FromMinutes(5));
        player.Wait(1.1f);
        Assert.True(LakeBadged());
        Assert.True(player.OpenLake().SeesElement("PrayFree/RedDot"));

        bool LakeBadged() => player.Find<PrayLakeVisual>().VisualLayer.Active;
    }

    [Fact]
    public void Levels_grant_their_benefits_once_also_after_a_restart()
    {
        using var player = Player.AfterTutorial().AtTheLake().Having(gems: 100);
        var lake = player.Assets.Lake;
        var rewards = lake.Mode(PrayType.Free).Value.PrayData.NumberReward;
        // One point short of what levels 1 and 2 need together, so the next prayer crosses both
        // thresholds at once and goes from level 1 to 3.
        lake.Progress.CurrentExp = lake.Levels.GetExpRequiredForLevel(1) + lake.Levels.GetExpRequiredForLevel(2) - 1;

        var granted = State(player.Pray(PrayType.Gem));

        Assert.Equal((3, rewards + 1), (granted.Level, granted.Rewards));
        Assert.True(granted.Bonus > 0);
        // Benefits are part of the compared state, so granting them again on loading would raise
        // Rewards or Bonus and fail here.
        Assert.Equal(granted, State(player.Restart().Wait(0.5f)));

        static (int Level, int Rewards, float Bonus) State(Player player) => (
            player.Assets.Lake.Progress.CurrentLevel,
            player.Assets.Lake.Mode(PrayType.Free).Value.PrayData.NumberReward,
            player.Assets.Lake.Data.PrayerLakeDataVariable.Value.MoneyBonus);
    }

    [Fact]
    public void What_lies_on_the_bank_is_back_once_after_each_restart_until_it_is_collected()
    {
        using var player = Player.AfterTutorial().Own("DaisyBed").AtTheLake();
        player.Assets.Lake.GetReward.Raise(new(PrayType.Gem, NumberReward: 40, 0));
        var left = Bank(player.Wait(2));
        Assert.True(left is { Money: > 0, Items.Length: > 0 });

        // Two restarts in a row would show gifts that are added again on each load.
        Assert.Equal(left, Bank(player.Restart().Restart().WaitForCamera().Wait(1)));

        var bot = new Autoplayer(player.LookAt("Lake"));
        // The habit returns false once it finds nothing to pick up, which ends the loop; 40 is the
        // limit should that never happen.
        for (var taps = 0; taps < 40 && new PickUpGardenItems().Act(bot); taps++) player.Wait(0.1f);

        // What was collected goes, with its rising number, rather than lying switched off.
        var lying = player.Wait(2).App.Scenes.Active.Root.SelfAndDescendants();
        Assert.DoesNotContain(lying, node => node.Get<ItemClickable>() is not null || node.Get<ObjectEffect>() is not null);
        Assert.Empty(player.Crash().Wait(1).GardenItems);
        // An empty garden alone could also mean that the gifts were lost, so something must have
        // reached the statues' store.
        Assert.NotEmpty(player.Assets.Statues.Owned.ListStatueSaveData);
    }

    [Fact]
    public void Each_gift_of_a_wish_lies_on_a_spot_of_its_own_until_every_spot_is_taken()
    {
        using var player = Player.AfterTutorial().Own("DaisyBed").AtTheLake();
        var spots = player.Find<PrayerLakeRewardLogic>().PoolTransforms.Count;
        // Two wishes of half the spots fill the bank exactly: with 10 spots, 5 and 5.
        // PoolTransforms must therefore hold an even number, or the count below would be one
        // short.
        for (var wish = 0; wish < 2; wish++) player.Assets.Lake.GetReward.Raise(new(PrayType.Free, NumberReward: spots / 2, 0));
        player.Wait(3);

        var piles = player.App.Scenes.FindAll<CurrencyCollectableObject>().Select(pile => pile.Node.Position);
        // Money piles and items share the same spots, so they are put in one list before positions
        // are compared.
        var gifts = piles.Concat(player.GardenItems.Select(item => item.Node.Position)).ToList();
        Assert.Equal(spots, gifts.Count);
        Assert.Equal(spots, gifts.Distinct().Count());
    }

    [Fact]
    public void A_draw_gives_only_what_the_garden_has_beds_for_and_a_bonus_favours_statues()
    {
        using var player = Player.AfterTutorial().Own("RoseBed");
        var pool = player.Assets.Lake.Data.FreePrayRewardConfig;
        var plain = Draw(bonus: 0);
        var favoured = Draw(bonus: 1000);

        // The rose bed is the only one owned, so flowers and flower seeds alike may carry its id 3
        // alone.
        Assert.Equal([3], plain.Where(r => r.ItemType is ItemType.Flower or ItemType.FlowerSeed).Select(r => r.Item!.Id)
            .Distinct());
        Assert.Contains(plain, reward => reward.ItemType == ItemType.Water);
        // Both counts come from 500 random draws; the bonus of 1000 is so large that even a
        // doubled plain count leaves room for chance.
        Assert.True(Statues(favoured) > 2 * Statues(plain));

        List<ItemWithQuantity> Draw(float bonus) => pool.GenerateRandomItems(500, bonus)
            .ConvertAll(entry => entry.ItemWithQuantity);

        static int Statues(List<ItemWithQuantity> drawn) => drawn.Count(reward => reward.ItemType == ItemType.Statue);
    }

    [Fact]
    public void The_automatic_player_prays_and_upgrades()
    {
        using var player = Player.AfterTutorial().AtTheLake().FindStatues(3, 3);
        var bot = new Autoplayer(player);

        // Act reports whether the habit did something, and the upgrade is tried only if the prayer
        // was made.
        Assert.True(new PrayAtTheLake().Act(bot) && new UpgradeStatues().Act(bot));

        Assert.Equal((1, 2), (player.Assets.Lake.Today.NumAccumulateFree, player.StatueLevel(3)));
    }

    [Fact]
    public void A_tip_that_greets_the_player_over_the_statues_can_be_closed_and_the_upgrade_made_after_it()
    {
        // Four hours away with a tip jar bring up the money tip after the start.
        using var player = Upgradable().Restart(away: TimeSpan.FromHours(4));

        player.Tap(StatueNodes.ButtonName).Wait(0.5f).Tap("Statue3").WaitForWindow<MoneyTipUI>();
        // The upgrade lies behind the tip's window and must be out of reach until that is closed.
        Assert.False(player.CanTap("Upgrade"));
        player.Tap("Tip/Close").Wait(1).Tap("Upgrade");

        Assert.Equal(2, player.StatueLevel(3));
    }

    [Fact]
    public void The_automatic_player_leaves_an_upgrade_to_a_tip_that_comes_in_front_and_makes_it_later()
    {
        // The tip's window opens after the start's zoom, so at some step of the upgrade, whenever that was begun.
        for (var late = 0f; late < 1.6f; late += 0.1f)
        {
            using var player = Upgradable().Restart(away: TimeSpan.FromHours(4)).Wait(late);
            var bot = new Autoplayer(player);
            new UpgradeStatues().Act(bot);
            for (var turn = 0; turn < 30; turn++)
            {
                // A tip is claimed if there is one, and only otherwise is a notice dismissed, so
                // each turn does at most one of the two.
                _ = new ClaimOfferedTip().Act(bot) || new DismissNotices().Act(bot);
                player.Wait(0.2f);
            }

            // The first attempt may have succeeded or been broken off, depending on the delay; in
            // either case no window and no unclaimed tip may remain.
            Assert.Equal((null, 0f), (player.WindowInFront, player.Find<MoneyTipObjectManager>().CurrentMoneyTip()));
            player.Wait(30);
            new UpgradeStatues().Act(bot);
            Assert.Equal(2, player.StatueLevel(3));
        }
    }

    /// <summary>
    /// Two copies of statue 3 are what its step to level 2 costs, and the jar lets a tip build up
    /// while the player is away.
    /// </summary>
    private static Player Upgradable() => Player.AfterTutorial().Own("TipJar").AtTheLake().FindStatues(3, 3);

    /// <summary>
    /// Names are sorted, since the order of the items may change on loading, and joined into one
    /// string, because tuples compare strings by content but lists by reference.
    /// </summary>
    private static (float Money, string Items) Bank(Player player) => (
        player.Assets.Piles.OnMap.GetCurrencyCollectInfo("PrayerLakeMoney").CurrencyValue,
        string.Join(' ', player.GardenItems.Select(item => item.Node.Name).Order()));
}
