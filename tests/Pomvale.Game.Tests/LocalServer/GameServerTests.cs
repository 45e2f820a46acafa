/*
 * Calls a real game server over HTTP and checks its accounts, secrets, save versions, links and
 * refusals. xUnit makes a new instance of the class for each test, so each test has a server of
 * its own that Dispose ends. Tests open accounts with AddPlayer, then use Ok where a call has to
 * succeed and Send where the status or the error is what they check. Several refusal tests read
 * the account first, send the bad calls and compare the account afterwards, so a call that is
 * refused but still changes something fails them.
 */
using System.Globalization;
using System.Net;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.Tests.LocalServer;

public sealed class GameServerTests : IDisposable
{
    /// <summary>
    /// The bound on the text of one save. That many filler letters go over it once the JSON around
    /// them is added, and 80 fewer stay under it.
    /// </summary>
    private const int UploadedSaveLargest = 1024 * 1024;

    /// <summary>The most that the game reads of an answer.</summary>
    private const int LargestAnswerTheGameReads = 16 * 1024 * 1024;

    private readonly RealServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_account_keeps_its_save_over_a_restart_of_the_server_until_it_is_deleted()
    {
        Assert.StartsWith("http://127.0.0.1:", server.Address);
        var id = server.AddPlayer("laptop", likes: 3);
        // AddPlayer with likes has uploaded version 1 already, so this save is version 2, and the
        // change of name after it leaves the version alone.
        server.Upload(id, RealServer.SaveWith(4), new { AppVersion = "2.0" });
        // The quote and the SQL in the name must be stored as plain text. If they reached a
        // statement unescaped, the reads after the restart would fail.
        server.Ok($"PUT /users/{id}", new { Name = "Robert'); DROP TABLE--" });

        server.Stop();
        server.Start();

        // The same device name finds the same account again, so the restart has lost nothing.
        Assert.Equal(id, server.AddPlayer("laptop"));
        var account = server.Ok($"GET /users/{id}");
        Assert.Equal(RealServer.SaveWith(4), (string?)account["Metadata"]);
        Assert.StartsWith("Robert');", (string?)account["Name"]);
        var version = server.Ok($"GET /users/{id}/versions");
        // The versions route tells the number only, without the save itself.
        Assert.Equal((2, null), ((int)version["SaveVersion"]!, version["Metadata"]));

        // Taken before the deletion, so that the call after it uses a secret that did open the
        // account.
        var secret = server.SecretOf(id);
        server.Ok($"DELETE /users/{id}", "{}");
        Assert.Equal(HttpStatusCode.Unauthorized, server.Send($"GET /users/{id}", secret: secret).Status);
        // The device name is free again after the deletion and gets a new account.
        Assert.NotEqual(id, server.AddPlayer("laptop"));
    }

    [Fact]
    public void Each_call_about_an_account_needs_that_accounts_own_secret_and_is_otherwise_refused_unseen()
    {
        var (mine, theirs) = (server.AddPlayer("laptop", likes: 3), server.AddPlayer("desktop", likes: 5));
        // Joins the account and the board as the owner sees them, so that a change to either one
        // shows in the comparison.
        string State() => server.Ok($"GET /users/{mine}").ToJsonString() + server.Ok($"GET /likes/tops/{mine}").ToJsonString();
        var before = State();
        // With a million likes, this save would change both the account and the board if a refused
        // call let it through.
        var save = RealServer.SaveWith(1e6f);
        (string Route, object? Body)[] calls =
        [
            ($"GET /users/{mine}", null),
            ($"GET /users/{mine}/versions", null),
            ($"PUT /users/{mine}", new { Name = "Mallory", Metadata = save, BaseVersion = "1" }),
            ($"DELETE /users/{mine}", null),
            ($"POST /users/{mine}/link", new { ProviderId = "google.com", UserId = "mallory", UserSecret = RealServer.LinkSecret }),
            ($"POST /users/{mine}/unlink", new { ProviderId = "google.com" }),
            ($"GET /likes/tops/{mine}", null),
        ];
        (string Secret, HttpStatusCode Status)[] callers =
        [
            ("", HttpStatusCode.Unauthorized),
            (mine, HttpStatusCode.Unauthorized),
            (server.SecretOf(theirs), HttpStatusCode.Forbidden),
        ];

        // Seven calls by three callers make 21 pairs. No secret, or the account's id in its place,
        // is answered with 401, while a good secret of another account is answered with 403.
        Assert.All(calls.SelectMany(call => callers, (call, caller) => (call, caller)), pair =>
        {
            var (status, json) = server.Send(pair.call.Route, pair.call.Body, secret: pair.caller.Secret);
            Assert.Equal(pair.caller.Status, status);
            Assert.NotEmpty((string)json["Error"]!);
        });
        Assert.Equal(before, State());

        // The board tells the others' ids, and an id opens nothing.
        var board = server.Ok($"GET /likes/tops/{mine}").AsArray();
        Assert.Equal([theirs, mine], board.Select(row => (string)row!["Id"]!));
        // The members are compared as a whole list, so a new one, such as a secret, cannot join
        // the board unnoticed.
        Assert.Equal(["Avatar", "Id", "Like", "Name"], board[0]!.AsObject().Select(member => member.Key).Order());
    }

