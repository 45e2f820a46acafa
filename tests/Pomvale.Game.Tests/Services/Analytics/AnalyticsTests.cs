/*
 * Checks what the game reports about play and about the player. Tests change the gems, watch an
 * ad, buy a pack or log an event directly, then read back the events and user properties that were
 * reported. Change makes all its changes under the source "Trial", and Changes filters on that
 * name, which keeps the game's own currency reports out of the comparison. The last test writes to
 * the AnalyticsFile itself, to check its size limit and a failing disk.
 */
using Pomvale.Game.Core;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.Services.Analytics.Local;
using Pomvale.Game.Services.Analytics.Trackers;
using Pomvale.Game.Services.Devices;
using Pomvale.Game.Services.Store;

using static Pomvale.Game.Economy.Currencies.TypeTrackingCurrency;

namespace Pomvale.Game.Tests.Services.Analytics;

public sealed class AnalyticsTests
{
    private const string Source = "Trial";

    [Fact]
    public void Changes_are_reported_at_once_in_a_batch_or_not_at_all_as_their_kind_says()
    {
        using var player = Player.AfterTutorial(gems: 100);
        Change(player, -4, "a", ByRule);
        Change(player, 10, "a", ByRule);
        Change(player, 1, "b", ByRule);
        Change(player, 15, "a", ByRule);
        Change(player, 0, "nothing", ByRule);
        Change(player, 3, "unseen", None);
        Change(player, -999, "too dear", Immediately);
        // The balance runs 100, 96, 106, 107, 122, then 125 with the unreported 3. The -999 is
        // refused for lack of gems, so this change leaves 120, the balance that its report gives.
        Change(player, -5, "now", Immediately);
        Assert.Equal(["spend_resource Trial Gem now 5 120"], Changes(player.Wait(1)));

        player.Clock.Advance(TimeSpan.FromSeconds(TrackingEventManager.TimeTracking));
        player.Step();
        // This change falls into a new batch and is missing from the result below.
        Change(player, 2, "next batch", ByRule);

        // A batch adds up changes by source id and direction, and gives the balance after the last
        // of them: a earned 10 + 15 = 25 and ended at 122, while its spending of 4 ended at 96.
        // The change of 0 is dropped. Skip(1) passes over the "now" report seen earlier.
        Assert.Equal(
            ["earn_resource Trial Gem b 1 107", "earn_resource Trial Gem a 25 122", "spend_resource Trial Gem a 4 96"],
            Changes(player.Wait(1)).Skip(1));
    }

    [Fact]
    public void A_test_device_sends_its_properties_but_no_events_and_never_its_whole_id()
    {
        using var player = Player.AfterTutorial(gems: 100);
        // The flag holds back events only: the property below still follows the change to 100.5
        // gems.
        GameValue.IsBlackListDevice = true;
        Change(player, 0.5f, "now", Immediately);

        Assert.Empty(Changes(player));
        Assert.Equal("100.5", player.Property("remaining_gem"));
        Assert.Equal(AdvertisingIdentifier.Mask(player.App.Storage.DeviceId), player.Property("player_id"));
    }

    [Fact]
    public void The_counts_outlast_a_restart_and_time_away_is_not_time_online()
    {
        using var player = Player.AfterTutorial();
        var created = player.Assets.Analytics.UserInformation.UserInfo.CreatedTimestamp;
        AdsManager.Instance!.RewardAdsManager.ShowRewardAds(new(AdPosition.PrayFree), "", null);
        player.WatchAd();
        var (store, productId) = (GameService.Get<IStoreService>(), PurchaseProductKey.PomvaleGempackage1);
        var price = player.Assets.Packs.Catalogue.GetIapData(productId)!.DefaultPrice;
        // The purchase needs a store front that agrees. AgreeingFront gives its answer through
        // After rather than inside the call, so the game is stepped before the count can be right.
        store.Connect(new AgreeingFront());
        store.Purchase(new(productId, PurchaseType.Consumable, ""));
        player.Step(2);
        player.Clock.Advance(TimeSpan.FromSeconds(100));

        player.Restart(away: TimeSpan.FromHours(3)).Assets.Analytics.SetUserProperty.Raise();

        // The properties are raised after the restart, so these values have to come from what was
        // saved.
        Assert.Equal(
            ["1", "1", $"{price}", $"{created}"],
            ((string[])["iaa_count", "iap_count", "iap_revenue", "created_timestamp"]).Select(player.Property));
        // The 100 seconds advanced above count, plus the few spent on the ad and the steps. The
        // three hours away would add 10800.
        Assert.InRange(double.Parse(player.Property("online_time")!), 105, 130);
    }

    [Fact]
    public void Only_texts_ints_and_floats_become_parameters_and_an_event_needs_a_name()
    {
        using var player = Player.NewGame().Expecting("Missing [EventName] field");
        var analytics = GameService.Get<IEventAnalyticService>();
        analytics.LogEvent(new Nameless(1));
        // Of the six values, the null, the double and the flag are left out, while the empty text
        // stays. Names change from WholeNumber to whole_number.
        analytics.LogEvent(new Mixed(3, null, "", 2.5, true, 1.5f));

        var (name, data) = Assert.Single(player.Reported("event"), it => it.Data.TryGetProperty("whole_number", out _));
        Assert.Equal(("mixed", """{"whole_number":3,"empty":"","share":1.5}"""), (name, data.ToString()));
    }

    [Fact]
    public void The_file_stays_small_and_one_that_cannot_be_written_does_not_disturb_play()
    {
        using var player = Player.NewGame();
        var file = player.App.Shared<AnalyticsFile>();
        // Forty texts of a tenth of MaxSize make four times MaxSize, twice what the files may hold
        // together. Older lines must therefore go, while the newest, "39", is still there.
        for (var i = 0; i < 40; i++) file.Write("filler", $"{i}", new string('x', AnalyticsFile.MaxSize / 10));

        Assert.InRange(
            Directory.GetFiles(player.DataFolder, "*.jsonl").Sum(path => new FileInfo(path).Length), 1, 2 * AnalyticsFile.MaxSize);
        Assert.Equal("39", player.Reported("filler")[^1].Name);

        File.Delete(file.FullPath);
        // A directory in the file's place makes writing fail. The change of gems must still take
        // effect.
        Directory.CreateDirectory(file.FullPath);
        var gems = player.Gems;
        Change(player, 1, "now", Immediately);
        Assert.Equal(gems + 1, player.Step().Gems);
    }

    private static void Change(Player player, float gems, string sourceId, TypeTrackingCurrency kind) =>
        player.Assets.Currencies.Store.CurrencyChangedImmediately(new(CurrencyType.Gem, gems, Source, sourceId, kind));

    private static IEnumerable<string> Changes(Player player) =>
        player.Events("source", "item_name", "source_id", "value", "remaining_value").Where(it => it.Contains(Source));

    private sealed class AgreeingFront : IStoreFront
    {
        public string? GetPriceText(string productId) => null;

        public void Present(ProductData product, Action<bool> answer) => Application.Current.After(0, () => answer(true));
    }

    /// <summary>
    /// Has no EventName constant, unlike Mixed, so logging it gives the expected error and no
    /// event.
    /// </summary>
    private sealed record Nameless(int WholeNumber) : IEventData;

    private sealed record Mixed(int WholeNumber, string? Absent, string Empty, double Wide, bool Flag, float Share) : IEventData
    {
        public const string EventName = "mixed";
    }
}
