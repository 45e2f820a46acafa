using System.Text.Json.Nodes;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.CloudSave;

namespace Pomvale.Game.Tests.Services.CloudSave;

public sealed class CloudSaveTests
{
    private const string FullRead = "GET /api/v1/users/my%2Fid";

    private readonly FakeServer server = new();

    private static UserInfo? User => GameService.Get<IAuthenticationService>().UserInfo;

    private static int Day => SaveDataManager.Load("Day", out int day) ? day : 0;

    private static int KnownVersion => Application.Current.Preferences.Get(CloudSaveKeys.Version, -1);

    private int Uploads => server.Calls.Count(call => call.Route.StartsWith("PUT"));

    public static TheoryData<string, int> BadAnswers => new()
    {
        { "", 500 },
        { "", 204 },
        { "<html>", 200 },
        { "{}", 200 },
        { """{"Id":"my/id","SaveVersion":2,"Metadata":"{\"message\":\"oops\"}"}""", 200 },
    };

    [Fact]
    public void The_servers_copy_replaces_the_save_on_the_first_read_and_later_only_when_it_is_newer()
    {
        server.Mine.Upload(SaveOfDay(7));
        using var player = Player.NewGame(server.Options);
        Assert.Equal((7, 1), (Day, KnownVersion));
        var deviceId = player.App.Storage.DeviceId;
        Assert.Equal($$"""{"Id":"{{deviceId}}","AppVersion":"{{Application.Version}}"}""", server.Calls[0].Body);

        SaveDataManager.Save("Day", 8);
        server.Mine.Name = "Alice";
        player.Restart();
        Assert.Equal((8, "Alice"), (Day, User!.DisplayName));

        server.Mine.Upload(SaveOfDay(20));
        player.Restart();
        Assert.Equal((20, 2), (Day, KnownVersion));
        Assert.Equal(
            ["POST /api/v1/users", FullRead, FullRead + "/versions", FullRead + "/versions", FullRead],
            server.Calls.Select(call => call.Route));
    }

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_read_changes_nothing_and_the_newer_copy_is_fetched_at_the_next_launch(string body, int status)
    {
        server.Mine.Upload(SaveOfDay(7));
        using var player = Player.NewGame(server.Options);
        server.Mine.Upload(SaveOfDay(20));

        server.Fault = route => route == FullRead ? FakeServer.Answer(body, status) : null;
        player.Restart();
        Assert.Equal((7, 1, "my/id"), (Day, KnownVersion, User!.UserId));

        server.Fault = null;
        player.Restart();
        Assert.Equal(20, Day);
    }

    [Theory]
    [InlineData(false, 5, 1)]
    [InlineData(true, 20, 2)]
    public void An_upload_whose_answer_was_lost_is_not_taken_for_a_newer_save(bool playedElsewhere, int day, int version)
    {
        using var player = Player.NewGame(server.Options);
        SaveDataManager.Save("Day", 3);
        UploadWithoutAnswer(player, arrives: true);
        SaveDataManager.Save("Day", 4);
        UploadWithoutAnswer(player, arrives: false);
        SaveDataManager.Save("Day", 5);
        if (playedElsewhere) server.Mine.Upload(SaveOfDay(20));

        player.Restart();

        Assert.Equal((day, version), (Day, KnownVersion));
    }

    [Theory]
    [InlineData(FullRead, true)]
    [InlineData(FullRead + "/versions", true)]
    [InlineData(FullRead, false)]
    [InlineData(FullRead + "/versions", false)]
    public void A_launch_that_could_not_catch_up_uploads_only_over_its_own_play(string failing, bool playedElsewhere)
    {
        using var player = Player.NewGame(server.Options);
        UploadWithoutAnswer(player, arrives: true);
        if (playedElsewhere) server.Mine.Upload(SaveOfDay(20));
        server.Fault = route => route == failing ? FakeServer.Answer("", 500) : null;
        player.Restart();
        server.Fault = null;
        SaveDataManager.Save("Day", 4);

        Pass(player, 901);
        player.Step(20);

        Assert.Contains(playedElsewhere ? "\"Day\":20" : "\"Day\":4", server.Mine.Metadata);
    }

    [Fact]
    public void A_silent_server_holds_the_start_up_for_fifteen_seconds()
    {
        server.IsSilent = true;
        using var player = new Player(server.Options with { ServerPatience = TimeSpan.Zero });

        // The time-out reaches the game from another thread, which a stepped clock would outrun.
        player.Wait(16);
        Assert.True(SpinWait.SpinUntil(() => !player.App.Http.IsBusy, TimeSpan.FromSeconds(10)));

        player.WaitUntilPlayable();
        Assert.Null(User);
    }

    [Fact]
    public void Nothing_is_uploaded_until_the_servers_copy_has_been_read()
    {
        server.Fault = route => route == FullRead ? FakeServer.Answer("", 500) : null;
        using var player = Player.NewGame(server.Options);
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
        Pass(player, 3000);
        Assert.Equal(1, Uploads);
        Assert.Contains("\"Day\":3", server.Mine.Metadata);

        Pass(player.Restart(), 901);

        Assert.Equal(2, Uploads);
        player.WaitUntil(() => KnownVersion == 2);
    }

    [Fact]
    public void Spending_five_hundred_gems_uploads_even_across_a_restart()
    {
        using var player = Player.NewGame(server.Options);
        player.Find<GameManager>().OnSpendGem(CurrencyType.Gem, -300);
        var root = player.Restart().Find<GameManager>();

        root.OnSpendGem(CurrencyType.Gem, 900);
        root.OnSpendGem(CurrencyType.Money, -900);
        player.Step(3);
        Assert.Equal(0, Uploads);
        root.OnSpendGem(CurrencyType.Gem, -200);
        player.Step(3);
        root.OnSpendGem(CurrencyType.Gem, -200);
        player.Step(3);

        Assert.Equal(1, Uploads);
    }

    [Theory]
    [InlineData(true, "my/id")]
    [InlineData(false, "other")]
    public void Reading_another_account_adopts_it_only_if_it_has_no_save(bool hasSave, string signedInAs)
    {
        if (hasSave) server.Other.Upload(SaveOfDay(30));
        using var player = Player.NewGame(server.Options);

        var response = player.Await(GameService.Get<ICommandBusService>()
            .Execute_ReadUserCommandHandler(new("other", Constants.Route.Users, Constants.Route.ApiKey)));
        Assert.Equal((signedInAs, 0), (User!.UserId, KnownVersion));

        GameService.Instance!.AdoptAccount(response.ToMessage());
        player.Wait(1).Crash();
        Assert.Equal(("other", server.Other.SaveVersion), (User.UserId, KnownVersion));
    }

    private static string SaveOfDay(int day) => $$$"""{"format":1,"values":{"Day":{{{day}}}}}""";

    private static void Pass(Player player, int seconds)
    {
        player.Clock.Advance(TimeSpan.FromSeconds(seconds));
        player.Step(3);
    }

    private void UploadWithoutAnswer(Player player, bool arrives)
    {
        server.Fault = _ => FakeServer.Answer("", 504);
        Pass(player, 901);
        server.Fault = null;
        if (arrives) server.Mine.Upload((string)JsonNode.Parse(server.Calls[^1].Body!)!["Metadata"]!);
    }
}