    [Fact]
    public void Every_sign_in_gives_a_secret_of_its_own_and_an_account_keeps_its_newest_eight()
    {
        var id = server.AddPlayer("laptop");
        var first = server.SecretOf(id);
        // ToList makes the nine sign-ins happen here and once. A lazy query would sign in again
        // each time the answers are walked through, and push out more secrets.
        var answers = Enumerable.Range(0, 9).Select(_ => server.Ok("POST /users", new { Id = "laptop" })).ToList();
        // The list runs from oldest to newest, with the secret from AddPlayer in front, which the
        // slices below depend on.
        var secrets = answers.Select(answer => (string)answer["Secret"]!).Prepend(first).ToList();

        Assert.All(answers, answer => Assert.Equal(id, (string?)answer["Id"]));
        // 43 letters of unpadded base64url are what 32 bytes take: 256 bits at 6 bits a letter,
        // rounded up.
        Assert.All(secrets, secret => Assert.Matches("^[A-Za-z0-9_-]{43}$", secret));
        Assert.Equal(10, secrets.Distinct().Count());
        // Ten secrets were given and eight are kept, so those at 0 and 1 are refused and those
        // from 2 on still work.
        Assert.All(secrets[..2], secret => Assert.Equal(HttpStatusCode.Unauthorized, server.Send($"GET /users/{id}", secret: secret).Status));
        Assert.All(secrets[2..], secret => server.Ok($"GET /users/{id}", secret: secret));
        Assert.Null(server.Ok($"GET /users/{id}/versions")["Secret"]);
    }

    [Fact]
    public void An_upload_from_an_older_base_than_the_servers_is_refused_with_the_servers_version()
    {
        var id = server.AddPlayer("laptop");
        // Two sign-ins with one device name stand for two devices on one account, each with its
        // own secret.
        var (x, y) = (server.SecretOf(id), (string)server.Ok("POST /users", new { Id = "laptop" })["Secret"]!);
        object Upload(int day, string baseVersion) => new { Metadata = RealServer.SaveWith(day), BaseVersion = baseVersion };

        // An account without a save is at version 0, so the first upload names base 0 and makes
        // version 1.
        Assert.Equal(1, (int)server.Ok($"PUT /users/{id}", Upload(10, "0"), secret: x)["SaveVersion"]!);
        Assert.Equal(2, (int)server.Ok($"PUT /users/{id}", Upload(20, "1"), secret: y)["SaveVersion"]!);
        // This device still builds on version 1 while the other has taken the account to 2.
        // Accepting the upload would wipe out the save of day 20.
        var (status, json) = server.Send($"PUT /users/{id}", Upload(11, "1"), secret: x);

        Assert.Equal((HttpStatusCode.Conflict, 2), (status, (int)json["SaveVersion"]!));
        Assert.NotEmpty((string)json["Error"]!);
        Assert.Equal(RealServer.SaveWith(20), (string?)server.Ok($"GET /users/{id}")["Metadata"]);
        // A base that is missing, empty, not whole or negative is a malformed call and gets 400,
        // unlike a well-formed but old base, which gets 409.
        foreach (var malformed in new object[] { new { Metadata = RealServer.SaveWith(1) }, Upload(1, ""), Upload(1, "2.0"), Upload(1, "-2") })
        {
            Assert.Equal(HttpStatusCode.BadRequest, server.Send($"PUT /users/{id}", malformed).Status);
        }

        // A change of name needs no base and does not raise the version, so base 2 is still right
        // for the next upload.
        Assert.Equal(2, (int)server.Ok($"PUT /users/{id}", new { Name = "Ann" })["SaveVersion"]!);
        Assert.Equal(3, (int)server.Ok($"PUT /users/{id}", Upload(21, "2"), secret: x)["SaveVersion"]!);
    }

