/*
 * Checks the autoplay driver in both moods: an honest bot has to get through minutes of play, and
 * a wild one must also raise a PlaytestException once the game's books do not balance. Most tests
 * build a disposable Player past the tutorial and give a wild Autoplayer a Play of zero length,
 * after which a plain player.Step() is enough to bring a complaint out. They then plant one fault
 * straight in the game's stores, records or signals, and match a fragment of the message. The
 * cloud tests install a CloudFake in the player's options before the game starts, and count the
 * uploads that reach it.
 */
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Playtest.Autoplay;

namespace Pomvale.Game.Tests.Autoplay;

public sealed class AutoplayTests
{
    [Fact]
    public void A_few_minutes_in_a_full_dining_room_serve_guests_and_leave_nothing_behind()
    {
        using var player = Player.AfterTutorial().Furnish(upToArea: 2).LearnEveryDish();
        var bot = new Autoplayer(player);

        bot.Play(TimeSpan.FromMinutes(3));

        var map = player.Assets.Places.Map;
        // The upper bound counts as much as the lower one: an order counted again and again would
        // fail here too.
        Assert.InRange(player.OrdersServed, 10, 100);
        Assert.Contains(bot.Reached, milestone => milestone.Name == "First order served");
        // Guests are held both as actors of their groups and as behaviours of the map, so one who
        // leaves only one of the two makes the counts differ.
        Assert.Equal(map.GroupCustomer.Sum(group => group.Actors.Count), map.CustomerBehaviour.Count);
    }

    [Fact]
    public void Wild_play_breaks_nothing()
    {
        using var player = Player.AfterTutorial(money: 20_000, likes: 100, gems: 100);

        new Autoplayer(player, seed: 3, isWild: true).Play(TimeSpan.FromMinutes(3));

        Assert.True(player.OrdersServed > 0);
    }

