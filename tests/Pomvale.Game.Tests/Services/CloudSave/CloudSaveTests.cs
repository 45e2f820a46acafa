/*
 * Checks how the local save and the server's copy are kept in step, and that neither is lost when
 * both hold play of their own. Most tests save a "Day" number, let Pass bring on the regular
 * upload, and put a rival copy on the FakeServer with SaveOfDay. They then relaunch with Restart
 * or Crash. The outcome is read from Day, KnownVersion and IsAsking, and from the CloudSave and
 * LocalSave files that keep a copy of the side that gave way or is in question. The versions
 * matter throughout: a save tells which server version it descends from, and each accepted upload
 * raises the server's number by one.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Game.Tests.Services.CloudSave;

public sealed class CloudSaveTests
{
    /// <summary>
    /// The slash of the id "my/id" is escaped in routes. FullRead is also the beginning of
    /// VersionRead, so routes are compared as a whole and not by prefix.
    /// </summary>
    private const string FullRead = "GET /api/v1/users/my%2Fid";
    private const string VersionRead = FullRead + "/versions";
    private const string Laptop = "laptop";

    private readonly FakeServer server = new();

    /// <summary>
    /// Looked up anew at each use, because a restart of the game replaces the services.
    /// </summary>
    private static UserInfo? User => GameService.Get<IAuthenticationService>().UserInfo;

    private static int Day => SaveDataManager.Load("Day", out int day) ? day : 0;

    /// <summary>
    /// The -1 stands for no stored version, and differs from 0, which is stored for an account that
    /// has no save yet.
    /// </summary>
    private static int KnownVersion => Application.Current.Preferences.Get(CloudSaveKeys.Version) ?? -1;

    private static bool IsAsking => CloudConflict.Instance.Pending is not null;

    /// <summary>
    /// Counts attempts, not successes: a PUT that Fault answers with an error is recorded in Calls
    /// as well.
    /// </summary>
    private int Uploads => server.Calls.Count(call => call.Route.StartsWith("PUT"));

    /// <summary>
    /// Answers to a full read that must not be used: an error status, no content, no JSON, no
    /// account, metadata that is not a save, versions that are not whole or are negative, and a
    /// well-formed save of another account.
    /// </summary>
    public static TheoryData<string, int> BadAnswers => new()
    {
        { "", 500 },
        { "", 204 },
        { "<html>", 200 },
        { "{}", 200 },
        { """{"Id":"my/id","SaveVersion":2,"Metadata":"{\"message\":\"oops\"}"}""", 200 },
        { """{"Id":"my/id","SaveVersion":"abc","Metadata":""}""", 200 },
        { """{"Id":"my/id","SaveVersion":1.5,"Metadata":""}""", 200 },
        { """{"Id":"my/id","SaveVersion":-7,"Metadata":""}""", 200 },
        { """{"Id":"other","SaveVersion":9,"Metadata":"{\"format\":1,\"values\":{\"Day\":99}}"}""", 200 },
    };

    [Fact]
    public void The_servers_copy_replaces_a_new_game_but_not_later_play_of_this_computers_own()
    {
        server.Mine.Upload(SaveOfDay(7));
        using var player = Player.NewGame(server.Options);
        Assert.Equal((7, 1, false), (Day, KnownVersion, IsAsking));
        var deviceId = player.App.Storage.DeviceId;
        Assert.Equal($$"""{"Id":"{{deviceId}}","AppVersion":"{{Application.Version}}"}""", server.Calls[0].Body);

        // Day 8 exists only locally, while the server is still at version 1. The launch must keep
        // it and still take over the new name, which belongs to the account and not to the save.
        SaveDataManager.Save("Day", 8);
        server.Mine.Name = "Alice";
        player.Restart();
        Assert.Equal((8, "Alice"), (Day, User!.DisplayName));

        // Played on another device after this one's last play, from the version that this one descends from: but day 8
        // was never uploaded, so each holds play that the other lacks.
        server.Mine.Upload(SaveOfDay(20, baseVersion: 1, by: Laptop, at: player.Clock.GetUtcNow().AddMinutes(5)));
        player.Restart(away: TimeSpan.FromMinutes(10));
        Assert.Equal((8, 1, true), (Day, KnownVersion, IsAsking));
        Assert.True(File.Exists(Path.Combine(player.DataFolder, "CloudSave-v2.json")));
        // The first three calls belong to the first launch. The second launch reads just the
        // version, which has not changed; the third finds version 2 and therefore reads the whole
        // copy too.
        Assert.Equal([VersionRead, VersionRead, FullRead], server.Calls.Skip(3).Select(call => call.Route));
    }

    /// <summary>
    /// Without the preferences, the game no longer knows its version or its unanswered uploads, and
    /// has only what the two saves tell about themselves. In each case the local day 9 stays. The
    /// player is asked if the copy may hold foreign play, and the copy is kept as a file in all
    /// cases but the one where the server still has the older own upload.
    /// </summary>
    [Theory]
    [InlineData("older own upload", false, false)]
    [InlineData("own upload whose answer was lost", false, true)]
    [InlineData("copy that tells nothing", true, true)]
    [InlineData("copy from a laptop that was played on later", true, true)]
    public void With_the_preferences_gone_the_saves_themselves_decide_and_a_doubt_keeps_the_local_one(
        string serverCopy, bool asks, bool isCopyKept)
    {
        using var player = Player.AfterTutorial(server.Options);
        SaveDataManager.Save("Day", 3);
        Pass(player, 901);
        Assert.Equal(1, server.Mine.SaveVersion);
        SaveDataManager.Save("Day", 9);
        var later = player.Clock.GetUtcNow().AddMinutes(30);
        if (serverCopy == "copy that tells nothing") server.Mine.Upload(SaveOfDay(20));
        if (serverCopy.StartsWith("copy from")) server.Mine.Upload(SaveOfDay(20, baseVersion: 1, by: Laptop, at: later));
        if (serverCopy.StartsWith("own upload")) UploadWithoutAnswer(player, arrives: true);

        // Quitting first puts everything on disk. Crash then starts the game from the files as
        // they are, without writing the preferences again.
        player.App.Quit();
        File.Delete(Path.Combine(player.DataFolder, "Preferences.json"));
        player.Crash(away: TimeSpan.FromHours(1)).Wait(1);

        // Without the fingerprints of the uploads, nothing proves that the local save holds the server's copy.
        Assert.Equal((9, asks), (Day, IsAsking));
        Assert.Equal(isCopyKept, File.Exists(Path.Combine(player.DataFolder, "CloudSave-v2.json")));
        Assert.Equal(asks, player.SeesElement("SaveChoice"));
    }

    /// <summary>
    /// The laptop's copy descends from version 1, like the local save. It may replace the local
    /// save without a question only if nothing was played here since that upload; in the other
    /// cases day 11 stays and the player is asked.
    /// </summary>
    [Theory]
    [InlineData("played on and quit before the next upload", 5)]
    [InlineData("played on, and the laptop's clock runs half an hour fast", 30)]
    [InlineData("played half a second after the upload was answered, and crashed", 5)]
    [InlineData("played while the upload's answer was on its way, and crashed", 5)]
    [InlineData("stopped as the upload was answered", 5)]
    public void Only_a_save_with_no_play_since_its_last_upload_gives_way_to_a_copy_from_the_same_version(
        string how, int laptopAhead)
    {
        using var player = Player.AfterTutorial(server.Options);
        var playsOn = !how.StartsWith("stopped");
        var isPlayedInFlight = false;
        if (how.Contains("on its way"))
        {
            // Between the answer's arrival and the step that takes it in.
            player.Stepping += () =>
            {
                // Acts once, in the first step after the PUT has reached the server. Without the
                // flag, every later step would save day 11 again.
                if (isPlayedInFlight || Uploads == 0) return;
                isPlayedInFlight = true;
                SaveDataManager.Save("Day", 11);
            };
        }

        SaveDataManager.Save("Day", 10);
        Pass(player, 901);
        player.WaitUntil(() => KnownVersion == 1);
        Assert.Equal(isPlayedInFlight, how.Contains("on its way"));
        // Matches the first two cases only: "played half" and "played while" begin differently and
        // take the other branch, which ends in a crash instead of a quit.
        if (how.StartsWith("played on"))
        {
            SaveDataManager.Save("Day", 11);
            Pass(player, 600);
            player.App.Quit();
        }
        else
        {
            // The game stops with the answered upload on disk, before the next mark of its time of writing.
            if (how.Contains("half a second")) SaveDataManager.Save("Day", 11);
            // Flush writes what is pending, so that the crash below loses neither the noted answer
            // nor day 11.
            player.Wait(0.5f).App.Storage.Flush();
        }

        server.Mine.Upload(SaveOfDay(20, baseVersion: 1, by: Laptop, at: player.Clock.GetUtcNow().AddMinutes(laptopAhead)));
        player.Crash(away: TimeSpan.FromMinutes(40)).Wait(2);

        // If the laptop's copy wins, day 20 is loaded and the replaced local save is kept as one
        // LocalSave file. Otherwise the server's copy is the one kept, as CloudSave-v2, until the
        // player chooses.
        Assert.Equal((playsOn ? 11 : 20, playsOn), (Day, IsAsking));
        Assert.Equal(playsOn, File.Exists(Path.Combine(player.DataFolder, "CloudSave-v2.json")));
        Assert.Equal(!playsOn, Directory.GetFiles(player.DataFolder, "LocalSave-*.json").Length == 1);
        Assert.True(playsOn == player.SeesElement("SaveChoice"), how);
    }

    [Fact]
    public void A_save_back_from_its_backup_is_not_uploaded_over_a_later_copy_and_the_player_chooses()
    {
        using var player = Player.AfterTutorial(server.Options, money: 1000);
        Pass(player, 901);
        player.Restart().Having(money: 1500);
        Pass(player, 901);
        Assert.Equal(2, server.Mine.SaveVersion);
        player.Having(money: 1600).App.Quit();

        var path = Path.Combine(player.DataFolder, Constants.SaveFileName);
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        // A text in place of a number makes the save unusable, so the next launch falls back to
        // the backup, which is older than version 2 on the server.
        root["values"]!["Currency_Gem"] = "lots";
        File.WriteAllText(path, root.ToJsonString());
        player.Crash().Wait(2);
        Pass(player, 901);
        // Two upload times pass while the question is open. Had either led to an upload, the
        // server would have a version 3 and no longer the money of 1500.
        Pass(player, 5);

        Assert.Equal((2, 1500f), (server.Mine.SaveVersion, MoneyIn(server.Mine.Metadata)));
        Assert.True(IsAsking);
        Assert.Equal(1500f, MoneyIn(File.ReadAllText(Path.Combine(player.DataFolder, "CloudSave-v2.json"))));
    }

    [Fact]
    public void A_save_back_from_a_backup_that_tells_no_version_is_weighed_and_not_given_the_preferences_version()
    {
        using var player = Player.AfterTutorial(server.Options, money: 1000);
        // The restart comes before the money changes, so the backup still holds 1000 while the
        // save itself goes on to 1500.
        player.Restart().Having(money: 1500);
        Pass(player, 901);
        Assert.Equal((1, 1), (server.Mine.SaveVersion, KnownVersion));
        player.App.Quit();

        // The backup is from before a save told its version; the preferences tell the version of the save that replaced it.
        var backup = Path.Combine(player.DataFolder, "GameData.backup.json");
        var old = JsonNode.Parse(File.ReadAllText(backup))!;
        // Takes away what a save tells about its writer, its time and its version, as in a save
        // written before these keys existed.
        foreach (var key in new[] { SaveProvenance.WrittenAtKey, SaveProvenance.WrittenByKey, SaveProvenance.BaseVersionKey, SaveProvenance.InStepAtKey })
        {
            old["values"]!.AsObject().Remove(key);
        }

        File.WriteAllText(backup, old.ToJsonString());
        var path = Path.Combine(player.DataFolder, Constants.SaveFileName);
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        root["values"]!["Currency_Money"] = "lots";
        File.WriteAllText(path, root.ToJsonString());
        player.Crash().Wait(2);
        // The preferences say version 1, which is also the server's, but that describes the
        // damaged save with 1500. If the backup were given that number, its 1000 would count as in
        // step and go up over the 1500.
        Assert.Equal((1000f, true), (player.Money, IsAsking));
        Pass(player, 901);
        Pass(player, 5);

        Assert.Equal((1000f, true), (player.Money, IsAsking));
        Assert.Equal((1, 1500f), (server.Mine.SaveVersion, MoneyIn(server.Mine.Metadata)));
        Assert.Equal(1500f, MoneyIn(File.ReadAllText(Path.Combine(player.DataFolder, "CloudSave-v1.json"))));
    }

    [Fact]
    public void The_choice_tells_when_a_save_was_played_as_the_chosen_language_writes_a_day_and_its_time()
    {
        using var player = Player.AfterTutorial(server.Options);
        Pass(player, 901);
        server.Mine.Upload(SaveOfDay(20, baseVersion: 1, by: Laptop, at: player.Clock.GetUtcNow()));
        // The regular upload is due, but the server has moved to version 2 in the meantime. The
        // refusal opens the choice.
        Pass(player, 901);
        player.WaitUntil(() => player.SeesElement("SaveChoice"));

        // The language changes while the window is open, so the text has to be written anew each
        // time; the three texts show the same moment.
        string[] shown = [.. Localization.Languages.Select(language =>
        {
            player.App.Localization.Language = language;
            return player.TextOf("SaveChoice/Panel/Body/Cards/Server/LastPlayed");
        })];
        Assert.Equal(
            ["Last played:\n2 Mar 2026 09:15", "Última partida:\n2 mar 2026, 9:15", "Zuletzt gespielt:\n02.03.2026 09:15"],
            shown);
    }

    [Theory]
    [InlineData("Local", 11, 3)]
    [InlineData("Server", 20, 2)]
    public void An_upload_over_a_newer_save_is_refused_and_the_player_chooses_which_to_keep(string keep, int day, int version)
    {
        using var player = Player.AfterTutorial(server.Options);
        SaveDataManager.Save("Day", 10);
        Pass(player, 901);
        server.Mine.Upload(SaveOfDay(20, baseVersion: 1, by: Laptop, at: player.Clock.GetUtcNow()));

        SaveDataManager.Save("Day", 11);
        // The upload descends from version 1 and the server is at 2, so it is refused. Until the
        // player chooses, both sides stay as they are: day 20 there and day 11 here.
        Pass(player, 901);
        player.WaitUntil(() => player.SeesElement("SaveChoice"));
        Assert.Equal((2, 20, 11), (server.Mine.SaveVersion, DayIn(server.Mine.Metadata), Day));
        Assert.True(player.Sees("Which inn?"));

        player.Tap($"SaveChoice/Panel/Body/Cards/{keep}/Choose").Wait(1).WaitUntilPlayable().Wait(1);
        // Keeping the local save uploads it as version 3. Keeping the server's copy loads day 20
        // and uploads nothing, so the version stays 2.
        Assert.Equal((day, version, day), (Day, server.Mine.SaveVersion, DayIn(server.Mine.Metadata)));
        Assert.False(IsAsking || player.SeesElement("SaveChoice"));
        // The side that was not chosen is kept as a file: the server's copy after "Local", the
        // local save after "Server".
        var kept = Assert.Single(Directory.GetFiles(player.DataFolder, keep == "Local" ? "CloudSave-v2.json" : "LocalSave-*.json"));
        // The kept save may be read by its owner only. Windows has no such file modes, so the
        // check is left out there.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kept));
    }

    [Fact]
    public void Linking_to_an_account_with_a_cloud_save_keeps_this_sittings_play_as_a_file_and_the_log_says_where()
    {
        List<string> log = [];
        var options = server.Options with { BeforeLaunch = app => app.Log.Written += line => log.Add(line.ToString()) };
        using var player = Player.AfterTutorial(options, money: 539);
        // The device id is known only once a game exists, so the setting is added afterwards and
        // takes effect with the restart.
        options.Settings[InstallationSettings.TestDevices] = player.App.Storage.DeviceId;
        player.Restart();

        var copy = JsonNode.Parse(player.App.Storage.Save.ToText())!;
        copy["values"]!["Currency_Money"] = 918;
        copy["values"]![SaveProvenance.WrittenByKey] = Laptop;
        server.Other.Upload(copy.ToJsonString());
        server.LinksTo = server.Other;
        player.Give(money: 552).Wait(1);

        // Saves kept earlier under the names of the coming seconds, as a clock that was set back would find them.
        var earlier = Enumerable.Range(0, 30).Select(second => player.App.Time.UtcNow.AddSeconds(second))
            .Select(time => Path.Combine(player.DataFolder, $"LocalSave-{time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.json"))
            .ToList();
        foreach (var path in earlier) File.WriteAllText(path, "kept earlier");

        player.Tap("Settings").Tap("LinkAccount").Tap("Yes").Wait(1).WaitUntilPlayable();

        Assert.Equal((918f, "other"), (player.Money, User!.UserId));
        // Names are made from the time in seconds, and the ones for the next thirty seconds are
        // taken. The new file must get another name; its money of 539 + 552 = 1091 shows that play
        // since the last start is in it.
        var kept = Assert.Single(Directory.GetFiles(player.DataFolder, "LocalSave-*.json").Except(earlier));
        Assert.Equal(1091f, MoneyIn(File.ReadAllText(kept)));
        Assert.All(earlier, path => Assert.Equal("kept earlier", File.ReadAllText(path)));
        Assert.Contains(log, line => line.Contains($"The local save is kept in {kept}"));
    }

    [Fact]
    public void A_local_save_that_cannot_be_kept_as_a_file_is_not_replaced()
    {
        using var player = Player.AfterTutorial(server.Options, money: 1091);
        server.Other.Upload(SaveOfDay(30));
        server.LinksTo = server.Other;
        SaveDataManager.Save("Day", 12);
        player.Wait(1);

        // Whatever name the copy is given in the coming seconds, its file cannot be written.
        foreach (var second in Enumerable.Range(0, 30))
        {
            var time = player.App.Time.UtcNow.AddSeconds(second).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            // A directory at the temporary file's path makes writing the copy fail, whichever of
            // the thirty seconds it falls in.
            Directory.CreateDirectory(Path.Combine(player.DataFolder, $"LocalSave-{time}.json.tmp"));
        }

        player.Expecting("A copy of a save could not be kept").Tap("Settings").Tap("LinkAccount").Tap("Yes").Wait(1).WaitUntilPlayable();

        // The copy has to be on disk before anything is replaced. As it could not be written, the
        // save, the money and even the account stay as they were.
        Assert.Equal((12, 1091f, "my/id"), (Day, player.Money, User!.UserId));
        Assert.Empty(Directory.GetFiles(player.DataFolder, "LocalSave-*.json"));
    }

    /// <summary>
    /// The first value says at which moment the copy is taken up, the second is the beginning of a
    /// key, and the third is the damage as JSON text, so "\"lots\"" is a text and 1e13 a number.
    /// Damage that only shows when the map is read can come to light after the player has chosen
    /// the copy.
    /// </summary>
    [Theory]
    [InlineData("an upload", "Currency_Money", "1e13")]
    [InlineData("an upload", "Currency_Money", "-5")]
    [InlineData("a launch", "Currency_Money", "1e13")]
    [InlineData("a launch", "Currency_Money", "\"lots\"")]
    [InlineData("the player's choice", "FacilityUnlock_", "\"lots\"")]
    [InlineData("a launch with no play since the upload", "FacilityUnlock_", "\"lots\"")]
    [InlineData("a launch with no play since the upload", "DailyQuestLevelSaved", "\"lots\"")]
    [InlineData("the player's choice", "DailyQuestLevelSaved", "\"lots\"")]
    [InlineData("a launch with no play since the upload", "Tip7", "-1e30")]
    [InlineData("a launch with no play since the upload", "MarketerNextFee", "-1e30")]
    [InlineData("a launch with no play since the upload", "FoodLevel_1", "99999")]
    [InlineData("the player's choice", "FoodLevel_1", "-7")]
    [InlineData("a launch", "AdvertiseUnlock", "99")]
    public void A_servers_copy_that_cannot_be_used_gives_way_to_the_local_save_which_goes_up_over_it_and_the_player_is_told(
        string after, string key, string value)
    {
        using var player = Player.AfterTutorial(server.Options, money: 777);
        SaveDataManager.Save("Day", 10);
        Pass(player, 901);
        player.WaitUntil(() => KnownVersion == 1);

        // A whole save from a laptop, with one value that the game cannot take: a balance, or a record that only the
        // map's reading finds damaged.
        var copy = JsonNode.Parse(player.App.Storage.Save.ToText())!;
        var values = copy["values"]!.AsObject();
        // The key is matched by its beginning, so "FacilityUnlock_" damages the first such record
        // that the save happens to hold.
        values[values.Select(pair => pair.Key).First(name => name.StartsWith(key))] = JsonNode.Parse(value);
        values["Day"] = 20;
        values[SaveProvenance.WrittenByKey] = Laptop;
        values[SaveProvenance.WrittenAtKey] = player.Clock.GetUtcNow().AddMinutes(5).UtcDateTime.ToString("O", CultureInfo.InvariantCulture);
        server.Mine.Upload(copy.ToJsonString());

        var playsOn = after != "a launch with no play since the upload";
        if (playsOn) SaveDataManager.Save("Day", 11);
        // Three ways to meet the copy: an upload that is refused, a launch after more play, or a
        // launch with nothing played since. The last one flushes and crashes instead of quitting.
        if (after is "an upload" or "the player's choice") Pass(player, 901);
        else if (playsOn) player.Restart(away: TimeSpan.FromMinutes(40));
        else player.Wait(0.5f).App.Storage.Flush();
        if (!playsOn) player.Crash(away: TimeSpan.FromMinutes(40));
        if (after == "the player's choice")
        {
            player.WaitUntil(() => player.SeesElement("SaveChoice"));
            player.Tap("SaveChoice/Panel/Body/Cards/Server/Choose").Wait(1);
        }

        var notice = player.WaitUntilPlayable().WaitForWindow<NotificationUi>().Find<NotificationUi>();
        Assert.True(player.Sees("The inn saved in the cloud is damaged"));
        Assert.False(IsAsking || player.SeesElement("SaveChoice"));
        Assert.Equal((playsOn ? 11 : 10, 777f), (Day, player.Money));
        // The damaged copy is kept exactly as the server gave it, before the local save goes up
        // over it.
        Assert.Equal(copy.ToJsonString(), File.ReadAllText(Path.Combine(player.DataFolder, "CloudSave-v2.json")));

        player.Wait(1).Tap(notice.BackgroundButton).Wait(1);
        Pass(player, 901);
        player.Step(10);
        // A version above 2 shows that the local save has replaced the damaged copy, so the next
        // launches have nothing left to weigh.
        Assert.Equal((true, Day, 777f), (server.Mine.SaveVersion > 2, DayIn(server.Mine.Metadata), MoneyIn(server.Mine.Metadata)));
        Assert.False(IsAsking || player.SeesElement("SaveChoice") || player.IsShowing<NotificationUi>());
    }

    [Fact]
    public void A_notice_that_waits_behind_another_is_shown_at_the_next_launch_and_only_once()
    {
        using var player = Player.AfterTutorial(server.Options, money: 777);
        SaveDataManager.Save("Day", 10);
        Pass(player, 901);
        var copy = JsonNode.Parse(SaveOfDay(20, baseVersion: 1, by: Laptop, at: player.Clock.GetUtcNow().AddMinutes(5)))!;
        copy["values"]!["Currency_Money"] = JsonNode.Parse("1e13");
        server.Mine.Upload(copy.ToJsonString());
        player.Restart();
        SaveDataManager.Save("Day", 11);
        player.App.Quit();
        // Cuts the local save off in the middle, so that this launch has two kinds of damage to
        // report.
        File.WriteAllText(Path.Combine(player.DataFolder, Constants.SaveFileName), "{\"form");

        // Both the local save and the server's copy are damaged, and the notice window holds one text at a time. The
        // player goes on without closing it, the local save goes up over the copy, and the game is closed.
        var seen = new List<string> { Notice(player.Crash()) };
        Pass(player, 901);
        player.Step(10);
        seen.Add(Notice(player.Restart()));

        // The test does not say which notice comes first. It requires that the one left waiting is
        // remembered and shown after the restart, although its cause is gone from the server by
        // then.
        Assert.Contains(seen, text => text.StartsWith("Your saved game was damaged"));
        Assert.Contains(seen, text => text.StartsWith("The inn saved in the cloud is damaged"));
        player.Wait(1).Tap(player.Find<NotificationUi>().BackgroundButton).Wait(1);
        // A third launch shows neither again, so a notice is forgotten once it has been seen.
        Assert.False(player.Restart().Wait(1).IsShowing<NotificationUi>());

        static string Notice(Player player) =>
            player.WaitForWindow<NotificationUi>().Find<NotificationUi>().NotificationNoButton.NotificationText.Label.PlainText;
    }

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_read_changes_nothing_and_the_newer_copy_is_weighed_at_the_next_launch(string body, int status)
    {
        server.Mine.Upload(SaveOfDay(7));
        using var player = Player.NewGame(server.Options);
        SaveDataManager.Save("Day", 8);
        server.Mine.Upload(SaveOfDay(20, baseVersion: 1, by: Laptop, at: player.Clock.GetUtcNow().AddHours(1)));

        // Only the full read is spoilt. The version is still read correctly and tells of version
        // 2, so the game knows that there is something newer but cannot get it.
        server.Fault = route => route == FullRead ? FakeServer.Answer(body, status) : null;
        player.Restart(away: TimeSpan.FromMinutes(5));
        // The known version has to stay 1. If it moved to 2 without the copy having been read, the
        // next launch would see no difference and day 8 would go up over day 20.
        Assert.Equal((8, 1, "my/id", false), (Day, KnownVersion, User!.UserId, IsAsking));

        server.Fault = null;
        player.Restart();
        Assert.Equal((8, true), (Day, IsAsking));
        Assert.Equal(20, DayIn(CloudConflict.Instance.Pending!.Value.Metadata));
    }

    /// <summary>
    /// Day 3 reaches the server as version 1, day 4 does not arrive, and day 5 is played last. If
    /// the server still has day 3, the game recognises its own upload and takes on version 1. With
    /// the laptop's version 2 on top, the known version stays 0 and the player is asked.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, true)]
    public void An_upload_whose_answer_was_lost_is_not_taken_for_a_newer_save(bool playedElsewhere, int version, bool asks)
    {
        using var player = Player.NewGame(server.Options);
        SaveDataManager.Save("Day", 3);
        UploadWithoutAnswer(player, arrives: true);
        SaveDataManager.Save("Day", 4);
        UploadWithoutAnswer(player, arrives: false);
        SaveDataManager.Save("Day", 5);
        if (playedElsewhere) server.Mine.Upload(SaveOfDay(20, baseVersion: 1, by: Laptop, at: player.Clock.GetUtcNow().AddHours(1)));

        player.Restart(away: TimeSpan.FromHours(2));

        Assert.Equal((5, version, asks), (Day, KnownVersion, IsAsking));
    }

    /// <summary>
    /// The server has day 4 as version 2, and day 5 is then written under an earlier date than day
    /// 4. The dates would call the server's copy the newer one, so the order has to come from the
    /// count of writes that the saves carry.
    /// </summary>
    [Theory]
    [InlineData("a day", false)]
    [InlineData("a day", true)]
    [InlineData("a year", false)]
    public void Play_after_an_upload_whose_answer_was_lost_is_later_however_far_back_the_clock_was_set(
        string back, bool isCrash)
    {
        using var player = Player.AfterTutorial(server.Options);
        SaveDataManager.Save("Day", 3);
        Pass(player, 901);
        SaveDataManager.Save("Day", 4);
        UploadWithoutAnswer(player, arrives: true);

        // The crash that lost the answer lost the note of the upload with it; then the clock went back.
        player.App.Preferences.Remove(CloudSaveKeys.UnansweredUploads);
        player.DeviceClock.Error = -TimeSpan.FromDays(back == "a year" ? 365 : 1);
        SaveDataManager.Save("Day", 5);
        // Gives day 5 time to reach the disk, as a crash writes nothing more.
        player.Wait(1.5f);
        if (isCrash) player.Crash(away: TimeSpan.FromMinutes(5));
        else player.Restart(away: TimeSpan.FromMinutes(5));

        Assert.Equal((5, 2, false), (Day, KnownVersion, IsAsking));
        Assert.Empty(Directory.GetFiles(player.DataFolder, "LocalSave-*.json"));
        Pass(player, 901);
        player.Step(10);
        // Having recognised version 2 as its own, the game uploads day 5 as version 3 without
        // being refused.
        Assert.Equal((5, 3), (DayIn(server.Mine.Metadata), server.Mine.SaveVersion));
    }

    [Fact]
    public void An_upload_from_before_the_count_whose_answer_was_lost_leaves_the_choice_to_the_player()
    {
        using var player = Player.AfterTutorial(server.Options);
        SaveDataManager.Save("Day", 3);
        Pass(player, 901);
        SaveDataManager.Save("Day", 4);
        // The upload is held back here, so that the test can send the same save itself once the
        // count has been taken out.
        UploadWithoutAnswer(player, arrives: false);

        // Uploaded by a version of the game that kept no count, which the player then updated.
        var upload = JsonNode.Parse((string)JsonNode.Parse(server.Calls.Last(call => call.Route.StartsWith("PUT")).Body!)!["Metadata"]!)!;
        upload["values"]!.AsObject().Remove(SaveProvenance.WriteCountKey);
        server.Mine.Upload(upload.ToJsonString());
        player.App.Preferences.Remove(CloudSaveKeys.UnansweredUploads);
        player.App.Storage.Save.Remove(SaveProvenance.WriteCountKey);
        player.App.Storage.Save.Remove(SaveProvenance.InStepCountKey);
        player.DeviceClock.Error = -TimeSpan.FromDays(1);
        SaveDataManager.Save("Day", 5);
        player.Wait(1.5f).Restart(away: TimeSpan.FromMinutes(5));

        // With no count on either side and a clock that went back, nothing proves that day 5
        // follows day 4. The known version stays 1, the player is asked, and the server's copy is
        // kept as a file.
        Assert.Equal((5, 1, true), (Day, KnownVersion, IsAsking));
        Assert.Equal(4, DayIn(File.ReadAllText(Path.Combine(player.DataFolder, "CloudSave-v2.json"))));
    }

    /// <summary>
    /// The launch fails at one of its two reads and play goes on from an unchecked save. The server
    /// works again afterwards, and the next upload may replace the game's own earlier one but not
    /// the laptop's day 20.
    /// </summary>
    [Theory]
    [InlineData(FullRead, true)]
    [InlineData(VersionRead, true)]
    [InlineData(FullRead, false)]
    [InlineData(VersionRead, false)]
    public void A_launch_that_could_not_catch_up_uploads_only_over_its_own_play(string failing, bool playedElsewhere)
    {
        using var player = Player.NewGame(server.Options);
        UploadWithoutAnswer(player, arrives: true);
        if (playedElsewhere) server.Mine.Upload(SaveOfDay(20, baseVersion: 1, by: Laptop, at: player.Clock.GetUtcNow().AddDays(1)));
        server.Fault = route => route == failing ? FakeServer.Answer("", 500) : null;
        player.Restart();
        server.Fault = null;
        SaveDataManager.Save("Day", 4);

        Pass(player, 901);
        // Leaves room for several requests in a row, since the launch's missed reading may have to
        // be made up before an upload.
        player.Step(20);

        Assert.Equal(playedElsewhere ? 20 : 4, DayIn(server.Mine.Metadata));
    }

    [Fact]
    public void A_silent_server_holds_the_start_up_for_fifteen_seconds()
    {
        server.IsSilent = true;
        using var player = new Player(server.Options with { ServerPatience = TimeSpan.Zero });

        // The time-out reaches the game from another thread, which a stepped clock would outrun.
        player.Wait(16);
        // This waits in real time, up to ten seconds, until the request has been given up. Only
        // then is it useful to step the game on.
        Assert.True(SpinWait.SpinUntil(() => !player.App.Http.IsBusy, TimeSpan.FromSeconds(10)));

        player.WaitUntilPlayable();
        Assert.Null(User);
    }

    [Fact]
    public void Nothing_is_uploaded_until_the_servers_copy_has_been_read()
    {
        server.Fault = route => route == VersionRead ? FakeServer.Answer("", 500) : null;
        using var player = Player.NewGame(server.Options);
        // Registers a value that is written with the regular local save. Its presence at the end
        // proves that the time for saving did come and that only the upload was held back.
        SaveDataManager.Instance!.AddSaveOnPause(new BoolISave("SavedLocally"));

        Pass(player, 901);

        Assert.NotNull(User);
        Assert.Equal((0, true), (Uploads, SaveDataManager.IsExistData("SavedLocally")));
    }

    [Fact]
    public void A_save_that_was_lost_is_fetched_again()
    {
        server.Mine.Upload(SaveOfDay(7));
        using var player = Player.NewGame(server.Options);
        player.App.Quit();
        // The preferences stay and still name version 1, the server's own. The game must notice
        // that the save itself is missing and not take itself for up to date.
        File.Delete(Path.Combine(player.DataFolder, Constants.SaveFileName));

        player.Crash();

        Assert.Equal(7, Day);
    }

    [Fact]
    public void The_save_is_uploaded_every_fifteen_minutes_also_after_a_longer_run()
    {
        using var player = Player.NewGame(server.Options);
        SaveDataManager.Save("Day", 3);
        Pass(player, 890);
        Assert.Equal(0, Uploads);
        // 3890 seconds have passed in all, more than four intervals, but they went by in one jump
        // and lead to one upload, not several.
        Pass(player, 3000);
        Assert.Equal(1, Uploads);
        Assert.Contains("\"Day\":3", server.Mine.Metadata);

        Pass(player.Restart(), 901);

        Assert.Equal(2, Uploads);
        player.WaitUntil(() => KnownVersion == 2);
    }

    /// <summary>
    /// Counts the gems spent towards 500: 300 before the restart, then 120 and 100, which makes 520
    /// and starts the upload. The positive 900 and the spent money must not count. OnSpendGem
    /// reports spending without taking gems, so the balance is 2000 - 120 - 100 = 1780.
    /// </summary>
    [Fact]
    public void Spending_five_hundred_gems_uploads_even_across_a_restart_and_the_upload_carries_the_spending()
    {
        using var player = Player.AfterTutorial(server.Options, gems: 2000);
        player.Find<GameManager>().OnSpendGem(CurrencyType.Gem, -300);
        var root = player.Restart().Find<GameManager>();

        root.OnSpendGem(CurrencyType.Gem, 900);
        root.OnSpendGem(CurrencyType.Money, -900);
        player.Step(3);
        Assert.Equal(0, Uploads);
        player.Give(gems: -120).Step(3);
        Assert.Equal(0, Uploads);
        player.Give(gems: -100).Step(3);

        Assert.Equal(1, Uploads);
        var uploaded = JsonNode.Parse(server.Mine.Metadata)!["values"]!["Currency_Gem"]!.GetValue<float>();
        Assert.Equal((1780f, 1780f), (uploaded, player.Gems));
    }

    /// <summary>
    /// Reading a user can change who is signed in. An account without a save is adopted at once, as
    /// nothing can be lost; one with a save is taken over only when AdoptAccount is called.
    /// </summary>
    [Theory]
    [InlineData(true, "my/id")]
    [InlineData(false, "other")]
    public void Reading_another_account_adopts_it_only_if_it_has_no_save(bool hasSave, string signedInAs)
    {
        if (hasSave) server.Other.Upload(SaveOfDay(30));
        using var player = Player.NewGame(server.Options);
        // Gives the game the secret of the other account, which it needs to read it.
        ServerSecrets.Instance.Keep("other", server.Issue(server.Other));

        var response = player.Await(GameService.Get<ICommandBusService>()
            .Execute_ReadUserCommandHandler(new("other", Constants.Route.Users, Constants.Route.ApiKey)));
        Assert.Equal((signedInAs, 0), (User!.UserId, KnownVersion));

        GameService.Instance!.AdoptAccount(response.ToMessage());
        player.Wait(1).Crash();
        // After the relaunch, the known version equals the server's in both cases: 1 where the
        // other account had a save, and 0 where it had none.
        Assert.Equal(("other", server.Other.SaveVersion), (User.UserId, KnownVersion));
    }

    /// <summary>
    /// Builds the smallest save that the game accepts. The version, the writer and the time are
    /// written only if given, so SaveOfDay(20) is a copy that tells nothing of its origin.
    /// </summary>
    private static string SaveOfDay(int day, int? baseVersion = null, string? by = null, DateTimeOffset? at = null)
    {
        var values = new JsonObject { ["Day"] = day };
        if (baseVersion is { } version) values[SaveProvenance.BaseVersionKey] = version;
        if (by is not null) values[SaveProvenance.WrittenByKey] = by;
        if (at is { } time) values[SaveProvenance.WrittenAtKey] = time.UtcDateTime.ToString("O", CultureInfo.InvariantCulture);
        return new JsonObject { ["format"] = 1, ["values"] = values }.ToJsonString();
    }

    private static float MoneyIn(string save) => JsonNode.Parse(save)!["values"]!["Currency_Money"]!.GetValue<float>();

    private static int DayIn(string save) => JsonNode.Parse(save)!["values"]!["Day"]!.GetValue<int>();

    /// <summary>
    /// Moves the clock in one jump and then steps the game three times so that it can react.
    /// Uploads are due every 900 seconds, so 901 is just enough for one.
    /// </summary>
    private static void Pass(Player player, int seconds)
    {
        player.Clock.Advance(TimeSpan.FromSeconds(seconds));
        player.Step(3);
    }

    /// <summary>
    /// Makes the regular upload fail with a 504, which leaves open whether the server took it. The
    /// refused PUT is still in Calls, so with arrives set its save is put on the server by hand, as
    /// if only the answer had been lost.
    /// </summary>
    private void UploadWithoutAnswer(Player player, bool arrives)
    {
        server.Fault = _ => FakeServer.Answer("", 504);
        Pass(player, 901);
        server.Fault = null;
        if (arrives) server.Mine.Upload((string)JsonNode.Parse(server.Calls.Last(call => call.Route.StartsWith("PUT")).Body!)!["Metadata"]!);
    }
}
