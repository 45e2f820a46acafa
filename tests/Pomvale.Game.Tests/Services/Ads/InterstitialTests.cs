/*
 * Checks when sponsor breaks that the player did not ask for appear, measured in scaled game time.
 * Start launches a game past the tutorial with the stored key and the remote setting that a case
 * needs. SecondsToBreak then speeds time up until a break shows or the limit passes, and returns
 * null if none came. Since it measures from the moment of its call, a test ends one break before
 * it times the next.
 */
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.RemoteConfig;
using Pomvale.Game.Tests.Progression.Tutorials;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.Services.Ads;

public sealed class InterstitialTests
{
    [Fact]
    public void The_first_one_comes_after_ten_minutes_and_the_next_two_minutes_after_a_break_of_either_kind()
    {
        using var player = Start(isFirstEver: true);
        Assert.InRange(SecondsToBreak(player)!.Value, 590, 601);
        Assert.False(player.Sees("reward"));
        Assert.Equal(1, player.App.Preferences.Get(AdsConfig.AdsSaveKey, 0));
        player.WatchAd();

        // The minute that passes here must not count towards the next break. If the rewarded break
        // did not restart the two minutes, the next one would come after about 60 seconds instead
        // of 120.
        Assert.Null(SecondsToBreak(player, within: 60));
        AdsManager.Instance!.RewardAdsManager.ShowRewardAds(new(AdPosition.PrayFree), "", null);
        player.WatchAd();

        Assert.InRange(SecondsToBreak(player)!.Value, 119, 121);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_waits_for_a_popup_or_a_tutorial_and_then_five_seconds_more(bool isPopup)
    {
        using var player = Start();
        var task = new HeldTask();
        if (isPopup) player.Assets.Windows.Show.AskYesNo(NotificationContent.Advertise, onYes: null);
        else AddTutorial(player, task);
        // 140 seconds is longer than the two-minute interval, so by now a break is due and only
        // held back. That is why it follows about five seconds after the popup or the task ends.
        Assert.Null(SecondsToBreak(player, within: 140));

        if (isPopup) player.Tap("No");
        else task.Finish!();

        Assert.InRange(SecondsToBreak(player)!.Value, 4.5, 6);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void None_comes_by_default_or_once_ads_are_removed(bool switchedOn, bool removed)
    {
        using var player = Start(switchedOn: switchedOn);
        if (removed) player.Assets.Ads.NoAds.RemoveAds();

        Assert.Null(SecondsToBreak(player, within: 140));
    }

    private static Player Start(bool isFirstEver = false, bool switchedOn = true) => Player.AfterTutorial(new()
    {
        BeforeLaunch = app =>
        {
            // A stored 1 marks the first break as already seen, which gives the two-minute
            // interval instead of the ten-minute one.
            if (!isFirstEver) app.Preferences.Set(AdsConfig.AdsSaveKey, 1);
            if (switchedOn)
                File.WriteAllText(
                    Path.Combine(app.Options.DataFolder, RemoteConfigFile.FileName), """{ "ShowInterAds": true }""");
        },
    });

    /// <summary>Runs game time fast, with the restaurant halted so that no popup of its own gets in the way.</summary>
    private static double? SecondsToBreak(Player player, float within = 700)
    {
        var (time, start) = (player.App.Time, player.App.Time.Scaled);
        player.App.Scenes.Find<GameManager>()?.Enabled = false;
        time.Scale = 10;
        // The limit is part of the condition, so that running out of time ends the wait normally
        // and gives null.
        player.WaitUntil(() => player.IsInSponsorBreak || time.Scaled - start > within, within);
        time.Scale = 1;
        return player.IsInSponsorBreak ? time.Scaled - start : null;
    }

    private static void AddTutorial(Player player, HeldTask task) => player.App.Scenes.Active.Root.Add(new TutorialBase
    {
        TutorialCache = player.Assets.Tutorials.Cache,
        TutorialDataSystem = new() { TutorialStepList = [new() { StepId = 1, TaskList = [task] }] },
        TutorialStatusDataSystem = new() { TutorialStepStatusList = [new() { TypeTutorial = "Trial", Id = 1 }] },
    });
}
