/*
 * Checks the tips that build up while time passes: money in the jar, plates on the stack and the
 * daily filling of the sink. A tip object turns the time on its saved clock into whole periods,
 * limits the result and offers it in a window that can be claimed, claimed with an ad or closed.
 * Tests move that time by a restart after an absence, by advancing the player's clock or by
 * setting the saved timestamp. OpenJar skips the waiting by writing the tip itself.
 */
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Services.Ads.Sponsors;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Game.Tests.Economy.Tips;

public sealed class TipTests
{
    [Fact]
    public void After_time_away_the_waiting_tips_greet_the_player_one_after_the_other()
    {
        using var player = Player.AfterTutorial().Own("TipJar", "PlateStack").Restart(away: TimeSpan.FromHours(30));
        var (tips, money, dishes) = (player.Assets.Tips, player.Money, player.Dishes);
        // The growth is per hour and the longest time is in seconds, hence the division by 3600.
        var (jar, plates) = (tips[TipIds.Money].Max.Value, tips[TipIds.Buffet].Growth.Value * tips.BuffetTimeMax.Value / 3600);
        Assert.True(jar > 0 && plates > 0);

        // The text waited for tells the two windows apart: the jar's amount comes first, then the
        // plates with their hours.
        player.WaitFor($"+ {jar}").Wait(1).Tap("Claim").WaitFor("hours").Wait(1).Tap("Claim").Wait(1);

        Assert.Equal((money + jar, dishes + plates), (player.Money, player.Dishes));
        // A window that closed without releasing its hold on the camera would leave this count
        // above zero.
        Assert.Equal(0, player.Find<CameraMain>().LockCameraCount);
        Assert.False(player.Restart().Wait(5).Sees("Claim"));
    }

    [Fact]
    public void Whole_periods_are_paid_up_to_the_cap_and_the_rest_stays_on_the_clock()
    {
        using var player = Player.AfterTutorial().Own("TipJar", "PlateStack");
        var tips = player.Assets.Tips;
        (tips[TipIds.Money].Growth.Value, tips[TipIds.Money].Max.Value, tips.MaxBonus.Value) = (5, 100, 0.5f);
        (tips[TipIds.Buffet].Growth.Value, tips.BuffetTimeMax.Value) = (20, 14400);
        var (jar, plates) = (player.Find<MoneyTipObjectManager>(), player.Find<CurrencyTipObjectByMaxTimeManager>());

        // At 5 a minute, 630 seconds hold 10 whole minutes, which pay 50 and leave 30 seconds.
        Assert.Equal((50, 30), After(jar, 630));
        // 120 minutes would pay 600, but the limit is 100 × (1 + 0.5) = 150. The 7 seconds stay on
        // the clock.
        Assert.Equal((150, 7), After(jar, 7207));
        Assert.Equal((40, 600), After(plates, 7800));
        // The plates limit the time instead: 36100 seconds are cut to 14400, which is 4 whole
        // hours at 20 each with nothing left over.
        Assert.Equal((80, 0), After(plates, 36100));

        // A timestamp in the future pays nothing and takes nothing: the jar still holds the 150
        // from the call above.
        Assert.Equal((150, -90), After(jar, -90));

        // Sets the saved timestamp the given seconds back, updates once and returns the tip with
        // the seconds not yet paid. The tip carries over between calls on the same object.
        static (float Tip, int Kept) After(TipObjectCurrencyBehaviour tip, int seconds)
        {
            var clock = tip.TipSaveData.TimeAccumulationData;
            clock.SetTimestampOffsetFromNow(seconds);
            tip.UpdateMoneyTip();
            return (tip.CurrentMoneyTip(), clock.GetAccumulationSeconds());
        }
    }

    [Fact]
    public void An_empty_jar_stays_shut_and_closing_the_window_keeps_the_tip()
    {
        using var player = Player.AfterTutorial().Unlock("TipJar").LookAt("TipJar");
        var jar = player.Find<MoneyTipObjectManager>();
        Assert.False(player.Tap(jar).Wait(1).Sees("Claim") || jar.TipEffect.Active);

        player.Clock.Advance(TimeSpan.FromMinutes(3));
        var perMinute = jar.TipCurrencyBonus.Value;
        // The clock moved three minutes, and the open window below goes on counting to a fourth.
        player.Step().Tap(jar).WaitFor($"+ {3 * perMinute}");
        player.Clock.Advance(TimeSpan.FromMinutes(1));
        player.WaitFor($"+ {4 * perMinute}").Wait(1).Tap("Close").Wait(1);

        Assert.Equal((4 * perMinute, true), (jar.CurrentMoneyTip(), jar.TipEffect.Active));
    }

