/*
 * Plays whole games against a `FakeServer` and checks the exchange from both ends: the calls and
 * bearers that the server recorded, and the save, preferences, files and log that the game keeps.
 * A typical test launches a `Player`, changes the save, lets `Pass` move the clock on so that an
 * upload falls due, then makes the server forget its secrets or answer through `Fault`, and counts
 * again. xUnit builds a new instance for each test, so the server and the log start empty, but
 * their counts run on across relaunches within a test. `User` and `Day` read static services, so
 * they need a launched game. The last tests turn to addresses: which server may be spoken to, and
 * where pictures may come from.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Pomvale.Engine.Web;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Pictures;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.CloudSave;

namespace Pomvale.Game.Tests.Services.CloudSave;

/// <summary>What the game sends the server, and how little of its answers it takes on trust.</summary>
public sealed class ServerTrustTests
{
    private const string SignIn = "POST /api/v1/users";

    private readonly FakeServer server = new();
    private readonly List<string> log = [];

    private static UserInfo? User => GameService.Get<IAuthenticationService>().UserInfo;

    private static int Day => SaveDataManager.Load("Day", out int day) ? day : 0;

    /// <summary>
    /// Counts from the start of the test, not of the launch: an expected 2 means the first launch's
    /// sign-in and one more.
    /// </summary>
    private int SignIns => server.Calls.Count(call => call.Route == SignIn);

    private int Uploads => server.Calls.Count(call => call.Route.StartsWith("PUT"));

    [Fact]
    public void The_secret_is_kept_for_the_owner_alone_sent_on_every_account_call_and_never_logged()
    {
        using var player = Logged(server.Options);
        player.Tap("Leaderboard").Tap("LeaderboardWindow/Close");
        SaveDataManager.Save("Day", 3);
        // 901 seconds is one more than the 15 minutes between regular uploads, so one is due as
        // soon as the game steps.
        Pass(player, 901);

        var file = Path.Combine(player.DataFolder, ServerSecrets.FileName);
        var secret = ServerSecrets.Instance.For("my/id");
        Assert.StartsWith("secret-my/id", secret);
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        // `Bearers` runs parallel to `Calls`, so each call's position finds the bearer it carried.
        // Sign-ins are left out, since they are what obtains the secret.
        var accountCalls = server.Calls.Index().Where(call => call.Item.Route != SignIn).Select(call => server.Bearers[call.Index]);
        var routes = server.Calls.Select(call => call.Route).ToList();
        // The slash in the account's id is there to show that ids are escaped: sent as it stands,
        // it would split the path in two.
        Assert.Contains("PUT /api/v1/users/my%2Fid", routes);
        Assert.Contains("GET /api/v1/likes/tops/my%2Fid", routes);
        Assert.All(accountCalls, bearer => Assert.Equal(secret, bearer));
        Assert.DoesNotContain(secret, File.ReadAllText(Path.Combine(player.DataFolder, "Preferences.json")));

        // Without its secret the installation signs in again, and goes on with the account that it gets.
        player.App.Quit();
        File.Delete(file);
        player.Crash();
        // The two sign-ins are the first launch's and this one. The restart inside `Logged` found
        // the stored secret and added none.
        Assert.Equal((2, "my/id"), (SignIns, User!.UserId));
        Assert.NotEqual(secret, server.Bearers[^1]);
        Assert.Equal(server.Bearers[^1], ServerSecrets.Instance.For("my/id"));
        // Shows that answers were logged at all, without which the absence of the secrets below
        // would prove nothing.
        Assert.Contains(log, line => line.StartsWith("Response: ") && line.Contains("my/id"));
        Assert.DoesNotContain(log, line => line.Contains(secret) || line.Contains(server.Bearers[^1]!));
        Assert.DoesNotContain(log, line => line.TrimEnd().EndsWith("Error:"));
    }

    [Fact]
    public void A_forgotten_account_or_secret_leads_to_one_fresh_sign_in_a_launch_and_the_save_goes_up_again()
    {
        using var player = Player.AfterTutorial(server.Options);
        SaveDataManager.Save("Day", 3);
        Pass(player, 901);
        // The baseline: one sign-in at launch, one upload after the interval.
        Assert.Equal((1, 1), (SignIns, Uploads));

        server.ForgetSecrets();
        SaveDataManager.Save("Day", 4);
        Pass(player, 901);
        player.Step(10);
        // The upload with Day 4 was refused, the game signed in afresh, and the same save went up
        // again. The extra steps leave room for that chain of calls.
        Assert.Equal((2, 4), (SignIns, DayIn(server.Mine.Metadata)));

        server.ForgetSecrets();
        SaveDataManager.Save("Day", 5);
        Pass(player, 901);
        player.Step(10);
        // The launch has spent its fresh sign-in, so the count stays at 2 and the server keeps Day
        // 4, while the local save still holds Day 5.
        Assert.Equal((2, 4, 5), (SignIns, DayIn(server.Mine.Metadata), Day));
    }

    [Theory]
    [InlineData("the board")]
    [InlineData("a link")]
    [InlineData("a new name")]
    public void Any_account_call_that_meets_a_refused_secret_gets_the_launchs_one_fresh_sign_in_and_goes_again(string call)
    {
        using var player = Player.NewGame(server.Options);
        var accounts = GameService.Get<IAuthenticationService>();
        // Gives each attempt a name of its own. With a fixed name, the one stored by the first
        // attempt would make the refused second attempt look like a success.
        var names = 0;
        bool Succeeds() => call switch
        {
            "the board" => player.Await(GameService.Get<ICommandBusService>()
                .Execute_ReadLeaderboardCommandHandler(new(Constants.Route.Leaderboard, Constants.Route.ApiKey, "my/id"))).IsOk,
            "a link" => player.Await(accounts.LinkProvider(AuthProvider.Google)).UserId == "my/id",
            _ => player.Await(accounts.UpdateProfile($"Pip {++names}", "")) is not null && server.Mine.Name == $"Pip {names}",
        };

        server.ForgetSecrets();
        var calls = server.Calls.Count;
        Assert.True(Succeeds());
        // Three calls: the refused one, the sign-in, and the first one again.
        Assert.Equal((2, 3), (SignIns, server.Calls.Count - calls));

        // Once a launch: a second refusal is the call's failure, with no sign-in and no call again.
        server.ForgetSecrets();
        calls = server.Calls.Count;
        Assert.False(Succeeds());
        Assert.Equal((2, 1), (SignIns, server.Calls.Count - calls));
    }

    /// <summary>
    /// The cases are: the other account has no copy, so the local save may go up; its version
    /// equals the local base version of 1, with and without the base account on record; and its
    /// version is ahead. Wherever a copy exists, the player must be asked and Day 50 must stay on
    /// the server.
    /// </summary>
    [Theory]
    [InlineData(0, false, 4, false)]
    [InlineData(1, false, 50, true)]
    [InlineData(1, true, 50, true)]
    [InlineData(2, false, 50, true)]
    public void A_sign_in_that_answers_with_another_account_never_uploads_over_its_copy(
        int otherVersion, bool isSaveFromBeforeAccounts, int otherDay, bool asks)
    {
        using var player = Player.AfterTutorial(server.Options);
        SaveDataManager.Save("Day", 3);
        Pass(player, 901);
        Assert.Equal(1, server.Mine.SaveVersion);
        // Each upload raises the version by one, so the loop leaves `SaveVersion` at
        // `otherVersion`, and at zero leaves the account without a copy.
        for (var i = 0; i < otherVersion; i++) server.Other.Upload("""{"format":1,"values":{"Day":50,"Cloud_BaseVersion":0}}""");

        // The version that the local save descends from is one of my/id's, however it compares with another's.
        player.App.Quit();
        File.Delete(Path.Combine(player.DataFolder, ServerSecrets.FileName));
        if (isSaveFromBeforeAccounts) RemoveFromSave(player, SaveProvenance.BaseAccountKey);
        // Issued by the server itself, so that calls made with it are accepted as the other
        // account's once the forged sign-in answer has handed it over.
        var secret = server.Issue(server.Other);
        server.Fault = route => route == SignIn
            ? FakeServer.Answer($$"""{"Id":"other","SaveVersion":{{otherVersion}},"Secret":"{{secret}}"}""")
            : null;
        player.Crash().Wait(2);
        server.Fault = null;
        SaveDataManager.Save("Day", 4);
        Pass(player, 901);
        player.Step(10);

        Assert.Equal(("other", 4, asks), (User!.UserId, Day, CloudConflict.Instance.Pending is not null));
        // With no copy to protect, Day 4 goes up as version 1. Otherwise both the day and the
        // version are as the loop left them.
        Assert.Equal((otherDay, asks ? otherVersion : 1), (DayIn(server.Other.Metadata), server.Other.SaveVersion));
        Assert.Equal(asks, File.Exists(Path.Combine(player.DataFolder, $"CloudSave-v{otherVersion}.json")));
        // The first account's copy is untouched too: still the single upload with Day 3.
        Assert.Equal((1, 3), (server.Mine.SaveVersion, DayIn(server.Mine.Metadata)));
    }

    /// <summary>
    /// `earliest` is the number of seconds before which no second upload may come, taken from
    /// Retry-After where there is one; 0 means none for the rest of the launch.
    /// </summary>
    [Theory]
    [InlineData(413, null, 0f)]
    [InlineData(400, null, 0f)]
    [InlineData(429, "120", 120f)]
    [InlineData(503, "300", 300f)]
    [InlineData(500, null, 30f)]
    [InlineData(504, null, 30f)]
    public void Each_refusal_is_answered_in_its_own_way(int status, string? retryAfter, float earliest)
    {
        using var player = Player.AfterTutorial(server.Options);
        server.Fault = route => route.StartsWith("PUT") ? Refusal(status, retryAfter) : null;
        Pass(player, 901);
        Assert.Equal(1, Uploads);
        // Reads as (400 to 499) or 503. After these the upload is known not to have been taken;
        // after a 500 or 504 it may have been, so it stays listed as unanswered.
        var definite = status is >= 400 and < 500 or 503;
        Assert.Equal(definite ? 0 : 1, player.App.Preferences.Get<string[]>(CloudSaveKeys.UnansweredUploads, []).Length);

        server.Fault = null;
        // Stops a second short of the limit: for 120, 119 seconds pass and the count must still be
        // 1.
        if (earliest > 1) Pass(player, (int)earliest - 1);
        Assert.Equal(1, Uploads);

        // A refusal that trying again cannot turn is not tried again this launch; the others are, before the next 15 minutes.
        Pass(player, earliest == 0 ? 901 : 3 * (int)earliest);
        Assert.Equal(earliest == 0 ? 1 : 2, Uploads);
    }

    /// <summary>
    /// In turn: another account's id, a version that is no number, a negative version, and an id
    /// that is a list. None may change the account or the stored version, and the upload stays
    /// listed as unanswered.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":"other","SaveVersion":"1"}""")]
    [InlineData("""{"Id":"my/id","SaveVersion":"abc"}""")]
    [InlineData("""{"Id":"my/id","SaveVersion":-7}""")]
    [InlineData("""{"Id":["my/id"],"SaveVersion":1}""")]
    public void An_upload_answered_with_the_wrong_account_or_shape_counts_as_failed(string answer)
    {
        using var player = Player.AfterTutorial(server.Options);
        server.Fault = route => route.StartsWith("PUT") ? FakeServer.Answer(answer) : null;

        Pass(player, 901);

        Assert.Equal(("my/id", 0), (User!.UserId, player.App.Preferences.Get(CloudSaveKeys.Version, 0)));
        Assert.Single(player.App.Preferences.Get<string[]>(CloudSaveKeys.UnansweredUploads, []));
    }

    [Fact]
    public void What_the_game_keeps_in_its_preferences_reads_as_declared_at_the_next_launch()
    {
        string? setAside = null;
        var reads = 0;
        using var player = Player.AfterTutorial(server.Options with
        {
            BeforeLaunch = app =>
            {
                app.Preferences.ReadAll(GamePreferences.Declared);
                (setAside, reads) = (app.Preferences.SetAsidePath, reads + 1);
            },
        });
        // A 500 leaves the upload unanswered, which gets `UnansweredUploads` written for the next
        // launch to read.
        server.Fault = route => route.StartsWith("PUT") ? Refusal(500, null) : null;
        Pass(player, 901);
        player.App.Preferences.Set(SaveNotices.ToldKey, 1);
        player.App.Quit();
        StoreKey[] written = [ServerAuthenticator.SaveUserInfoKey, CloudSaveKeys.Version, CloudSaveKeys.UnansweredUploads,
            CloudSaveKeys.TimeTrigger, CloudSaveKeys.SpendGemTrigger, SaveNotices.ToldKey];
        // Guards the check below: a key that was never written would give the second launch
        // nothing to read back.
        Assert.All(written, key => Assert.True(player.App.Preferences.Has(key), key.Name));

        player.Restart();

        // `BeforeLaunch` ran for both launches, and the second read found nothing that made it set
        // the preferences file aside.
        Assert.Equal((2, null), (reads, setAside));
    }

    [Fact]
    public void A_board_too_long_to_read_in_a_frame_is_refused()
    {
        // A row is 43 characters with its comma, so the 20,001 rows make about 860,000. The last
        // comma is trimmed to keep the JSON valid, leaving length as the only reason to refuse.
        var row = """{"Id":"a","Name":"a","Avatar":"","Like":1},""";
        server.Fault = route => route.Contains("/likes/tops/")
            ? FakeServer.Answer("[" + string.Concat(Enumerable.Repeat(row, 20_000)) + row.TrimEnd(',') + "]")
            : null;
        using var player = Player.AfterTutorial(server.Options);

        player.Tap("Leaderboard").Wait(0.5f);

        Assert.True(player.Sees("offline just now"));
    }

    [Fact]
    public void No_server_means_no_call_and_nothing_in_the_log_about_it()
    {
        // Only the handler is given, with no server address; it would still record any call that
        // the game tried.
        using var player = Logged(new() { HttpHandler = server });

        Assert.Empty(server.Calls);
        Assert.DoesNotContain(log, line => line.Contains("Error") || line.Contains("address") || line.StartsWith("POST"));
    }

    [Theory]
    [InlineData("http://server.test/", false)]
    [InlineData("http://192.168.1.20:8080", false)]
    [InlineData("https://server.test/", true)]
    public void A_server_is_spoken_to_over_https_only_unless_it_is_this_computer(string address, bool isUsed)
    {
        var options = server.Options;
        options.Settings[InstallationSettings.ServerUrl] = address;
        using var player = new Player(options).Expecting("only over https").WaitUntilPlayable();

        Assert.Equal(isUsed, server.Calls.Count > 0);
        Assert.Equal(isUsed, ServerAddress.IsAllowed(address));
        Assert.True(ServerAddress.IsAllowed("http://127.0.0.1:5000") && ServerAddress.IsAllowed("http://[::1]:80"));
    }

    [Fact]
    public void Avatars_come_only_over_https_and_never_from_this_computer_or_a_private_network()
    {
        server.Pictures["/small.png"] = [.. Convert.FromBase64String(TinyPng)];
        using var player = Player.NewGame(server.Options);
        var loader = new WebImageLoader();

        // The same loader must first succeed with a public https address, so that the nulls below
        // mean refusal and not a loader that never works.
        Assert.NotNull(player.Await(loader.Load("https://pictures.test/small.png")));
        string[] refused =
        [
            "http://pictures.test/small.png", "https://127.0.0.1:9/admin/reset?all=1", "https://localhost/small.png",
            "https://[::1]/small.png", "https://10.1.2.3/small.png", "https://192.168.0.1/small.png",
            "https://169.254.169.254/small.png", "https://[fe80::1]/small.png", "https://[::ffff:127.0.0.1]/small.png",
        ];
        Assert.All(refused, address => Assert.Null(player.Await(loader.Load(address))));
    }

    [Fact]
    public async Task A_name_that_leads_to_this_computer_is_refused_when_the_connection_is_made()
    {
        // A name of the hosts file that leads here stands for a name server's answer that points at a private host.
        var name = LoopbackNames().FirstOrDefault(other => other != Dns.GetHostName() && !other.StartsWith("localhost"));
        Assert.SkipWhen(name is null, "The hosts file names nothing else on this computer.");
        // Port 0 lets the system choose a free one. The listener has to be running, so that a
        // connection, if one were made, would be seen.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var folder = Directory.CreateTempSubdirectory("pomvale-http-");
        using var http = new Http(new ApplicationOptions { DataFolder = folder.FullName });

        var result = await http.Send(new(HttpMethod.Get, $"https://{name}:{port}/admin") { IsPublicOnly = true, Timeout = 5 });

        Assert.Equal(HttpOutcome.ConnectionError, result.Outcome);
        // The outcome alone is not enough: a listener that speaks no TLS would also end in a
        // connection error. An empty queue shows that nothing connected.
        Assert.False(listener.Pending());
        Assert.False(PublicAddresses.IsPublic(IPAddress.Parse("100.64.0.1")));
        Assert.True(PublicAddresses.IsPublic(IPAddress.Parse("93.184.216.34")));
        folder.Delete(recursive: true);
    }

    private static IEnumerable<string> LoopbackNames() => File.Exists("/etc/hosts")
        ? File.ReadLines("/etc/hosts")
            .Select(line => line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length > 1 && IPAddress.TryParse(fields[0], out var ip) && IPAddress.IsLoopback(ip))
            .SelectMany(fields => fields.Skip(1))
        : [];

    private const string TinyPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";

    private static HttpResponseMessage Refusal(int status, string? retryAfter)
    {
        var answer = FakeServer.Answer("""{"Error":"no"}""", status);
        if (retryAfter is not null) answer.Headers.Add("Retry-After", retryAfter);
        return answer;
    }

    private static void RemoveFromSave(Player player, string key)
    {
        // Edits the file on disk, so the game must have quit first and be launched afterwards to
        // read it.
        var path = Path.Combine(player.DataFolder, Constants.SaveFileName);
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        // Fails if the key was not there, since the case would then test nothing different.
        Assert.True(root["values"]!.AsObject().Remove(key));
        File.WriteAllText(path, root.ToJsonString());
    }

    /// <summary>
    /// Unlike `Day`, this throws when the save has no Day, so a missing value cannot pass for 0.
    /// </summary>
    private static int DayIn(string save) => JsonNode.Parse(save)!["values"]!["Day"]!.GetValue<int>();

    private static void Pass(Player player, int seconds)
    {
        // Time jumps in one go, and the steps after it let the game notice and act.
        player.Clock.Advance(TimeSpan.FromSeconds(seconds));
        player.Step(3);
    }

    /// <summary>A game whose whole log is kept, as on a test device.</summary>
    private Player Logged(PlayerOptions options)
    {
        // Runs before each launch, so the log of the restarted game is kept as well.
        options = options with { BeforeLaunch = app => app.Log.Written += line => log.Add(line.ToString()) };
        var player = Player.AfterTutorial(options);
        // The device's id is known only once a game has run, so the setting is made after the
        // first launch and takes effect at the restart. The lines from before it are dropped.
        options.Settings[InstallationSettings.TestDevices] = player.App.Storage.DeviceId;
        log.Clear();
        return player.Restart();
    }
}
