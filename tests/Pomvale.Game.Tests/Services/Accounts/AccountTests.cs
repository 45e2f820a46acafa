/*
 * Checks the player's account from sign-in to deletion against a FakeServer, which records
 * requests in Calls and can be told to answer wrongly through Fault. A Player launches the game
 * with the server's options and Await steps it until a request is answered. The tests then compare
 * three places that have to agree: the signed-in UserInfo, the copy stored in the preferences, and
 * the requests that reached the server.
 */
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Tests.Services.Accounts;

public sealed class AccountTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so calls, faults and accounts
    /// on the server do not carry over.
    /// </summary>
    private readonly FakeServer server = new();

    private static IAuthenticationService Accounts => GameService.Get<IAuthenticationService>();

    [Theory]
    [InlineData("", 200)]
    [InlineData("{}", 200)]
    [InlineData("[1]", 200)]
    [InlineData("""{"Id":"a"}""", 202)]
    [InlineData("""{"Id":"a"}""", 401)]
    public void A_sign_in_answer_without_an_account_leaves_the_player_signed_out(string body, int status)
    {
        // The fault has to be in place before the game is created, because the sign-in request
        // goes out during the launch. It ignores the route and so spoils the answer to every
        // request.
        server.Fault = _ => FakeServer.Answer(body, status);

        using var player = Player.NewGame(server.Options);

        Assert.False(Accounts.IsSignedIn);
        Assert.False(player.App.Preferences.Has(ServerAuthenticator.SaveUserInfoKey));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"UserId":""}""")]
    public void An_unreadable_stored_account_means_signed_out(string stored)
    {
        using var player = Player.NewGame(new() { BeforeLaunch = app => app.Preferences.Set("save_user_info", stored) });

        Assert.False(Accounts.IsSignedIn);
    }

    [Fact]
    public void The_loading_screen_copies_the_account_id()
    {
        using var player = Player.NewGame(server.Options);

        LoadingSceneManager.Instance!.ShowLoadingScene();
        player.Tap("my/id");

        Assert.Equal("my/id", player.Host.Clipboard);
    }

    [Fact]
    public void An_account_is_linked_renamed_unlinked_and_deleted()
    {
        using var player = Player.NewGame(server.Options);
        var events = new List<string>();
        Accounts.OnProviderLinked += provider => events.Add($"linked {provider}");
        Accounts.OnProviderUnlinked += provider => events.Add($"unlinked {provider}");
        Accounts.OnAccountDeleted += () => events.Add("deleted");
        // With LinksTo set, the server answers the link request with the other account.
        // LinkProvider returns that account's id, while the signed-in one stays as it was.
        server.LinksTo = server.Other;

        // The identity is another account's, which keeps it: this one has not linked it.
        Assert.Equal("other", player.Await(Accounts.LinkProvider(AuthProvider.Google)).UserId);
        Assert.False(Accounts.UserInfo!.HasLinked(AuthProvider.Google));
        server.LinksTo = null;
        // Forgets the launch and the first link, so that the comparison at the end starts with the
        // second link.
        server.Calls.Clear();

        Assert.Equal("my/id", player.Await(Accounts.LinkProvider(AuthProvider.Google)).UserId);
        // The photo address is blank, so it is left out: the request body holds just the name, and
        // PhotoUrl is stored as an empty text.
        player.Await(Accounts.UpdateProfile("Alice", "  "));
        Accounts.SaveUserInfo();
        Assert.Equal(
            """{"UserId":"my/id","DisplayName":"Alice","PhotoUrl":"","Banned":false,"Providers":["""
            + """{"ProviderId":"device","UserId":"my/id"},{"ProviderId":"google.com","UserId":"alice"}]}""",
            player.App.Preferences.Get("save_user_info", ""));
        Assert.False(player.Await(Accounts.UnlinkProvider(AuthProvider.Google))!.HasLinked(AuthProvider.Google));
        player.Await(Accounts.DeleteAccount());

        Assert.False(Accounts.IsSignedIn || player.App.Preferences.Has("save_user_info"));
        // The first link raises the event too, although its identity belongs to the other account,
        // hence two "linked Google" entries.
        Assert.Equal(["linked Google", "linked Google", "unlinked Google", "deleted"], events);
        Assert.Equal(
            [
                (
                    "POST /api/v1/users/my%2Fid/link",
                    """{"ProviderId":"google.com","UserId":"alice","UserSecret":"correct-horse-battery","UserName":"alice"}"""),
                ("PUT /api/v1/users/my%2Fid", """{"Name":"Alice"}"""),
                ("POST /api/v1/users/my%2Fid/unlink", """{"ProviderId":"google.com"}"""),
                ("DELETE /api/v1/users/my%2Fid", "{}"),
            ],
            server.Calls);
    }

    [Theory]
    [InlineData("alice")]
    [InlineData("alice:too-short")]
    public void A_linked_account_without_a_long_enough_secret_links_nothing(string setting)
    {
        var options = server.Options;
        // The setting has the form name:secret. "alice" has no secret at all, and the nine
        // characters of "too-short" are too few.
        options.Settings[InstallationSettings.LinkedAccount] = setting;
        using var player = Player.NewGame(options).Expecting("must be name:secret");
        server.Calls.Clear();

        var link = player.Await(Accounts.LinkProvider(AuthProvider.Google));

        Assert.Equal(("", false), (link.UserId, Accounts.UserInfo!.HasLinked(AuthProvider.Google)));
        // The setting is rejected before anything is sent; an empty UserId tells the caller that
        // nothing was linked.
        Assert.Empty(server.Calls);
    }

    [Fact]
    public void What_the_server_refuses_changes_nothing()
    {
        // The account starts out linked to Google, so that the refused unlinking would show as a
        // difference from the text in before.
        server.Mine.GoogleId = "alice";
        using var player = Player.NewGame(server.Options);
        var before = Accounts.UserInfo!.ToString();
        server.Fault = _ => FakeServer.Answer("", 404);

        var link = player.Await(Accounts.LinkProvider(AuthProvider.Google));
        player.Await(Accounts.UnlinkProvider(AuthProvider.Google));
        player.Await(Accounts.UpdateProfile("Alice", ""));
        player.Await(Accounts.DeleteAccount());
        // A ".." can shorten a path when an address is resolved. The last assertion checks that
        // the route keeps its prefix with such an argument.
        var board = player.Await(GameService.Get<ICommandBusService>()
            .Execute_ReadLeaderboardCommandHandler(new(Constants.Route.Leaderboard, Constants.Route.ApiKey, "..")));

        Assert.Equal(("", before), (link.UserId, Accounts.UserInfo?.ToString()));
        Assert.Equal((true, 404, null), (board.IsFailed, board.ResponseCode, board.RawData));
        Assert.StartsWith("GET /api/v1/likes/tops/", server.Calls[^1].Route);
    }
}