    [Fact]
    public void An_ad_multiplies_the_claim_once_and_a_skipped_one_leaves_the_window_usable()
    {
        using var player = OpenJar(7.4f);
        var money = player.Money;

        player.Tap("ClaimWithAd").SkipAd().Wait(1);
        Assert.Equal(money, player.Money);

        player.Tap("ClaimWithAd").WatchAd().Wait(2);
        // The multiplication comes before the rounding. With a factor of 2, 7.4 would pay 15,
        // where rounding first would pay 14.
        Assert.Equal(money + MathF.Round(7.4f * player.Assets.Tips[TipIds.Money].Config.PercentBuffByAds), player.Money);
        Assert.False(player.Sees("Claim"));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 becomes 2 and 3855.5 becomes 3856. Text and payment
    /// have to round alike, or the window would promise a different sum.
    /// </summary>
    [Theory]
    [InlineData(7.4f, "+ 7", 7)]
    [InlineData(2.5f, "+ 2", 2)]
    [InlineData(3855.5f, "+ 3,856", 3856)]
    public void The_window_shows_the_whole_amount_that_the_claim_pays(float tip, string shown, int paid)
    {
        using var player = OpenJar(tip);
        var money = player.Money;

        Assert.Equal(shown, player.TextOf("Waiting"));
        player.Tap("Claim").Wait(1);

        Assert.Equal(money + paid, player.Money);
    }

    [Fact]
    public void An_ad_that_cannot_be_shown_gives_the_buttons_back()
    {
        using var player = OpenJar(5);
        var money = player.Money;
        // With the ad's object gone no ad can answer, yet the plain claim has to work afterwards.
        player.Find<SponsorBreak>().Node.Destroy();

        player.Tap("ClaimWithAd").Wait(1).Tap("Claim");

        Assert.Equal(money + 5, player.Money);
    }

    [Fact]
    public void A_window_that_is_closing_takes_no_claim()
    {
        using var player = OpenJar(2.5f);
        var (window, money, calls) = (player.Find<MoneyTipUI>(), player.Money, 0);
        player.Tap("Claim");
        // No time has passed since the claim, so the window is still closing when it gets new
        // callbacks. Neither may run, and the 2.5 in the jar pays its 2 once.
        window.Init("Tip/Daily", "x 2", "1", "VALUE_ADS", "", window.IconDes.Sprite!, () => calls++, () => calls++, null, false);

        window.OnButtonClaimAdsClicked();
        window.OnButtonClaimClicked();

        Assert.Equal((0, money + 2), (calls, player.Money));
    }

    [Fact]
    public void The_sink_is_full_when_it_is_bought_and_again_at_the_first_start_of_another_day()
    {
        using var player = Player.AfterTutorial().Unlock("Sink").LookAt("Sink");
        var (daily, dishes) = (player.Assets.Tips[TipIds.Daily].Max.Value, player.Dishes);
        // Looked up on each call, because a restart comes between the calls and an object from
        // before it would be out of date.
        float Waiting() => player.Find<DailyTipObjectManager>().CurrentMoneyTip();

        player.Tap(player.Find<DailyTipObjectManager>()).Wait(1).Tap("Claim").Wait(1);
        Assert.Equal(dishes + daily, player.Dishes);

        player.Restart(away: TimeSpan.FromMinutes(10));
        Assert.Equal(0, Waiting());

        // Ten minutes left the sink empty; a full day brings another date and with it the whole
        // daily amount.
        player.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(daily, Waiting());
    }

    /// <summary>
    /// The tip is written before the tap, since the window takes its amount when it opens. The
    /// caller owns the returned player and has to dispose of it.
    /// </summary>
    private static Player OpenJar(float tip)
    {
        var player = Player.AfterTutorial().Own("TipJar").LookAt("TipJar");
        var jar = player.Find<MoneyTipObjectManager>();
        jar.TipSaveData.CurrencyTip = tip;
        return player.Tap(jar).Wait(1);
    }
}
