/*
 * Checks when values from the remote config file in the player's data folder replace the ones in
 * force. Two tests go through the running game's service and restart it to have the file read,
 * while the number test drives a RemoteConfigFile by hand through defaults, fetch and activation.
 * A file counts as a whole: one bad value refuses all of it.
 */
using Pomvale.Game.Services;
using Pomvale.Game.Services.RemoteConfig;

namespace Pomvale.Game.Tests.Services.RemoteConfig;

public sealed class RemoteConfigTests
{
    private const string Override = """{ "ShowInterAds": true, "TypeUnlockStarterPack": "2" }""";

    /// <summary>
    /// The last row is a readable object whose "maybe" is no boolean. Its "1" is fine by itself but
    /// must not replace the fetched "2".
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "ShowInterAds": fal""")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{ "ShowInterAds": "maybe", "TypeUnlockStarterPack": "1" }""")]
    public void A_missing_or_damaged_file_is_a_failed_fetch_and_the_last_fetched_values_hold(string? damaged)
    {
        using var player = Player.NewGame();
        Assert.Equal((false, "1"), Values());
        // Both values differ from the defaults, so falling back to the defaults later would be
        // noticed.
        File.WriteAllText(PathIn(player), Override);
        player.Restart();
        Assert.Equal((true, "2"), Values());

        if (damaged is null) File.Delete(PathIn(player));
        else File.WriteAllText(PathIn(player), damaged);
        player.Restart();
        var (service, hasFailed) = (GameService.Get<IRemoteConfigService>(), false);
        // The handler is attached before the fetch, so that the failure cannot pass unheard.
        service.OnFetchError += () => hasFailed = true;
        service.Fetch();
        player.WaitUntil(() => hasFailed, seconds: 1);

        Assert.Equal((true, "2"), Values());
    }

    [Fact]
    public void Without_the_sdk_the_defaults_hold()
    {
        using var player = Player.NewGame(new() { BeforeLaunch = app => app.Shared<RemoteConfigFile>().IsAvailable = false });
        File.WriteAllText(PathIn(player), Override);
        player.Restart();

        Assert.Equal((false, "1"), Values());
    }

    /// <summary>
    /// 1e39 is beyond the largest float, about 3.4e38, and 3e9 beyond the largest int, 2147483647.
    /// Each refused row has one good number, which must be dropped too.
    /// </summary>
    [Theory]
    [InlineData("""{ "Rate": 1.5, "Count": 3 }""", true)]
    [InlineData("""{ "Rate": "NaN", "Count": 3 }""", false)]
    [InlineData("""{ "Rate": "-Infinity", "Count": 3 }""", false)]
    [InlineData("""{ "Rate": 1e39, "Count": 3 }""", false)]
    [InlineData("""{ "Rate": 1.5, "Count": 3e9 }""", false)]
    [InlineData("""{ "Rate": 1.5, "Count": "Infinity" }""", false)]
    public void A_number_that_its_kind_cannot_hold_finite_refuses_the_whole_file(string file, bool isTaken)
    {
        using var player = Player.NewGame();
        var config = new RemoteConfigFile();
        player.Await(config.SetDefaults(new Dictionary<string, object> { ["Rate"] = 1f, ["Count"] = 1 }));
        File.WriteAllText(PathIn(player), file);

        player.Await(config.Fetch(TimeSpan.Zero));
        // Activation follows a failed fetch as well, and must then leave both defaults in place.
        player.Await(config.Activate());

        Assert.Equal(isTaken ? FetchStatus.Success : FetchStatus.Failure, config.LastFetchStatus);
        Assert.Equal(isTaken ? ("1.5", "3") : ("1", "1"), (config.GetValue("Rate"), config.GetValue("Count")));
    }

    private static string PathIn(Player player) => Path.Combine(player.DataFolder, RemoteConfigFile.FileName);

    private static (bool, string) Values()
    {
        var service = GameService.Get<IRemoteConfigService>();
        return (service.GetValue(RemoteConfigKey.ShowInterAds).Boolean,
            service.GetValue(RemoteConfigKey.TypeUnlockStarterPack).String);
    }
}
