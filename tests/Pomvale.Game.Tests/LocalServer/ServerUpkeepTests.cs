/*
 * Databases, key file, limits and log are put through starts, damage, overload and callers that
 * leave, mostly against a real server on a database in a temporary folder. xUnit makes a new
 * instance of the class for each test, so no two tests share that folder, and Dispose deletes it
 * once the test's servers and connections are closed. Where a test needs a file from another
 * version of the server, it writes the tables or the version number over a direct SQLite
 * connection and then starts the server on the result. Those connections turn pooling off, so that
 * closing one really lets go of the file.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Pomvale.LocalServer;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>How the server looks after itself: its files, its limits and its log.</summary>
public sealed class ServerUpkeepTests : IDisposable
{
    /// <summary>
    /// Mode 0600. ModeOf also returns it on Windows, so comparisons with it hold there without a
    /// check.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-upkeep-");

    private string Database => Path.Combine(folder.FullName, "accounts.db");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Writing from 0 destroys SQLite's header, so the file no longer looks like a database.
    /// Writing from 4096 spares the header and ruins what follows, which only a check of the
    /// contents can find.
    /// </summary>
    [Theory]
    [InlineData(4096)]
    [InlineData(0)]
    public void A_damaged_database_is_refused_at_start_by_name_and_the_copy_of_the_last_start_holds_the_accounts(int damagedFrom)
    {
        string id;
        using (var server = new RealServer(Database)) id = server.AddPlayer("laptop", likes: 3);
        // This start is only for the copy it makes. The player was added after the first start, so
        // a copy from that one could not hold the account.
        using (new RealServer(Database)) { }

        var copy = Assert.Single(new DatabaseCopies(Database).All()).Path;
        Assert.All([Database, copy], file => Assert.Equal(OwnerOnly, ModeOf(file)));

        using (var file = File.OpenWrite(Database))
        {
            file.Position = damagedFrom;
            file.Write(RandomNumberGenerator.GetBytes(3 * 4096));
        }

        // GetAwaiter().GetResult() rethrows the exception itself, not an AggregateException around
        // it, and Assert.Throws accepts only the exact type.
        var refusal = Assert.Throws<InvalidDataException>(() => Task.Run(() => GameServer.Start(Database, RealServer.Key)).GetAwaiter().GetResult());
        Assert.Contains(Database, refusal.Message);
        Assert.Contains(copy, refusal.Message);

        File.Copy(copy, Database, overwrite: true);
        using var restored = new RealServer(Database);
        // Signing in with a known device gives back its account, so the same id shows that the
        // copy held it; an empty database would have made a new one.
        Assert.Equal(id, restored.AddPlayer("laptop"));
        Assert.Equal(RealServer.SaveWith(3), (string?)restored.Ok($"GET /users/{id}")["Metadata"]);
    }

    [Fact]
    public void A_database_of_the_older_schema_opens_keeps_its_accounts_and_lets_only_the_owner_prove_an_old_link()
    {
        using (var old = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            old.Open();
            using var make = old.CreateCommand();
            // These tables have no columns for the phrases of linked identities and no table of
            // secrets, so the server has to add both when it opens the file.
            make.CommandText = """
                CREATE TABLE Accounts (
                    Id TEXT PRIMARY KEY, DeviceHash TEXT NOT NULL UNIQUE, GoogleId TEXT UNIQUE, AppleId TEXT UNIQUE,
                    FacebookId TEXT UNIQUE, Name TEXT, Avatar TEXT, Ban INTEGER NOT NULL DEFAULT 0,
                    SaveVersion INTEGER NOT NULL DEFAULT 0, Likes INTEGER NOT NULL DEFAULT 0, AppVersion TEXT,
                    CreatedAt TEXT NOT NULL DEFAULT (strftime('%Y-%m-%d %H:%M:%f')),
                    UpdatedAt TEXT NOT NULL DEFAULT (strftime('%Y-%m-%d %H:%M:%f')), Metadata TEXT);
                INSERT INTO Accounts (Id, DeviceHash, GoogleId, Name, SaveVersion, Likes, Metadata)
                    VALUES ('old', $hash, 'alice', 'Ann', 4, 7, $save);
                """;
            // The hash must have the form the server looks up, upper-case hex of the SHA-256 of
            // the device's id, or the sign-in as "laptop" below would make a new account instead
            // of finding "old".
            make.Parameters.AddWithValue("$hash", Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes("laptop"))));
            make.Parameters.AddWithValue("$save", RealServer.SaveWith(7));
            make.ExecuteNonQuery();
        }

        using var server = new RealServer(Database);
        var other = server.AddPlayer("desktop");
        Assert.Equal("old", server.AddPlayer("laptop"));
        Assert.Equal((4, "Ann"), ((int)server.Ok("GET /users/old")["SaveVersion"]!, (string?)server.Ok("GET /users/old")["Name"]));
        Assert.Equal("old", (string?)server.Ok($"GET /likes/tops/{other}")[0]!["Id"]);

        // The order of these four calls is the test. The old link has no phrase stored, so nobody
        // else can prove it, whatever they send. The owner's own link then stores a phrase; after
        // that another account is refused with a different phrase and gets "old" with the right
        // one.
        Assert.Equal(HttpStatusCode.Forbidden, server.Send($"POST /users/{other}/link", LinkToAlice(RealServer.LinkSecret)).Status);
        server.Ok("POST /users/old/link", LinkToAlice(RealServer.LinkSecret));
        Assert.Equal(HttpStatusCode.Forbidden, server.Send($"POST /users/{other}/link", LinkToAlice("another-long-secret")).Status);
        Assert.Equal("old", (string?)server.Ok($"POST /users/{other}/link", LinkToAlice(RealServer.LinkSecret))["Id"]);
        Assert.Equal(AccountSchema.Version, UserVersion());
    }

    [Fact]
    public void A_database_of_the_release_before_versions_opens_as_it_is_and_one_of_a_newer_server_is_refused()
    {
        // The tables as that release left them, at version 0, with a device's secret and a linked identity's phrase.
        const string Secret = "a-secret-that-release-gave";
        using (var release = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            release.Open();
            using var make = release.CreateCommand();
            // Unlike the older schema, this one already has the phrase columns, the Secrets table
            // and the board's index. A new SQLite file has user_version 0, so the version needs no
            // statement here. The DeviceHash "AB" is no real hash, so the account is reached
            // through its secret and its linked identity, not by a sign-in.
            make.CommandText = """
                CREATE TABLE Accounts (
                    Id TEXT PRIMARY KEY, DeviceHash TEXT NOT NULL UNIQUE, GoogleId TEXT UNIQUE, AppleId TEXT UNIQUE,
                    FacebookId TEXT UNIQUE, Name TEXT, Avatar TEXT, Ban INTEGER NOT NULL DEFAULT 0,
                    SaveVersion INTEGER NOT NULL DEFAULT 0, Likes INTEGER NOT NULL DEFAULT 0, AppVersion TEXT,
                    CreatedAt TEXT NOT NULL DEFAULT (strftime('%Y-%m-%d %H:%M:%f')),
                    UpdatedAt TEXT NOT NULL DEFAULT (strftime('%Y-%m-%d %H:%M:%f')), Metadata TEXT,
                    GoogleSecret TEXT, AppleSecret TEXT, FacebookSecret TEXT);
                CREATE TABLE Secrets (
                    Hash TEXT PRIMARY KEY, Account TEXT NOT NULL,
                    CreatedAt TEXT NOT NULL DEFAULT (strftime('%Y-%m-%d %H:%M:%f')));
                CREATE INDEX SecretsOfAccount ON Secrets (Account);
                CREATE INDEX Board ON Accounts (Likes DESC) WHERE SaveVersion > 0 AND NOT Ban;
                INSERT INTO Accounts (Id, DeviceHash, GoogleId, GoogleSecret, Name, SaveVersion, Likes, Metadata)
                    VALUES ('old', 'AB', 'alice', $phrase, 'Ann', 4, 7, $save);
                INSERT INTO Secrets (Hash, Account) VALUES ($secret, 'old');
                """;
            // Phrases and tokens are hashed by different methods, so each value has to go through
            // the one that the server uses to check it.
            make.Parameters.AddWithValue("$phrase", Secrets.HashPhrase(RealServer.LinkSecret));
            make.Parameters.AddWithValue("$save", RealServer.SaveWith(7));
            make.Parameters.AddWithValue("$secret", Secrets.HashToken(Secret));
            make.ExecuteNonQuery();
        }

        // The block closes the server before the version is read and then overwritten below.
        using (var server = new RealServer(Database))
        {
            var account = server.Ok("GET /users/old", secret: Secret);
            Assert.Equal((RealServer.SaveWith(7), "alice"), ((string?)account["Metadata"], (string?)account["GoogleId"]));
            Assert.Equal("old", (string?)server.Ok($"POST /users/{server.AddPlayer("desktop")}/link", LinkToAlice(RealServer.LinkSecret))["Id"]);
            Assert.Equal(7, (long)server.Ok("GET /likes/tops/old", secret: Secret)[0]!["Like"]!);
        }

        Assert.Equal(AccountSchema.Version, UserVersion());

        SetUserVersion(AccountSchema.Version + 1);
        var refusal = Assert.Throws<InvalidDataException>(() => Task.Run(() => GameServer.Start(Database, RealServer.Key)).GetAwaiter().GetResult());
        Assert.Contains(Database, refusal.Message);
        Assert.Contains("newer server", refusal.Message);
        // The refused start must leave the file as the newer server wrote it, its version
        // included.
        Assert.Equal(AccountSchema.Version + 1, UserVersion());
    }

    [Fact]
    public void A_key_file_that_a_failed_write_left_empty_is_made_again_for_the_owner_alone_and_a_short_key_is_refused()
    {
        var path = Path.Combine(folder.FullName, KeyFile.Name);
        File.WriteAllText(path, "");

        var key = KeyFile.ReadOrMake(path);
        Assert.Matches("^[0-9a-f]{32}$", key);
        // Reading the same key again shows that it was written to the file and not just returned.
        Assert.Equal(key, KeyFile.ReadOrMake(path));
        // The key file is alone in the folder, so making it left no temporary file behind.
        Assert.Equal([path], Directory.GetFiles(folder.FullName));
        Assert.Equal(OwnerOnly, ModeOf(path));

        // The key has 15 characters, one fewer than the least allowed, so this tests the very edge
        // of the rule.
        var refusal = Assert.Throws<ArgumentException>(
            () => Task.Run(() => GameServer.Start(Database, "fifteen-letters")).GetAwaiter().GetResult());
        Assert.Contains("at least 16", refusal.Message);
    }

    [Fact]
    public void Sign_ins_and_refused_calls_from_one_address_are_limited_and_then_told_when_to_come_back()
    {
        using var server = new RealServer(Database);
        var id = server.AddPlayer("device 0");
        // Device 0, devices 1 to 28 and device 29 make thirty sign-ins from one address, so that
        // of device 30 is the first over the limit.
        for (var device = 1; device < 29; device++) server.AddPlayer($"device {device}");
        var other = server.AddPlayer("device 29", linkedTo: "victim@example.com");
        AssertTooMany(server, server.Send("POST /users", new { Id = "device 30" }));
        server.Ok($"GET /users/{id}");

        // Guessing at a key or a secret is refused so often and no more.
        for (var guess = 0; guess < 30; guess++)
        {
            // Even guesses have a wrong secret and odd ones a wrong key, fifteen of each. Neither
            // kind alone reaches thirty, so the refusals that follow show that both add to one
            // count.
            var (status, _) = guess % 2 == 0
                ? server.Send($"GET /users/{id}", secret: $"guess-{guess}")
                : server.Send($"GET /users/{other}", key: $"a-guess-at-the-key-{guess}");
            Assert.Equal(HttpStatusCode.Unauthorized, status);
        }

        // Once the address has been refused too often, a call that proves no account tells it nothing, even with the
        // right key, while a right secret is still answered.
        AssertTooMany(server, server.Send($"GET /users/{id}", secret: "guess-21"));
        // The account's right secret does not help here, because the key sent with it is wrong.
        AssertTooMany(server, server.Send($"GET /users/{id}", key: "a-guess-at-the-key-0"));
        server.Ok($"GET /users/{other}");
    }

    [Fact]
    public void The_access_log_has_a_line_a_call_with_its_route_account_status_and_size_and_never_a_key_secret_or_save()
    {
        using var server = new RealServer(Database);
        var id = server.AddPlayer("the device's own id", likes: 3);
        server.Send($"GET /users/{id}", key: "a-wrong-key-0123456789");
        server.Send($"GET /users/{id}", secret: "not-a-secret-of-any-account");
        server.Ok($"GET /users/{id}");

        // Calls are made one after another, so the lines stand in the order of the calls and the
        // last one is that of the final GET.
        var lines = server.Log.Lines.Where(line => line.Contains(" /api/v1/")).ToList();
        // Three lines are from the GETs above and three from AddPlayer, whose sign-in and save are
        // among those checked below.
        Assert.Equal(6, lines.Count);
        // The doubled braces print as {id}: the log shows the route's pattern, with the account
        // named separately.
        Assert.Contains(lines, line => line.StartsWith($"Information: PUT /api/v1/users/{{id}} account={id} 200 ", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith($"Information: GET /api/v1/users/{{id}} account={id} 401 ", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith($"Information: POST /api/v1/users account={id} 200 ", StringComparison.Ordinal));
        Assert.Matches($"GET /api/v1/users/{{id}} account={id} 200 [1-9][0-9]*B$", lines[^1]);
        // The two wrong guesses are searched for by their first letters, so a shortened one in the
        // log would be found too.
        string[] secrets = [RealServer.Key, server.SecretOf(id), "the device's own id", "a-wrong-key", "not-a-secret", "Currency_Like"];
        Assert.DoesNotContain(server.Log.Lines, line => secrets.Any(line.Contains));
    }

    [Fact]
    public void A_call_whose_caller_goes_before_its_answer_is_logged_as_abandoned_rather_than_as_answered()
    {
        using var server = new RealServer(Database, limits: new() { CallsPerCaller = 1 });
        var id = server.AddPlayer("laptop", likes: 3, linkedTo: "alice");
        // The block ends after a header line, so that each request can add its own Content-Length
        // and the blank line.
        var headers = $"Host: x\r\nx-api-key: {RealServer.Key}\r\nAuthorization: Bearer {server.SecretOf(id)}\r\n";
        using var upload = new Socket(SocketType.Stream, ProtocolType.Tcp);
        var port = new Uri(server.Address).Port;
        List<string> Lines() =>
            [.. server.Log.Lines.Where(line => line.Contains($"/users/{{id}}", StringComparison.Ordinal) && line.Contains(id))];
        // AddPlayer has already logged calls for this account, so the lines that matter are those
        // after this count.
        var before = Lines().Count;

        // An upload that sends the first bytes of its body holds the account's turn, and the calls after it wait for theirs;
        // their callers go meanwhile.
        upload.Connect(IPAddress.Loopback, port);
        // Only 7 of the 1000 announced bytes are sent, so the server goes on waiting for the body
        // and, with CallsPerCaller at 1, the account's only turn stays taken.
        upload.Send(
            Encoding.ASCII.GetBytes($"PUT /api/v1/users/{id} HTTP/1.1\r\n{headers}Content-Length: 1000\r\n\r\n{{\"Name\""));
        Thread.Sleep(500);
        foreach (var call in new[] { $"GET /api/v1/users/{id}", $"POST /api/v1/users/{id}/unlink" })
        {
            // The socket is disposed at the end of each round, and that is how the caller leaves.
            // The pause before it gives the call time to arrive and start waiting.
            using var waiting = new Socket(SocketType.Stream, ProtocolType.Tcp);
            waiting.Connect(IPAddress.Loopback, port);
            waiting.Send(Encoding.ASCII.GetBytes($"{call} HTTP/1.1\r\n{headers}Content-Length: 2\r\n\r\n{{}}"));
            Thread.Sleep(500);
        }

        // The server notices a closed connection in its own time, so the log is polled for up to
        // ten seconds. If the lines don't come, the loop just ends and the assertion below fails
        // with what was logged.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (Lines().Count < before + 2 && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(50);
        }

        Assert.Equal(
            [$"Information: GET /api/v1/users/{{id}} account={id} abandoned by the caller",
                $"Information: POST /api/v1/users/{{id}}/unlink account={id} abandoned by the caller"],
            Lines().Skip(before));
        Assert.DoesNotContain(server.Log.Lines, line => line.StartsWith("Error", StringComparison.Ordinal));
        server.Ok($"GET /users/{id}");
    }

    [Fact]
    public void A_full_disk_answers_507_with_a_reason_and_keeps_the_last_save()
    {
        // A first start makes the tables, so that the size of an empty database can be measured
        // and the limit set 64 KiB above it.
        using (new RealServer(Database)) { }
        using var server = new RealServer(Database, largestDatabaseBytes: new FileInfo(Database).Length + 64 * 1024);
        var id = server.AddPlayer("laptop", likes: 3);
        // The closing brace is cut off and put back after a State of 200 KiB, which keeps the JSON
        // valid while making it over three times as large as the room left.
        var big = RealServer.SaveWith(4)[..^1] + $",\"State\":\"{new string('x', 200 * 1024)}\"}}";

        var (status, json) = server.Send($"PUT /users/{id}", new { Metadata = big, BaseVersion = "1" });
        Assert.Equal(HttpStatusCode.InsufficientStorage, status);
        Assert.Contains("disk is full", (string?)json["Error"]);
        Assert.Equal(RealServer.SaveWith(3), (string?)server.Ok($"GET /users/{id}")["Metadata"]);

        // An erasure frees room rather than taking it.
        server.Ok($"DELETE /users/{id}");
    }

    [Fact]
    public void The_board_is_read_through_an_index_in_its_order()
    {
        using (new RealServer(Database)) { }
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var plan = connection.CreateCommand();
        // EXPLAIN QUERY PLAN returns the steps SQLite would take and does not run the query, so an
        // empty table will do.
        plan.CommandText = "EXPLAIN QUERY PLAN " + AccountStore.BoardQuery;
        plan.Parameters.AddWithValue("$count", 100);
        using var rows = plan.ExecuteReader();
        var steps = new List<string>();
        while (rows.Read()) steps.Add(rows.GetString(3));

        // A single step means that the index supplies the order as well. If SQLite had to sort,
        // the plan would have a second step for a temporary B-tree.
        Assert.Equal(["SCAN Accounts USING INDEX Board"], steps);
    }

    private long UserVersion()
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var read = new SqliteCommand("PRAGMA user_version", connection);
        // SQLite integers arrive as a boxed long, which cannot be unboxed straight to an int.
        return (long)read.ExecuteScalar()!;
    }

    private void SetUserVersion(int version)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        using var write = new SqliteCommand($"PRAGMA user_version = {version}", connection);
        write.ExecuteNonQuery();
    }

    /// <summary>Windows keeps no such modes, and a file in the user's own folder is the user's there.</summary>
    private static UnixFileMode ModeOf(string path) => OperatingSystem.IsWindows() ? OwnerOnly : File.GetUnixFileMode(path);

    private static object LinkToAlice(string secret) => new { ProviderId = "google.com", UserId = "alice", UserSecret = secret };

    /// <summary>
    /// LastRetryAfter belongs to the server's latest answer, so this has to run before another call
    /// is sent. A missing Retry-After counts as zero, which is below the range and fails the check.
    /// </summary>
    private static void AssertTooMany(RealServer server, (HttpStatusCode Status, System.Text.Json.Nodes.JsonNode Json) answer)
    {
        Assert.Equal(HttpStatusCode.TooManyRequests, answer.Status);
        Assert.NotEmpty((string)answer.Json["Error"]!);
        Assert.InRange(server.LastRetryAfter ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
    }
}
