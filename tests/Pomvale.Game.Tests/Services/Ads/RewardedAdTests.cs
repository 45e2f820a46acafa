/*
 * Checks the breaks that a player watches for a reward, from the request through loading, showing
 * and paying to the reports sent. Request asks for an ad with four callbacks that write to the
 * shared list heard, so a test reads the outcome and its order from there. WatchAd and SkipAd end
 * a showing break with or without the reward. Other tests make the SponsorNetwork fail before
 * launch to follow the retries, or buy the pass that removes ads and check that rewards come
 * without a break.
 */
using Pomvale.Content.Agents.Advertising;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Ads.Adapters;
using Pomvale.Game.Services.Ads.Reloading;
using Pomvale.Game.Services.Ads.Sponsors;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.Services.Ads;

public sealed class RewardedAdTests
{
    private readonly List<string> heard = [];

    private static RewardAdsManager Ads => AdsManager.Instance!.RewardAdsManager;

    [Fact]
    public void Watching_pays_once_closing_early_pays_nothing_and_the_next_break_follows_at_once()
    {
        using var player = Player.AfterTutorial();
        Request();
        player.SkipAd();
        Assert.Equal(["closed"], heard);

        Request();
        // The six extra seconds give a repeated reward or close the time to turn up in heard.
        player.WatchAd().Wait(6);

        Assert.Equal(["closed", "reward", "closed"], heard);
        // A skipped break reports its click but no reward, hence two clicks and one reward. It
        // still counts as shown, so the impressions and the ad revenue below number two.
        Assert.Equal(["ads_click Pray_Free 7", "ads_click Pray_Free 7", "ads_reward Pray_Free 7"], AdReports(player));
        Assert.Equal(2, player.Events("ad_format", "currency").Count(it => it == "ad_impression RewardedVideo USD"));
        Assert.Equal(2, player.Reported("attribution").Count(it => it.Name == "ad_revenue"));
    }

    [Fact]
    public void The_break_covers_the_game_and_a_stray_tap_as_it_opens_does_not_close_it()
    {
        using var player = Player.AfterTutorial();
        player.Assets.Windows.Show.AskYesNo(NotificationContent.Advertise, onYes: null);
        Assert.True(player.Wait(1).CanTap("Yes"));

        Request();
        // Eight steps after the request the break is still opening. The tap lands on the centre of
        // its close button and must be ignored, or a player who was tapping the game would lose
        // the reward.
        player.Step(8).TapAt(player.Find<SponsorBreak>().BtnClose.RectNode.ScreenRect.Centre).Wait(1);

        Assert.True(player.IsInSponsorBreak);
        Assert.False(player.CanTap("Yes"));
    }

    [Fact]
    public void The_sponsors_take_turns_and_their_texts_fit()
    {
        using var player = Player.AfterTutorial();
        var names = new HashSet<string>();
        // One round has as many requests as there are sponsors. Add returns false for a name
        // already seen, so the test fails if a sponsor comes twice before the others had their
        // turn.
        foreach (var _ in player.Assets.Ads.Sponsors)
        {
            Request();
            Assert.Empty(player.Wait(0.4f).TextFaults());
            Assert.True(names.Add(player.Find<SponsorBreak>().SponsorName.Label.Text));
            player.SkipAd();
        }
    }

    [Fact]
    public void A_second_request_takes_over_the_reward_of_the_break_that_is_showing()
    {
        using var player = Player.AfterTutorial();
        Ads.ShowRewardAds(new(AdPosition.PrayFree), "1", () => heard.Add("first"));
        // The first call passed no failure callback, so "show failed" comes from this second
        // request, which cannot open another break. Its reward callback replaces the first one all
        // the same, and "first" is never heard.
        Request();
        player.WatchAd();

        Assert.Equal(["show failed", "reward", "closed"], heard);
    }

    [Fact]
    public void A_reward_that_throws_does_not_stop_the_next_ad_from_loading()
    {
        using var player = Player.AfterTutorial().Expecting("Faulty reward");
        Ads.ShowRewardAds(new(AdPosition.PrayFree), "1", () => throw new InvalidOperationException("Faulty reward"));
        player.WatchAd();

        Assert.True(Ads.CheckAdsReady());
    }

    [Fact]
    public void With_ads_removed_the_reward_comes_within_the_call_also_after_a_restart()
    {
        using var player = Player.AfterTutorial();
        player.OpenShop().BuyPack("removeads");
        // The listener is added after the restart, to the assets of the new run; the pass itself
        // has to come from what was saved.
        player.Restart().Assets.Ads.Success.AddListener(() => heard.Add("success"));

        Assert.True(Ads.CheckAdsReady());
        Request();
        // No step lies between the request and this check, so the reward was paid inside the call.
        // No "closed" is heard, as no break was opened.
        Assert.Equal(["success", "reward"], heard);

        Assert.False(player.Wait(1).IsInSponsorBreak);
        Assert.Equal(2, heard.Count);
        Assert.Equal(["ads_click Pray_Free 7"], AdReports(player));
    }