    [Fact]
    public void A_link_to_an_identity_that_another_account_has_answers_with_that_account_only_to_its_secret()
    {
        var (victim, other) = (server.AddPlayer("laptop", likes: 9, linkedTo: "victim@example.com"), server.AddPlayer("desktop"));
        object Link(string secret) => new { ProviderId = "google.com", UserId = "victim@example.com", UserSecret = secret };
        var before = server.Ok($"GET /users/{victim}").ToJsonString();

        // Keep the guesses few. OnlinePlayTests shows that a link fails after five wrong ones,
        // which would also stop the proof with the right secret below.
        foreach (var guess in new[] { "not-the-secret-at-all", "correct-horse-batterY" })
        {
            var (status, json) = server.Send($"POST /users/{other}/link", Link(guess));
            // The refusal must not give away the id of the account that holds the identity.
            Assert.Equal((HttpStatusCode.Forbidden, null), (status, json["Id"]));
        }

        // A secret that is too short or missing makes the call malformed, so it gets 400 and not
        // the 403 of a wrong guess.
        Assert.Equal(HttpStatusCode.BadRequest, server.Send($"POST /users/{other}/link", Link("short")).Status);
        Assert.Equal(
            HttpStatusCode.BadRequest,
            server.Send($"POST /users/{other}/link", new { ProviderId = "google.com", UserId = "victim@example.com" }).Status);
        Assert.Equal(before, server.Ok($"GET /users/{victim}").ToJsonString());
        // None of the refused calls has linked the identity to the account that asked.
        Assert.Equal("", (string?)server.Ok($"GET /users/{other}")["GoogleId"]);

        // The right secret is answered with the holder's id and a new secret for that account,
        // which the next read uses.
        var proved = server.Ok($"POST /users/{other}/link", Link(RealServer.LinkSecret));
        Assert.Equal(victim, (string?)proved["Id"]);
        Assert.Equal(RealServer.SaveWith(9), (string?)server.Ok($"GET /users/{victim}", secret: (string)proved["Secret"]!)["Metadata"]);
    }

    [Fact]
    public void A_link_answers_with_the_account_that_had_it_first_until_that_unlinks()
    {
        var (first, second) = (server.AddPlayer("laptop", linkedTo: "alice"), server.AddPlayer("desktop"));
        // Each use sends a new link call from the second account, so the two assertions see the
        // state before and after the unlink.
        string? Link() => (string?)server.Link(second, "alice")["Id"];

        Assert.Equal(first, Link());
        server.Ok($"POST /users/{first}/unlink", new { ProviderId = "google.com" });
        // With the identity free again, the same call now links it to the caller and answers with
        // the caller's own id.
        Assert.Equal(second, Link());
    }

