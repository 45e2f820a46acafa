/*
 * Follows the game from launch to the map and back, through a Player that runs a whole game
 * without a window on the outside world. The tests cover a launch with no server, the lock on the
 * data folder, what the log gives away, a scene that fails to load, the order of work on leaving
 * the map, and the queue of start-up popups. Network calls go to a FakeServer and messages to the
 * player's host, so both can be counted. Where a test needs a second launch, it restarts the
 * player or opens another on the same folder.
 */
using System.Text.Json.Nodes;
using Pomvale.Content;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Tests.Services;

namespace Pomvale.Game.Tests.Core.StartUp;

public sealed class StartUpTests
{
    [Fact]
    public void Without_a_server_the_map_is_reached_quickly_and_with_no_network_call()
    {
        // Given only as the HTTP handler, without the server's own options, so that any call made
        // regardless would be recorded here.
        var server = new FakeServer();
        using var player = Player.NewGame(new() { HttpHandler = server });
        Assert.InRange(player.App.Time.RealSinceLaunch, 0, 1.5f);

        // The restart launches again over an existing save, so the checks below hold for a
        // returning player too.
        player.Wait(1).Restart().Wait(1);

        Assert.Equal(MapScene.Address, player.App.Scenes.Active.Address);
        Assert.Equal($"v.{Application.Version}_4", LoadingSceneManager.Instance!.UiLoading.TxtVer.Text);
        Assert.Empty(server.Calls);
        Assert.Empty(player.Host.Messages);
    }

    [Fact]
    public void A_launch_is_the_desktops_it_locks_the_folder_and_reads_every_declared_preference_before_the_first_step()
    {
        var folder = Directory.CreateTempSubdirectory("pomvale-").FullName;
        try
        {
            // The first game has to be closed before the rest: while it runs, the folder is locked
            // and a second player fails with a message that names the folder.
            using (var first = Player.NewGame(new() { DataFolder = folder }))
            {
                var second = Assert.ThrowsAny<Exception>(() => new Player(new() { DataFolder = folder }));
                Assert.Contains($"already running with the saved game in {folder}", second.Message);
                first.App.Quit();
            }

            // A preference that only play reads, no longer of its type, gives up the whole file at launch.
            var preferences = Path.Combine(folder, DataStorage.PreferencesFileName);
            var root = JsonNode.Parse(File.ReadAllText(preferences))!;
            // Only this one value is spoilt and the file remains valid JSON, so it is the type
            // check at launch that must reject it.
            root["values"]![AdsConfig.AdsSaveKey.Name] = "not a number";
            File.WriteAllText(preferences, root.ToJsonString());
            using var next = new Player(new() { DataFolder = folder });

            // Read straight after construction, without any wait, so the bad value must have been
            // found during the launch itself. The player is disposed at the end of the try block,
            // before the folder is deleted.
            Assert.NotNull(next.App.Preferences.SetAsidePath);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_log_stays_on_only_on_a_test_device_and_never_shows_the_device_id()
    {
        var log = new List<string>();
        var server = new FakeServer { Fault = _ => new(System.Net.HttpStatusCode.BadGateway) };
        // The listener is attached before the launch because the lines under test are written
        // during it.
        var options = server.Options with { BeforeLaunch = app => app.Log.Written += line => log.Add(line.Message) };
        using var player = Player.NewGame(options);
        var deviceId = player.App.Storage.DeviceId;
        // On a device that is not listed, this is the last line written, so the log falls silent
        // after it. The check at the end makes sure that the line does not hold the full id.
        Assert.StartsWith("device id ", log[^1]);
        Assert.EndsWith("DeviceService", log.First(line => line.Contains("Init Service")));
        Assert.EndsWith("AuthenticationService", log.Last(line => line.Contains("Init Service")));

        // The list is separated by commas. The space and the upper case show that an entry matches
        // regardless of both.
        options.Settings[InstallationSettings.TestDevices] = $"another, {deviceId.ToUpperInvariant()}";
        player.Restart();

        Assert.True(GameValue.IsBlackListDevice);
        // Sign-in requests are logged only while the log stays on, which makes this line the proof
        // that the device was recognised.
        Assert.Contains(log, line => line.StartsWith("[SignInRequest] Body"));
        Assert.DoesNotContain(log, line => line.Contains(deviceId) || line.Contains(FakeServer.Key));
    }

    [Fact]
    public void A_map_that_cannot_load_is_reported_and_the_game_closes()
    {
        using var player = Player.NewGame().Expecting("Nowhere");

        LoadingSceneManager.Instance!.LoadScene("Nowhere", hideLoadingUI: true);
        player.WaitUntil(() => player.App.HasQuit, seconds: 1);

        Assert.Contains("Nowhere", Assert.Single(player.Host.Messages).Text);
    }

    [Fact]
    public void Leaving_the_map_resets_the_assets_before_the_save_is_read_again()
    {
        using var player = Player.NewGame();
        var loading = LoadingSceneManager.Instance!;
        // The variable starts at 1 and is moved to 5, so reading 1 later shows that it was reset
        // to its initial value.
        var (bonus, oldRoot) = (new Variable<int>(1) { Value = 5 }, player.Find<GameManager>());
        (int Bonus, bool IsMapGone) atCleanUp = default;

        loading.ShowLoadingScene();
        // The callback runs between leaving and loading. The reset must already be done here, or
        // it would wipe the values that ReadData puts back. The tuple starts as (0, false), so a
        // callback that never ran fails the check as well.
        loading.ExitBoundary(() =>
        {
            atCleanUp = (bonus.Value, oldRoot.IsDestroyed);
            SaveDataManager.Instance!.ReadData();
            loading.LoadSceneMap();
        });
        player.WaitUntilPlayable();

        Assert.Equal((1, true), atCleanUp);
        Assert.True(player.Find<GameManager>().IsInitComplete);
    }

    [Fact]
    public void Start_up_popups_are_shown_once_each_and_one_at_a_time()
    {
        using var player = Player.NewGame();
        var channel = new UIShowStartGameEvent();
        var queue = player.App.Scenes.Active.Root.AddChild("Queue").Add(new UIStartManager { RegisterUi = channel });
        var (first, second) = (new Popup(), new Popup());
        // The first popup is raised twice on purpose; the queue must keep it once. The queue is
        // already in the scene by now, so it hears the channel.
        foreach (var popup in new[] { first, first, second }) channel.Raise(popup);

        queue.StartShow();
        Assert.Equal((1, 0), (first.Shown, second.Shown));
        // Stands for the player closing the popup. Only then may the queue move on to the second.
        first.OnComplete!();
        second.OnComplete!();

        Assert.Equal((1, 1), (first.Shown, second.Shown));
    }

    private sealed class Popup : UIShowStart
    {
        public int Shown { get; private set; }

        public override void Show() => Shown++;
    }
}
