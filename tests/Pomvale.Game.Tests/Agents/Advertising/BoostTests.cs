/*
 * Plays the advertising features through the game's own screen: the boost bought with an ad, the
 * mascot that opens the menu, and the menu shown by a raised event. Each test starts its own
 * player after the tutorial, taps and waits as a person would, and then compares what is on screen
 * with the state of the game objects behind it.
 */
using Pomvale.Content.Agents.Advertising;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.UI.Advertising;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.Agents.Advertising;

public sealed class BoostTests
{
    [Fact]
    public void A_watched_ad_starts_the_boost_and_the_dance_and_the_button_rests_afterwards()
    {
        using var player = Player.AfterTutorial();
        var (spawner, tuning) = (player.Find<CustomerSpawnManager>(), player.Assets.Advertising.Tuning);
        var party = player.Find<AdvertiseStaffAnimator>().DanceObject;

        player.Tap(BoostLayout.Name).WaitFor($"{tuning.CustomerSpawnByAds} groups hurry").Tap("Confirm").SkipAd();
        // Both must be false: a skipped ad gives neither the boost nor the dance.
        Assert.False(spawner.IsBoosted || party.Active);

        player.Wait(3).Tap("Confirm").WatchAd().Wait(1);
        Assert.True(spawner.IsBoosted && party.Active);
        Assert.False(player.CanTap(BoostLayout.Name) || player.CanTap("Confirm"));
        Assert.True(player.SeesElement("Resting"));
        // The resting sign is up during the dance but its tag is not; the tag is checked again
        // once the dance is over.
        Assert.False(player.SeesElement("Resting/Tag"));

        player.WaitUntil(() => !party.Active);
        // The formatter puts non-breaking spaces between number and unit, which are made plain to
        // match the text read from the screen.
        Assert.Equal(NumberConverter.TimeLeft((int)tuning.CoolDownAdsAdvertise).Replace('\u00A0', ' '), player.TextOf("Countdown"));
        Assert.True(player.SeesElement("Resting/Tag"));
        // The units are written, as the marketer's sign of hours and minutes writes its own.
        player.App.Localization.Language = "German";
        // The wait of just over a second gives the countdown time to be written anew in the new
        // language.
        Assert.Matches(@"^\d+ Min\.( \d+ Sek\.)?$", player.Wait(1.1f).TextOf("Countdown"));
        Assert.Empty(player.TextFaults());
        // With the 1.1 seconds above, this check falls 0.9 seconds before the end of the
        // cool-down, and the next one about 3 seconds after it.
        Assert.False(player.Wait(tuning.CoolDownAdsAdvertise - 2).CanTap(BoostLayout.Name));
        Assert.True(player.Wait(4).CanTap(BoostLayout.Name));
    }

    [Fact]
    public void A_tap_on_the_mascot_opens_the_advertising_menu()
    {
        using var player = Player.AfterTutorial();
        var mascot = player.Find<AdvertiseStaff>();

        // The camera has to be brought to the mascot before it can be tapped in the world.
        player.LookAt(mascot.Node.Position).Tap(mascot).WaitFor("Word of Mouth");

        Assert.True(player.Find<UIManager>().IsHaveUIShow());
    }

    [Fact]
    public void The_menu_that_the_channel_shows_is_made_once_and_closes_like_any_window()
    {
        using var player = Player.AfterTutorial();

        for (var i = 0; i < 2; i++)
        {
            player.Assets.Advertising.ShowMenu.Raise();
            Assert.False(player.WaitFor("Word of Mouth").Wait(1).Tap("Close").Wait(1).Sees("Word of Mouth"));
        }

        // The event was raised twice, so a single menu in the tree shows that the second time
        // reused the first one.
        Assert.Single(player.Find<UI_AdvertiseManager>().Node.GetAllInChildren<UI_AdvertiseMenu>());
    }
}