    [Fact]
    public void Each_malformed_call_is_refused_with_a_reason_and_changes_nothing()
    {
        var id = server.AddPlayer("laptop", likes: 3);
        var before = server.Ok($"GET /users/{id}").ToJsonString();
        (string Route, string? Body, string Key, int Status)[] calls =
        [
            ($"GET /users/{id}", null, "", 401),
            ($"DELETE /users/{id}", null, "wrong", 401),
            ("POST /users", "<html>", RealServer.Key, 400),
            ("POST /users", "null", RealServer.Key, 400),
            ("POST /users", """{"Id":7}""", RealServer.Key, 400),
            ("POST /users", """{"Id":"\ud800"}""", RealServer.Key, 400),
            ("POST /users", """{"AppVersion":"1"}""", RealServer.Key, 400),
            ($"PUT /users/{id}", "", RealServer.Key, 400),
            ($"PUT /users/{id}", """{"Name":"Eve","Metadata":"{\"message\":1}","BaseVersion":"1"}""", RealServer.Key, 400),
            ($"PUT /users/{id}", $$"""{"Name":"{{new string('x', 3000)}}"}""", RealServer.Key, 400),
            ($"PUT /users/{id}", """{"Metadata":"{\"format\":1,\"values\":{\"Currency_Gem\":\"\\udfff\"}}","BaseVersion":"1"}""", RealServer.Key, 400),
            ($"PUT /users/{id}", """{"Metadata":"{\"format\":1,\"values\":{\"\\ud800\":1}}","BaseVersion":"1"}""", RealServer.Key, 400),
            ($"PUT /users/{id}", """{"Metadata":"{\"format\":1,\"values\":{\"State\":[{\"a\\udfff\":1}]}}","BaseVersion":"1"}""", RealServer.Key, 400),
            ($"POST /users/{id}/link", """{"ProviderId":"Name = 1 --","UserId":"a","UserSecret":"0123456789abcdef"}""", RealServer.Key, 400),
            ($"POST /users/{id}/link", """{"ProviderId":"google.com"}""", RealServer.Key, 400),
            ("GET /secrets", null, RealServer.Key, 404),
            ("GET /users", null, RealServer.Key, 405),
        ];

        Assert.All(calls, call =>
        {
            var (status, json) = server.Send(call.Route, call.Body, call.Key);
            Assert.Equal(call.Status, (int)status);
            Assert.NotEmpty((string)json["Error"]!);
        });
        // One case pairs a good name, Eve, with a bad save, so this also shows that a call is
        // refused whole and not stored in part.
        Assert.Equal(before, server.Ok($"GET /users/{id}").ToJsonString());
        // Bad input is the caller's mistake and must not appear as an error of the server.
        // LinesLog starts each line with its level, so the prefix is enough to tell.
        Assert.DoesNotContain(server.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_is_too_large_or_holds_amounts_that_are_not_sound_is_refused_with_its_reason_and_changes_nothing()
    {
        var id = server.AddPlayer("laptop", likes: 3);
        var before = server.Ok($"GET /users/{id}").ToJsonString();
        // Puts the text together by hand, because the cases need repeated names, broken JSON and
        // numbers that a serializer would not write.
        string Save(string values) => "{\"format\":1,\"values\":{" + values + "}}";
        // The next float above the largest balance is the smallest amount that must be refused.
        // The R format and the invariant culture keep the text exact and its decimal point a dot.
        var overTheLimit = MathF.BitIncrement(CurrencyData.MaxBalance).ToString("R", CultureInfo.InvariantCulture);
        (string Save, HttpStatusCode Status, string Reason)[] uploads =
        [
            (Save("\"Currency_Like\":1,\"Currency_Like\":1000000"), HttpStatusCode.BadRequest, "\"values.Currency_Like\" twice"),
            (Save("\"State\":{\"a\":1,\"a\":2}"), HttpStatusCode.BadRequest, "\"values.State.a\" twice"),
            (Save("\"State\":[0,{\"b\\u0063\":1,\"bc\":2}]"), HttpStatusCode.BadRequest, "\"values.State[1].bc\" twice"),
            ("{\"format\":1,\"values\":{},\"values\":{}}", HttpStatusCode.BadRequest, "\"values\" twice"),
            (Save("\"Currency_Like\":1e309"), HttpStatusCode.BadRequest, "\"Currency_Like\""),
            (Save("\"Currency_Like\":1e300"), HttpStatusCode.BadRequest, "\"Currency_Like\""),
            (Save($"\"Currency_Money\":{overTheLimit}"), HttpStatusCode.BadRequest, "\"Currency_Money\""),
            (Save("\"Lake_CurrencyCollect\":[{\"type\":0,\"currencyValue\":5e12}]"), HttpStatusCode.BadRequest, "Lake_"),
            (Save("\"Currency_Money\":-5"), HttpStatusCode.BadRequest, "\"Currency_Money\""),
            (Save("\"Currency_Gem\":\"Infinity\""), HttpStatusCode.BadRequest, "\"Currency_Gem\""),
            (Save("\"Tip_3\":-1"), HttpStatusCode.BadRequest, "\"Tip_3\""),
            (Save("\"Buffet_Currency_Collect\":{\"pile\":[1,-2]}"), HttpStatusCode.BadRequest, "\"Buffet_Currency_Collect\""),
            (Save("\"TimeAccumulation\":-1e400"), HttpStatusCode.BadRequest, "\"TimeAccumulation\""),
            (Save("\"Currency_Like\":1,"), HttpStatusCode.BadRequest, "is not a save"),
            ("{\"format\":99,\"values\":{\"Currency_Like\":5}}", HttpStatusCode.BadRequest, "is not a save"),
            ("{\"format\":\"1\",\"values\":{\"Currency_Like\":5}}", HttpStatusCode.BadRequest, "is not a save"),
            ("{\"FORMAT\":1,\"values\":{\"Currency_Like\":5}}", HttpStatusCode.BadRequest, "is not a save"),
            ("{\"format\":1,\"Values\":{\"Currency_Like\":5}}", HttpStatusCode.BadRequest, "is not a save"),
            ("{\"format\":1.0,\"values\":{\"Currency_Like\":5}}", HttpStatusCode.BadRequest, "is not a save"),
            ("{\"format\":1,\"values\":[]}", HttpStatusCode.BadRequest, "is not a save"),
            (Save($"\"State\":\"{new string('x', UploadedSaveLargest)}\""), HttpStatusCode.RequestEntityTooLarge, "MiB"),
        ];

        Assert.All(uploads, upload =>
        {
            // Base 1 is right for each case, since AddPlayer uploaded version 1 and nothing here
            // is accepted. A refusal can therefore only come from the save.
            var (status, json) = server.Send($"PUT /users/{id}", new { Metadata = upload.Save, BaseVersion = "1" });
            Assert.Equal(upload.Status, status);
            Assert.Contains(upload.Reason, (string?)json["Error"]);
        });

        // A save of another form is one that the game would not read either.
        Assert.All(
            uploads.Where(upload => upload.Reason == "is not a save"), upload => Assert.False(KeyValueStore.IsValidText(upload.Save)));
        // A good save must pass the same check, or the assertion above would also hold for a
        // reader that turns everything down.
        Assert.True(KeyValueStore.IsValidText(RealServer.SaveWith(3)));
        Assert.Equal(before, server.Ok($"GET /users/{id}").ToJsonString());

        // The most that the game holds, as the game writes it, is a save like any other.
        server.Upload(id, RealServer.SaveWith(CurrencyData.MaxBalance));
        // The largest balance comes back as the whole number, not as the float's exact value of
        // 999,999,995,904.
        Assert.Equal(1_000_000_000_000L, (long)server.Ok($"GET /likes/tops/{id}")[0]!["Like"]!);

        // What is not an amount may be below 0, and the largest save, however its letters are escaped, reads back whole.
        var largest = Save($"\"GroupSelecting_1_2\":-1,\"Currency_Like\":4,\"State\":\"{new string('<', UploadedSaveLargest - 80)}\"");
        // The JSON around the filler takes 76 letters, so the save has 1,048,576 - 80 + 76 =
        // 1,048,572, just inside the limit.
        server.Upload(id, largest);
        var (_, bytes) = server.Read($"GET /users/{id}");
        // The filler is a letter that JSON writers may escape. Even at six letters for each one,
        // the answer stays near 6 MiB, below what the game reads.
        Assert.InRange(bytes.Length, UploadedSaveLargest, LargestAnswerTheGameReads);
        Assert.Equal(largest, (string?)System.Text.Json.Nodes.JsonNode.Parse(bytes)!["Metadata"]);
        Assert.Equal(4, (int)server.Ok($"GET /likes/tops/{id}")[0]!["Like"]!);
    }

    [Fact]
    public void A_name_or_an_avatar_that_breaks_the_rule_is_refused_with_the_rule()
    {
        var id = server.AddPlayer("laptop");
        (object Change, HttpStatusCode Status)[] changes =
        [
            (new { Name = "Ann\u202Egnp.exe" }, HttpStatusCode.BadRequest),
            (new { Name = "A\u200Bnn" }, HttpStatusCode.BadRequest),
            (new { Name = "Ann\u0007" }, HttpStatusCode.BadRequest),
            (new { Name = "Ann\nBob" }, HttpStatusCode.BadRequest),
            (new { Name = "A\u034Fnn" }, HttpStatusCode.BadRequest),
            (new { Name = "\u115F" }, HttpStatusCode.BadRequest),
            (new { Name = "Ann\u3164" }, HttpStatusCode.BadRequest),
            (new { Name = "\uFFA0Ann" }, HttpStatusCode.BadRequest),
            (new { Name = "An\uFE00n" }, HttpStatusCode.BadRequest),
            (new { Name = "Ann\u17B4" }, HttpStatusCode.BadRequest),
            (new { Name = "Ann\U000E0041" }, HttpStatusCode.BadRequest),
            (new { Name = "Ann\U000E01EF" }, HttpStatusCode.BadRequest),
            (new { Name = new string('a', 25) }, HttpStatusCode.BadRequest),
            (new { Name = "\u0301" }, HttpStatusCode.BadRequest),
            (new { Name = " \u0301\u0301" }, HttpStatusCode.BadRequest),
            (new { Name = "\U00016FE4" }, HttpStatusCode.BadRequest),
            (new { Name = "\u0E31" }, HttpStatusCode.BadRequest),
            (new { Name = "\u0E01\u0E31" }, HttpStatusCode.OK),
            (new { Name = "{\"Name\":1,\"Name\":2}" }, HttpStatusCode.OK),
            (new { Avatar = "http://example.com/a.png" }, HttpStatusCode.BadRequest),
            (new { Avatar = "javascript:alert(1)" }, HttpStatusCode.BadRequest),
            (new { Avatar = "file:///etc/passwd" }, HttpStatusCode.BadRequest),
            (new { Avatar = "/a.png" }, HttpStatusCode.BadRequest),
            (new { Avatar = "https://localhost./a.png" }, HttpStatusCode.BadRequest),
            (new { Avatar = "https://127.0.0.1./a.png" }, HttpStatusCode.BadRequest),
            (new { Avatar = "https://foo.localhost/a.png" }, HttpStatusCode.BadRequest),
            (new { Avatar = "https://FOO.LocalHost./a.png" }, HttpStatusCode.BadRequest),
            (new { Avatar = "https://127\u30020\u30020\u30021/a.png" }, HttpStatusCode.BadRequest),
            (new { Avatar = "https://192\uFF0E168\uFF0E0\uFF0E1/a.png" }, HttpStatusCode.BadRequest),
            (new { Avatar = "https://2130706433/a.png" }, HttpStatusCode.BadRequest),
            (new { Avatar = "https://example.com./a.png" }, HttpStatusCode.OK),
            (new { Avatar = "https://b\u00FCcher.example/a.png" }, HttpStatusCode.OK),
            (new { Avatar = "https://notlocalhost.example/a.png" }, HttpStatusCode.OK),
        ];

        // The accepted cases mark the edges of the rule: the Thai vowel sign U+0E31 is refused
        // alone but fits after a consonant, and notlocalhost.example only looks like a local host.
        // The refused hosts include other spellings of an address, such as full-width dots and the
        // loopback address as one number, 127 * 2^24 + 1 = 2130706433.
        Assert.All(changes, change =>
        {
            var (status, json) = server.Send($"PUT /users/{id}", change.Change);
            Assert.Equal(change.Status, status);
            // An accepted change answers with the profile, so only a refusal is asked for its
            // reason.
            if (status != HttpStatusCode.OK) Assert.NotEmpty((string)json["Error"]!);
        });
        var (_, rule) = server.Send($"PUT /users/{id}", new { Name = "Ann\u3164" });
        Assert.Contains("at most 24 letters", (string?)rule["Error"]);
        Assert.Contains("fillers", (string?)rule["Error"]);
        // Sent as raw text, since an object cannot have one member twice. The accepted name above
        // that looks like JSON with a repeated member is only a string, so the check must not look
        // inside values.
        var (twice, reason) = server.Send($"PUT /users/{id}", """{"Name":"Ann","Name":"Eve"}""");
        Assert.Equal(HttpStatusCode.BadRequest, twice);
        Assert.Contains("\"Name\" twice", (string?)reason["Error"]);

        // An accented letter and an emoji with its skin tone are one letter each.
        var longest = string.Concat(Enumerable.Repeat("e\u0301", 20)) + "\U0001F44D\U0001F3FDabc";
        // 20 accented letters, one emoji with its skin tone and three plain letters make exactly
        // 24, though the string holds 47 chars. Counting chars would refuse it.
        var profile = server.Ok($"PUT /users/{id}", new { Name = longest, Avatar = "https://example.com/a.png" });
        Assert.Equal("https://example.com/a.png", (string?)profile["Avatar"]);
        // Both sides are normalized, so the test holds whether the server stores the accents
        // composed or apart.
        Assert.Equal(longest.Normalize(), ((string)profile["Name"]!).Normalize());
        // An empty avatar passes the rule on addresses and clears the one that was set.
        Assert.Equal("", (string?)server.Ok($"PUT /users/{id}", new { Avatar = "" })["Avatar"]);
    }
}