    /// <summary>
    /// The first row asks for 2000 of a balance of 1000. The second asks for 10, which is covered,
    /// but in the name of a dish that nobody learnt, so payments and purchases stand at 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(-2000, "Unknown", "should at")]
    [InlineData(-10, SourceResource.UnlockFood, "paid 1 times, and had 0 times")]
    public void Wild_play_notices_a_price_that_is_not_covered_or_buys_nothing(float change, string source, string complaint)
    {
        using var player = Player.AfterTutorial(money: 1000);
        var bot = new Autoplayer(player, isWild: true);
        bot.Play(TimeSpan.Zero);

        player.Assets.Currencies.Store.CurrencyChangedImmediately(new(CurrencyType.Money, change, source, "5", default));

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => player.Step()).Message);
    }

    [Theory]
    [InlineData(CurrencyType.Money, SourceResource.Quest, ParameterCurrencyID.Quest)]
    [InlineData(CurrencyType.Dishes, SourceResource.AdsSource, ParameterCurrencyID.DailyQuest)]
    [InlineData(CurrencyType.Gem, SourceResource.Tip, ParameterGemID.QuestAccumulate)]
    [InlineData(CurrencyType.Like, SourceResource.Tip, ParameterLikeID.DailyQuestAccumulate)]
    [InlineData(CurrencyType.Gem, SourceResource.PostCard, ParameterCurrencyID.PostCard)]
    [InlineData(CurrencyType.Like, SourceResource.PostCard, "1")]
    public void Wild_play_notices_a_reward_that_no_claim_answers(CurrencyType currency, string source, string sourceId)
    {
        using var player = Player.AfterTutorial();
        new Autoplayer(player, isWild: true).Play(TimeSpan.Zero);
        // A clean step has to pass before the reward, so that the exception below can only come
        // from the payment.
        player.Step();

        player.Assets.Currencies.Store.CurrencyChangedEffect(
            new(currency, 10, source, sourceId, TypeTrackingCurrency.Immediately));

        Assert.Contains("paid 1 times, and had 0 times", Assert.Throws<PlaytestException>(() => player.Step()).Message);
    }

    /// <summary>
    /// The payment for a tip is matched with a tip that was emptied. The first 30 has such a
    /// partner in Claim; the second, sent by hand under the same id, finds the jar empty already.
    /// </summary>
    [Fact]
    public void Wild_play_has_a_tip_emptied_by_its_payment()
    {
        using var player = Player.AfterTutorial().Furnish(upToArea: 2);
        new Autoplayer(player, isWild: true).Play(TimeSpan.Zero);
        // The list can hold destroyed tips as well, which could not be claimed, hence the check
        // before the id is compared.
        var tip = player.Assets.Tips.Objects.TipObject.OfType<TipObjectCurrencyBehaviour>()
            .Last(tip => !tip.IsDestroyed && tip.TipValueConfig.ParameterMoneyID == "Tip_TipJar");
        tip.TipSaveData.CurrencyTip = 30;
        var money = player.Money;

        tip.Claim();
        player.Step();
        Assert.Equal(money + 30, player.Money);
        // The complaint says 1 and 0, not 2 and 1, because the step above has already settled the
        // claimed pair.
        player.Assets.Currencies.Store.CurrencyChangedEffect(
            new(CurrencyType.Money, 30, SourceResource.Tip, "Tip_TipJar", TypeTrackingCurrency.Immediately));

        Assert.Contains("paid 1 times, and had 0 times", Assert.Throws<PlaytestException>(() => player.Step()).Message);
    }

    [Fact]
    public void Wild_play_notices_a_quest_paid_twice_for_one_claim()
    {
        using var player = Player.AfterTutorial();
        new Autoplayer(player, isWild: true).Play(TimeSpan.Zero);

        // Both payments and the one completion fall before the same step, which therefore compares
        // 2 with 1. CompleteQuest on the record marks the claim and adds no payment of its own.
        for (var i = 0; i < 2; i++) PayQuest(player);
        player.Assets.Quests.MainRecords.QuestCompleteDataList[0].CompleteQuest();

        Assert.Contains("paid 2 times, and had 1 times", Assert.Throws<PlaytestException>(() => player.Step()).Message);
    }

    [Fact]
    public void Wild_play_notices_a_claim_that_a_crash_has_taken_back_while_its_payment_stays()
    {
        using var player = Player.AfterTutorial();
        var bot = new Autoplayer(player, isWild: true);
        bot.Play(TimeSpan.Zero);

        var record = player.Assets.Quests.MainRecords.QuestCompleteDataList[0];
        PayQuest(player);
        record.CompleteQuest();
        // One payment and one claim match, so this step passes, and only the crash below can bring
        // the complaint.
        player.Step();

        // The save loses the claim, and keeps its payment.
        record.IsComplete = false;
        record.SaveData();
        // A crash goes back to what is on disk, so the altered record has to be written there
        // first.
        player.App.Storage.Flush();

        var crash = Assert.Throws<PlaytestException>(() => bot.Restart(isCrash: true));
        Assert.Contains("is paid, and may be claimed again", crash.Message);
    }

    [Theory]
    [InlineData(false, "were paid for a pile from Unknown, and none was picked up")]
    [InlineData(true, "pile Other of 25 Money was picked up and not paid")]
    public void Wild_play_has_each_pile_paid_once_as_it_is_picked_up(bool isLost, string complaint)
    {
        using var player = Player.AfterTutorial();
        new Autoplayer(player, isWild: true).Play(TimeSpan.Zero);
        var money = player.Money;

        // An honest pile comes first: the tap pays its 40, and the step accepts it.
        player.Tap(player.DropPile(CurrencyType.Money, 40)).Step();
        Assert.Equal(money + 40, player.Money);

        var map = player.Assets.Piles.OnMap;
        player.DropPile(CurrencyType.Money, 25, id: "Other");
        // One case takes the pile of 25 off the map and signals the change, as a pick-up would,
        // with no payment. The other pays 40 while that pile still lies there, so no pick-up
        // answers the money.
        if (isLost)
        {
            map.CurrencyValue.Remove("Other");
            map.OnPileChanged.Raise("Other");
        }
        else
        {
            player.Assets.Currencies.Store.CurrencyChangedImmediately(
                new(CurrencyType.Money, 40, CurrencyChangeInfo.UnknownSource, "Dropped", TypeTrackingCurrency.ByRule));
        }

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => player.Step()).Message);
    }

    [Fact]
    public void Wild_play_follows_a_cloud_restore_to_the_balances_that_were_uploaded()
    {
        CloudFake cloud = new();
        using var player = Player.AfterTutorial(cloud.Install(new()), money: 1000, gems: 50);
        var bot = new Autoplayer(player, seed: 2, isWild: true);
        bot.Play(TimeSpan.Zero);
        bot.Upload();
        // Moves the balances to 1500 and 30 after the upload, so that 1000 and 50 can only return
        // through the restore.
        player.Give(money: 500, gems: -20).Step();

        bot.RestoreFromCloud();

        Assert.Equal((1, 1000f, 50f), (cloud.Uploads, player.Money, player.Gems));
        Assert.Contains("1 CloudRestore", bot.Misdeeds!.Value.Summary);
        // Plays on after the restore, since the wild checks must also accept the restored balances
        // as their new starting point.
        bot.Play(TimeSpan.FromSeconds(30));
    }

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(false, true, null)]
    [InlineData(true, false, "a launch took the server's copy, <1100,")]
    public void Wild_play_lets_a_launch_take_the_last_upload_only_when_a_crash_has_lost_it(
        bool isOld, bool crashesWhileLoading, string? complaint)
    {
        CloudFake cloud = new();
        using var player = Player.AfterTutorial(cloud.Install(new()), money: 1000);
        var bot = new Autoplayer(player, isWild: true);
        bot.Play(TimeSpan.Zero);

        // Just after the save has gone to disk, so that the crash loses the upload's answer.
        player.WaitUntil(() => player.App.Time.Frame % GameTime.StepsPerSecond == 1).Give(money: 100).Step();
        // The upload carries 1100, while the disk still holds the save from before the gift.
        bot.Upload();
        if (isOld)
        {
            // As though the save had lost track of the upload and were older than it.
            player.Wait(2).Give(money: 50).Wait(2).App.Preferences.Set(CloudSaveKeys.Version, 0);
            // By now play has reached 1150. With its version and write count set back, the save
            // passes for older than the upload, the launch takes the 1100, and the bot objects
            // because nothing had been lost.
            player.App.Storage.Save.Set(SaveProvenance.BaseVersionKey, 0);
            player.App.Storage.Save.Set(SaveProvenance.WriteCountKey, 1);
            player.App.Storage.Flush();
        }

        if (complaint is not null)
        {
            Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => bot.Restart(isCrash: true)).Message);
            return;
        }

        // The first launch after the crash dies before its map is up, and the next one takes the upload.
        if (crashesWhileLoading) player.CrashWhileLoading(steps: 1);
        bot.Restart(isCrash: true);
        // The crash took the gift of 100 from the local save, so 1100 shows that the launch used
        // the server's copy. The count of 1 shows that nothing was uploaded again.
        Assert.Equal((1, 1100f), (cloud.Uploads, player.Money));
        Assert.Contains("1 Server copy at launch", bot.Misdeeds!.Value.Summary);
    }

    /// <summary>
    /// Zero latency is the easy case; at 300 milliseconds the answer is still outstanding when the
    /// next event begins.
    /// </summary>
    [Theory]
    [InlineData(0, "crash")]
    [InlineData(300, "crash")]
    [InlineData(300, "time away")]
    [InlineData(300, "cloud restore")]
    public void A_call_under_way_lands_before_a_crash_a_time_away_or_a_restore_however_slowly_the_server_answers(
        int milliseconds, string next)
    {
        CloudFake cloud = new() { Latency = TimeSpan.FromMilliseconds(milliseconds) };
        using var player = Player.AfterTutorial(cloud.Install(new()), money: 1000);
        var bot = new Autoplayer(player, isWild: true);
        bot.Play(TimeSpan.Zero);

        // Sent in the last step before what comes next, as the game's own upload after a while of play is.
        using (player.App.Enter())
        {
            var user = GameService.Get<IAuthenticationService>().UserInfo!;
            // The task is dropped on purpose: the test never waits for it, so the one upload
            // counted below must have been landed by the crash, the time away or the restore.
            _ = CloudUploader.Instance.Upload(user.UserId);
        }

        _ = next switch
        {
            "crash" => player.Crash(),
            "time away" => player.StayAway(TimeSpan.FromHours(1)),
            _ => Restore(),
        };

        Assert.Equal(1, cloud.Uploads);

        // Returns the player only so that all arms of the switch have one type.
        Player Restore()
        {
            bot.RestoreFromCloud();
            Assert.Contains("1 cloud restores", bot.Misdeeds!.Value.Summary);
            return player;
        }
    }

    [Fact]
    public void A_locked_screen_is_a_stall()
    {
        using var player = Player.AfterTutorial();
        // Nothing raises false afterwards, so the lock lasts for the whole run and the bot has to
        // give up instead of idling through its three minutes.
        player.Assets.Windows.LockUI.Raise(true);

        var stall = Assert.Throws<PlaytestException>(() => new Autoplayer(player).Play(TimeSpan.FromMinutes(3)));

        Assert.Contains("locked", stall.Message);
    }

    /// <summary>
    /// Pays 100 in the name of a quest without completing one. The caller decides how many
    /// completions stand against it.
    /// </summary>
    private static void PayQuest(Player player) => player.Assets.Currencies.Store.CurrencyChangedEffect(
        new(CurrencyType.Money, 100, SourceResource.Quest, ParameterCurrencyID.Quest, TypeTrackingCurrency.Immediately));
}
