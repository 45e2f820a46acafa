/*
 * Plays the real game against a real server and checks both ends: what the player sees and what
 * the server holds. Player drives the game with taps and a stepped clock, while RealServer opens
 * other accounts and acts as other devices. Upload moves the clock on until a save is due, and
 * VersionOf then asks the server which version an account has reached. UserId follows the account
 * that the game is signed in to, so tests that change accounts keep the earlier id in a variable
 * first.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Pomvale.Game.Core;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Progression.Leaderboard;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.UI.Shop;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>The real game and the real server, over HTTP.</summary>
public sealed class OnlinePlayTests : IDisposable
{
    private readonly RealServer server = new();

    /// <summary>
    /// Looked up at each use, because a link, a deletion or a restart can put another account in
    /// its place.
    /// </summary>
    private static UserInfo User => GameService.Get<IAuthenticationService>().UserInfo!;

    private static string UserId => User.UserId;

    public void Dispose() => server.Dispose();

    [Fact]
    public void Uploaded_progress_is_ranked_and_comes_back_after_the_save_and_the_preferences_are_wiped()
    {
        server.AddPlayer("Last", likes: 2);
        server.AddPlayer("First", likes: 900.5f);
        server.AddPlayer("Never uploaded");
        using var player = Player.AfterTutorial(server.Options, money: 4321, likes: 77);
        var id = UserId;
        Upload(player);

        player.App.Quit();
        // The files go only after the game has quit, so that nothing it writes on the way out
        // survives the wipe.
        foreach (var file in Directory.GetFiles(player.DataFolder, "*.json")) File.Delete(file);
        player.Crash().WaitForCamera();

        // The device has no save left, so 4321 can only have come from the server, under the same
        // account as before.
        Assert.Equal((id, 4321), (UserId, player.Money));
        player.Tap("Leaderboard").WaitFor("First");
        // 900.5 likes are shown as 900, an account without a name is shown by its shortened id,
        // and the one that never uploaded has no place.
        Assert.Equal(
            [("First", "900"), (UserInfo.Shorten(id), "77"), ("Last", "2")],
            player.Find<UILeaderboard>().ListTopLeaderboardItem.Select(place => (place.NameText.Text, place.LikeText.Text)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_copy_that_spending_five_hundred_gems_sends_holds_the_trade_that_crossed_the_mark(bool isUploadUnderWay)
    {
        // The game's stepped clock goes on while an upload is held back, as a player's taps do.
        var uploads = new HeldUploads();
        // Patience is cut to half a second, so that an upload that is held back does not keep the
        // game waiting for long.
        using var player = Player.AfterTutorial(
            server.Options with { HttpHandler = uploads, ServerPatience = TimeSpan.FromSeconds(0.5) }, gems: 1000, dishes: 0);
        var id = UserId;
        var trade = player.Assets.Trades.Dishes.GetShopPackMoneyData(3)!;
        string ServerCopy() => (string?)server.Ok($"GET /users/{id}", secret: SecretOf(id))["Metadata"] ?? "";
        if (isUploadUnderWay)
        {
            // The gate closes before the upload is due, so that this upload is still on its way
            // during all the trades.
            uploads.IsHolding = true;
            Upload(player);
        }

        // The fourth trade takes the spending to 600 gems.
        player.OpenShop(PositionShop.Resource);
        // Each trade costs 150 gems, so the third brings the spending to 450 and only the fourth
        // crosses 500.
        for (var trades = 0; trades < 4; trades++) player.Tap("dishes-3/Buy").Step(3);
        // Without an upload under way the gate is open already, and opening it again does nothing.
        uploads.IsHolding = false;
        player.LetCallsLand();
        // A second round gives a copy that had to wait for the held upload time to be sent and to
        // arrive.
        player.Step(3).LetCallsLand();

        var values = JsonNode.Parse(ServerCopy())!["values"]!;
        // 1000 - 600 leaves 400 gems. A copy taken before the fourth trade would show 550 gems and
        // the dishes of three trades.
        Assert.Equal(
            (1000f - 4 * trade.GemCost, 4f * trade.MoneyReward),
            (values["Currency_Gem"]!.GetValue<float>(), values["Currency_Dishes"]!.GetValue<float>()));

        // A computer wiped but for its device id plays on from that copy.
        player.App.Quit();
        foreach (var file in Directory.GetFiles(player.DataFolder, "*.json")) File.Delete(file);
        player.Crash().WaitForCamera();
        Assert.Equal((1000f - 4 * trade.GemCost, 4f * trade.MoneyReward), (player.Gems, player.Dishes));
    }

    [Fact]
    public void The_id_can_be_copied_and_the_account_linked_and_unlinked()
    {
        using var player = Player.AfterTutorial(server.Options);
        string? LinkOnServer() => (string?)server.Ok($"GET /users/{UserId}", secret: SecretOf(UserId))["GoogleId"];

        player.Tap("Settings").Tap("CopyId").WaitFor("has been copied");
        Assert.Equal(UserId, player.Host.Clipboard);
        // The screen shows the first and last six letters of the id, while the clipboard gets all
        // of it.
        Assert.Equal($"{UserId[..6]}...{UserId[^6..]}", player.TextOf("UserId"));

        player.Tap("LinkAccount").WaitFor("Linked");
        Assert.Equal("alice", LinkOnServer());
        // No other account has this identity, so the game has no question to ask.
        Assert.False(player.Wait(0.5f).SeesElement("Yes"));

        // The same button unlinks once the account is linked, and its label goes back to Link when
        // that is done.
        player.Tap("LinkAccount").WaitUntil(() => player.TextOf("LinkAccount") == "Link", seconds: 5);
        Assert.Equal("", LinkOnServer());
    }

    [Fact]
    public void Another_accounts_save_is_left_alone_after_no_and_played_after_yes()
    {
        // A name of letters that the server's answers leave unescaped, as they do the quotes of the save.
        var other = server.AddPlayer("laptop", likes: 500, linkedTo: "alice");
        server.Ok($"PUT /users/{other}", new { Name = "<Zoë & 'Bo'>" });
        using var player = Player.AfterTutorial(server.Options, likes: 20);
        var mine = UserId;

        player.Tap("Settings").Tap("LinkAccount").Tap("No");
        Assert.Equal("Link", player.Wait(1).TextOf("LinkAccount"));
        Upload(player);
        // The player's own upload makes version 1 of the own account. The other stays at 1, the
        // version that AddPlayer uploaded, so the answer No has sent nothing to it.
        Assert.Equal((mine, 20, 1, 1), (UserId, player.Likes, VersionOf(mine), VersionOf(other)));
        Assert.Equal("Link", player.TextOf("LinkAccount"));

        player.Tap("Link").Tap("Yes");
        // The game cannot be played while it changes over to the other account, so the test waits
        // before it looks at the likes.
        Assert.False(player.IsPlayable);
        player.WaitUntilPlayable();
        Assert.Equal((other, 500, true), (UserId, player.Likes, User.HasLinked(AuthProvider.Google)));
        Assert.Equal("<Zoë & 'Bo'>", User.DisplayName);

        player.Give(likes: 1).Restart();
        Upload(player);
        // After the change, uploads go to the other account, from version 1 to 2, and the one left
        // behind stays at 1.
        Assert.Equal((other, 501, 1, 2), (UserId, player.Likes, VersionOf(mine), VersionOf(other)));
    }

    [Fact]
    public void A_link_to_an_identity_that_others_have_guessed_at_fails_with_a_note_and_the_player_plays_on()
    {
        server.AddPlayer("laptop", likes: 500, linkedTo: "alice");
        var guesser = server.AddPlayer("guesser");
        // The wrong guesses come from another account but count against the identity, so the
        // player's link afterwards fails as well.
        for (var guess = 0; guess < 5; guess++)
        {
            var wrong = new { ProviderId = "google.com", UserId = "alice", UserSecret = $"a-wrong-guess-number-{guess}" };
            Assert.Equal(HttpStatusCode.Forbidden, server.Send($"POST /users/{guesser}/link", wrong).Status);
        }

        using var player = Player.AfterTutorial(server.Options, likes: 20);
        var mine = UserId;
        player.Tap("Settings").Tap("LinkAccount").WaitFor("That didn't work. Please try again later.");

        Assert.False(player.SeesElement("Yes"));
        Assert.Equal((mine, 20, "Link"), (UserId, player.Likes, player.TextOf("LinkAccount")));
    }

    [Fact]
    public void A_device_whose_secret_the_owner_withdrew_by_unlinking_goes_on_with_an_account_of_its_own()
    {
        var laptop = server.AddPlayer("laptop", likes: 500, linkedTo: "alice");
        // The laptop's own secret is kept, because the game will hold a different one for the same
        // account after the link.
        var laptopSecret = server.SecretOf(laptop);
        using var player = Player.AfterTutorial(server.Options, likes: 20);
        var mine = UserId;
        player.Tap("Settings").Tap("LinkAccount").Tap("Yes");
        player.WaitUntilPlayable();
        Assert.Equal((laptop, 500), (UserId, player.Likes));

        // The unlink withdraws the secret that the game got through the link, while the laptop's
        // own goes on working, as the last read shows.
        server.Ok($"POST /users/{laptop}/unlink", new { ProviderId = "google.com" }, secret: laptopSecret);
        player.Give(likes: 1);
        Upload(player);
        player.Step(10);

        // The refused upload sends the game back to its own account, and it takes the local
        // progress of 501 likes along.
        Assert.Equal((mine, 501), (UserId, player.Likes));
        // The laptop's likes are still 500, so the upload with the withdrawn secret did not reach
        // its save.
        Assert.Equal(500, (int)server.Ok($"GET /likes/tops/{laptop}", secret: laptopSecret).AsArray()
            .Single(row => (string?)row!["Id"] == laptop)!["Like"]!);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("wrong key")]
    public void A_server_that_is_of_no_use_leaves_the_game_playable_and_offline(string trouble)
    {
        // A socket that is bound but does not listen refuses the connection, and one that listens but never accepts is silent.
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free one, which is then read from LocalEndPoint.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var options = server.Options;
        if (trouble == "wrong key") options.Settings[InstallationSettings.ApiKey] = "wrong";
        else options.Settings[InstallationSettings.ServerUrl] = $"http://{socket.LocalEndPoint}";
        if (trouble == "silent")
        {
            socket.Listen();
            options = options with { ServerPatience = TimeSpan.FromMilliseconds(50) };
        }

        // Waits two seconds of game time beyond the route's timeout, so that the game has given up
        // on the server by then.
        using var player = new Player(options).Wait(Constants.Route.Timeout + 2);

        // The game's clock stands still from here, so only a call that has been given up by now can end.
        Assert.True(SpinWait.SpinUntil(() => !player.App.Http.IsBusy, server.Options.ServerPatience));
        player.WaitUntilPlayable();
        Assert.False(GameService.Get<IAuthenticationService>().IsSignedIn);
    }

    [Fact]
    public void A_deleted_account_is_left_for_a_new_one_that_gets_the_local_save()
    {
        using var player = Player.AfterTutorial(server.Options, likes: 33);
        var deleted = UserId;
        Upload(player);
        // The account is deleted behind the game's back, which still holds its id and secret.
        server.Ok($"DELETE /users/{deleted}", "{}", secret: SecretOf(deleted));

        player.Give(likes: 1);
        Upload(player);
        // The upload meets a deleted account, and these steps give the game time to sign in anew
        // and send its save there.
        player.Step(10);

        Assert.NotEqual(deleted, UserId);
        // Version 1 shows that the save went to the new account as its first, with the like that
        // was given after the deletion.
        Assert.Equal((1, 34), (VersionOf(UserId), player.Likes));
        Assert.Contains("\"Currency_Like\":34", (string)server.Ok($"GET /users/{UserId}", secret: SecretOf(UserId))["Metadata"]!);
    }

    [Fact]
    public void An_upload_over_another_devices_newer_save_is_refused_and_the_player_keeps_the_chosen_one()
    {
        using var player = Player.AfterTutorial(server.Options, likes: 10);
        Upload(player);
        var id = UserId;
        var laptop = """{"format":1,"values":{"Currency_Like":500,"Cloud_BaseVersion":1}}""";
        // The other device builds on version 1, as it should, and takes the account to 2. The game
        // here still believes in version 1.
        server.Ok($"PUT /users/{id}", new { Metadata = laptop, BaseVersion = "1" }, secret: SecretOf(id));

        player.Give(likes: 1);
        Upload(player);
        player.WaitUntil(() => player.SeesElement("SaveChoice"));
        // The game's upload was refused, so the server still has the other device's save until the
        // player chooses.
        Assert.Equal(2, VersionOf(id));

        // The save that was kept goes up at once, over the other device's.
        player.Tap("SaveChoice/Panel/Body/Cards/Local/Choose").Wait(1).Step(5);
        // The chosen local save becomes version 3 with 10 + 1 likes, in place of the other
        // device's 500.
        Assert.Equal((3, 11), (VersionOf(id), player.Likes));
    }

    /// <summary>Lets the time between two uploads pass.</summary>
    private static void Upload(Player player)
    {
        // The jump comes first, so that the steps after it find the wait between uploads over.
        player.Clock.Advance(TimeSpan.FromMinutes(16));
        player.Step(5);
    }

    /// <summary>Passes calls to the server, and holds back uploads while asked to, as a slow connection does.</summary>
    private sealed class HeldUploads() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        // An open gate is a completed task. It starts open, so calls pass until a test asks for
        // them to be held.
        private TaskCompletionSource gate = NewGate(isOpen: true);

        public bool IsHolding
        {
            set
            {
                // A completed task cannot be closed again, so holding puts a new gate in its
                // place. A gate that is still closed is kept, or the uploads waiting at it would
                // never be let go.
                if (!value) gate.TrySetResult();
                else if (gate.Task.IsCompleted) gate = NewGate(isOpen: false);
            }
        }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // Only PUT calls wait, so signing in and reading go on as usual. The caller's token
            // ends the wait if the game gives the call up.
            if (request.Method == HttpMethod.Put) await gate.Task.WaitAsync(cancel);
            return await base.SendAsync(request, cancel);
        }

        private static TaskCompletionSource NewGate(bool isOpen)
        {
            // The waiting calls go on elsewhere, not inside the setter that opens the gate.
            var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            if (isOpen) gate.SetResult();
            return gate;
        }
    }

    /// <summary>The game's own secret for the account, if it holds one; else the server's client uses its own.</summary>
    private static string? SecretOf(string id) => ServerSecrets.Instance.For(id) is { Length: > 0 } secret ? secret : null;

    /// <summary>
    /// Asks with the secret that the game holds for the account, if it has one, because VersionOf
    /// is used for the game's accounts and for others.
    /// </summary>
    private int VersionOf(string id) => (int)server.Ok($"GET /users/{id}/versions", secret: SecretOf(id))["SaveVersion"]!;
}