    [Fact]
    public void With_ads_removed_the_sponsors_buttons_show_the_pass_and_say_what_they_now_do()
    {
        using var player = Player.AfterTutorial();
        var (pass, video) = (player.App.Assets.Picture("gift"), player.App.Assets.Picture("video"));
        // The same Image is checked before and after the purchase, so the button has to change its
        // icon in place.
        var badge = player.Find<ButtonAdvertiseByAds>().BtnOpenAds.Node.Find("Ad")!.Get<Image>()!;
        Assert.Equal(video, badge.Sprite);

        player.OpenShop().BuyPack("removeads").Tap("ShopWindow/Close").Wait(0.5f);
        Assert.Equal(pass, badge.Sprite);

        player.Tap(BoostLayout.Name).WaitFor("Start for free");
        Assert.False(player.Sees("Watch and start"));
        player.Tap("ConfirmBoost/Close").Wait(0.5f);

        player.Assets.Windows.Show.Raise(player.Assets.Quests.DailyMoneyClaim.ClaimPopup(100, () => { }, () => { }));
        player.WaitFor("with no break");
        Assert.False(player.Sees("A sponsor break"));
        Assert.Equal(pass, player.Find<MoneyTipUI>().ClaimAdsButton.Node.GetAllInChildren<Image>().First(icon => icon.Node.Name == "Icon").Sprite);
    }

    [Theory]
    [InlineData(204, AdErrorCode.NoAdToShow)]
    [InlineData(-1001, AdErrorCode.ServerResponseFailed)]
    [InlineData(-1009, AdErrorCode.NoInternet)]
    [InlineData(-5001, AdErrorCode.Unexpected)]
    public void Failed_loads_are_retried_at_an_even_pace_until_one_succeeds(int code, AdErrorCode expected)
    {
        using var player = Player.AfterTutorial(new()
        {
            BeforeLaunch = app =>
            {
                // Set before the launch, so that the very first load already fails.
                app.Shared<SponsorNetwork>().LoadError = code;
                app.Assets.Register(nameof(AdServiceSettings), new AdServiceSettings { BaseRetryDelay = 2 });
            },
        });
        var errors = new List<AdError>();
        GameService.Get<IAdService>().RewardVideo.OnLoadFailed += errors.Add;
        // With a delay of 2 s, the failures after the first come at about 2, 4 and 6 s. Waiting
        // 6.5 s thus gives four in total; a growing delay would give fewer.
        player.WaitUntil(() => errors.Count == 1).Wait(6.5f);
        Assert.Equal(Enumerable.Repeat(expected, 4), errors.Select(error => error.ErrorCode));
        Assert.False(Ads.CheckAdsReady());

        Request();
        Assert.Empty(heard);
        // The failure is not reported inside the call but within the next steps, as a failed show
        // followed by a failed load.
        player.Step(3);
        Assert.Equal(["show failed", "load failed"], heard);

        player.App.Shared<SponsorNetwork>().LoadError = null;
        // The limit is just over one retry delay: the next regular attempt has to succeed, with no
        // new request.
        player.WaitUntil(Ads.CheckAdsReady, seconds: 2.1f);
    }

    [Fact]
    public void On_its_own_the_back_off_grows_to_its_cap_and_a_success_resets_it()
    {
        using var player = Player.AfterTutorial();
        var retry = new ExponentialCooldown(maxRetryAttempt: 2, baseValue: 2);
        retry.OnRequest += () => heard.Add("reload");

        // The wait starts at the base of 2 s, doubles to 4 s, and stays there because two attempts
        // are the maximum. After MarkSuccess it is 2 s again.
        Assert.Equal([2, 4, 4], [Waited(), Waited(), Waited()]);
        retry.MarkSuccess();
        Assert.Equal(2, Waited());

        // Measures one wait in whole game seconds. The second Request has to join the running
        // wait; clearing heard first makes the next "reload" the one that ends the measurement.
        int Waited()
        {
            var start = player.App.Time.Scaled;
            heard.Clear();
            retry.Request();
            retry.Request();
            player.WaitUntil(() => heard.Count == 1);
            return (int)Math.Round(player.App.Time.Scaled - start);
        }
    }

    private static IEnumerable<string> AdReports(Player player) =>
        player.Events("source", "source_id").Where(it => it.StartsWith("ads_"));

    private void Request() => Ads.ShowRewardAds(
        new(AdPosition.PrayFree),
        "7",
        () => heard.Add("reward"),
        () => heard.Add("closed"),
        () => heard.Add("load failed"),
        () => heard.Add("show failed"));
}
