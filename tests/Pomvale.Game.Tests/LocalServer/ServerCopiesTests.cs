/*
 * Starts and stops servers again and again on one database path, then looks at the copies left
 * beside it and at how a start refuses when the database is lost. The first start finds no
 * database and so leaves no copy; each later start on a sound one adds a copy, which is why many
 * tests start a server only to stop it at once. RealServer is given the path, so it leaves the
 * files in place when disposed. Starts that must fail go through Start instead, which lets the
 * server's own exception out.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Pomvale.LocalServer;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>The copies of the database that the server keeps, and what it does when the database is gone.</summary>
public sealed class ServerCopiesTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-copies-");

    private string Database => Path.Combine(folder.FullName, "accounts.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("emptied")]
    [InlineData("removed")]
    public void A_database_that_is_emptied_or_removed_is_refused_by_name_with_the_copy_to_restore_and_costs_no_copy(string loss)
    {
        // Three accounts are made in the first run; the empty using after it is the second start,
        // which writes the single copy that the rest of the test relies on.
        string[] ids;
        using (var server = new RealServer(Database)) ids = [.. new[] { "a", "b", "c" }.Select(device => server.AddPlayer(device, likes: 2))];
        using (new RealServer(Database)) { }
        var copies = Copies();
        Assert.Single(copies);

        if (loss == "emptied") File.WriteAllBytes(Database, []);
        else File.Delete(Database);

        var refusal = Assert.Throws<InvalidDataException>(() => Start());
        Assert.Contains(Database, refusal.Message);
        Assert.Contains(copies.Keys.Single(), refusal.Message);
        Assert.Contains("--new-database", refusal.Message);
        // Compares paths and bytes, so a refused start may neither add, remove nor rewrite a copy.
        Assert.Equal(copies, Copies());

        // Put back as the refusal says, the copy holds every account.
        File.Copy(copies.Keys.Single(), Database, overwrite: true);
        using var restored = new RealServer(Database);
        // A device that signs in again gets the id it had, so equal ids show that the accounts
        // came back rather than new ones being made.
        Assert.Equal(ids, new[] { "a", "b", "c" }.Select(device => restored.AddPlayer(device)));
        // All three have 2 likes, so their order in the answer says nothing; both sides are sorted
        // before they are compared.
        Assert.Equal(
            ids.Select(id => (id, 2L)).Order(),
            restored.Ok($"GET /likes/tops/{ids[0]}").AsArray().Select(row => ((string)row!["Id"]!, (long)row["Like"]!)).Order());
    }

    [Fact]
    public void A_missing_database_is_made_anew_only_when_the_operator_says_so_and_the_copies_stay()
    {
        string id, secret;
        using (var server = new RealServer(Database)) (id, secret) = (server.AddPlayer("laptop", likes: 2), "");
        // This second start writes the copy. A RealServer knows only the secrets its own sign-ins
        // gave, so the device signs in again before SecretOf is asked.
        using (var server = new RealServer(Database)) secret = server.SecretOf(server.AddPlayer("laptop"));
        var copies = Copies();
        File.Delete(Database);

        using (var server = new RealServer(Database, newDatabase: true))
        {
            // The secret is passed by hand because this new RealServer has none for the id, and
            // the call should fail for want of the account, not of a secret.
            Assert.NotEqual(HttpStatusCode.OK, server.Send($"GET /users/{id}", secret: secret).Status);
            Assert.Equal(OwnerOnly, ModeOf(Database));
            Assert.Contains(server.Log.Lines, line => line.StartsWith("Warning: The database was missing", StringComparison.Ordinal));
        }

        // A new database is nothing to keep, so the copies of the old one are all still there.
        Assert.Equal(copies, Copies());
    }

    [Fact]
    public void A_database_lost_before_its_first_copy_is_refused_while_its_journal_still_holds_its_writes()
    {
        // What a server killed in its first run leaves: the accounts in the journal, and no copy yet.
        byte[] journal;
        using (var server = new RealServer(Database))
        {
            server.AddPlayer("laptop", likes: 2);
            // The journal must be read while the server runs: SQLite normally folds it into the
            // database and deletes it when the last connection closes.
            journal = File.ReadAllBytes(Database + "-wal");
        }

        Assert.Empty(Copies());
        Assert.NotEmpty(journal);
        File.WriteAllBytes(Database, []);
        File.WriteAllBytes(Database + "-wal", journal);

        var refusal = Assert.Throws<InvalidDataException>(() => Start());
        Assert.Contains($"{Database}-wal", refusal.Message);
        Assert.Contains("--new-database", refusal.Message);
        Assert.Equal(journal, File.ReadAllBytes(Database + "-wal"));
    }

    [Fact]
    public void Each_start_on_a_sound_database_adds_an_owner_only_copy_and_the_last_three_starts_and_the_last_day_are_kept()
    {
        using (var server = new RealServer(Database)) server.AddPlayer("laptop", likes: 2);
        Assert.Empty(Copies());

        // Five starts write copies 1 to 5, of which 3, 4 and 5 are left.
        for (var start = 0; start < 5; start++)
        {
            using (new RealServer(Database)) { }
        }

        Assert.Equal(3, Copies().Count);

        // The oldest of them as if the release before numbers had made it yesterday: restarts today do not cost it, and
        // it comes before every numbered copy, as does one of that release from the day before.
        var oldest = new DatabaseCopies(Database).All()[^1].Path;
        // All gives the newest copy first, so the oldest is number 3; it is renamed to number 0
        // with yesterday's date.
        var yesterday = DatabaseCopies.CopyOf(Database, 0, DateTime.UtcNow.AddDays(-1));
        File.Move(oldest, yesterday);
        var older = DatabaseCopies.CopyOf(Database, 0, DateTime.UtcNow.AddDays(-2));
        File.Copy(yesterday, older);
        File.WriteAllText(Database + ".copy.new", "what a failed start of an older server left");
        for (var start = 0; start < 4; start++)
        {
            using (new RealServer(Database)) { }
        }

        var kept = new DatabaseCopies(Database).All();
        // The four restarts wrote 6 to 9. The last three starts account for 9, 8 and 7, and
        // yesterday's copy stays as number 0, while the one from two days ago is gone.
        Assert.Equal([9, 8, 7, 0], kept.Select(copy => copy.Number));
        Assert.Equal(yesterday, kept[^1].Path);
        // The pattern serves only for its length: cutting those 18 characters takes off the time
        // and the ending, which the test cannot foretell, and leaves the six-digit number and the
        // date.
        Assert.Equal($"{Database}.000009.{DateTime.UtcNow:yyyy-MM-dd}T", kept[0].Path[..^"HH-mm-ss.fffZ.copy".Length]);
        Assert.All(kept, copy => Assert.Equal(OwnerOnly, ModeOf(copy.Path)));
        Assert.DoesNotContain(Directory.GetFiles(folder.FullName), file => file.EndsWith(".new", StringComparison.Ordinal));
    }

    [Fact]
    public void The_copy_to_restore_is_the_one_written_last_whatever_the_clock_said_when_each_was_written()
    {
        var yearAhead = new FakeTimeProvider(DateTimeOffset.UtcNow.AddYears(1));
        var yearBehind = new FakeTimeProvider(DateTimeOffset.UtcNow.AddYears(-1));
        using (var server = new RealServer(Database)) server.AddPlayer("first", likes: 1);
        // Writes a copy dated a year ahead that holds only the first account. Choosing by date
        // would pick this one, and the count of accounts below would show it.
        using (new RealServer(Database, time: yearAhead)) { }
        using (var server = new RealServer(Database))
        {
            for (var device = 0; device < 10; device++) server.AddPlayer($"device {device}", likes: 2);
        }

        for (var start = 0; start < 3; start++)
        {
            using (new RealServer(Database)) { }
        }

        // The copy that a start names is there after it, even when its clock was behind every other copy's.
        string named;
        using (var server = new RealServer(Database, time: yearBehind))
        {
            // The log line ends with the copy's path, so what follows the marker is the path
            // itself.
            named = Assert.Single(server.Log.Lines, line => line.Contains("a copy of it is ", StringComparison.Ordinal))
                .Split("a copy of it is ")[1];
            Assert.True(File.Exists(named), named);
        }

        File.Delete(Database);
        var refusal = Assert.Throws<InvalidDataException>(() => Start());
        Assert.Contains($"cp '{named}' '{Database}'", refusal.Message);
        // The first account and the ten added later make 11.
        Assert.Equal(11, AccountsIn(named));

        // An earlier copy put back in its place still gives a copy that comes after every other.
        File.Copy(new DatabaseCopies(Database).All()[^1].Path, Database);
        using (var server = new RealServer(Database))
        {
            named = server.Log.Lines.Single(line => line.Contains("a copy of it is ", StringComparison.Ordinal)).Split("a copy of it is ")[1];
        }

        Assert.Equal(named, new DatabaseCopies(Database).All()[0].Path);
    }

    [Fact]
    public void A_start_that_cannot_listen_on_its_port_writes_no_copy_and_removes_none()
    {
        using (var server = new RealServer(Database)) server.AddPlayer("laptop", likes: 2);
        // Writes as many copies as OfStarts, so that one more from the failing start could push
        // out an old one and show up in the comparison.
        for (var start = 0; start < DatabaseCopies.OfStarts; start++)
        {
            using (new RealServer(Database)) { }
        }

        var before = Copies();
        // Port 0 lets the system pick a free port, and the listener holds it until the test ends,
        // so the server cannot take it.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;

        Assert.ThrowsAny<IOException>(() => Task.Run(() => GameServer.Start(Database, RealServer.Key, port)).GetAwaiter().GetResult());
        Assert.Equal(before, Copies());
    }

    private static long AccountsIn(string copy)
    {
        // Read-only keeps the count from changing the copy, and without pooling the file is let go
        // at once, so that the folder can be deleted.
        using var connection = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM Accounts", connection);
        return (long)count.ExecuteScalar()!;
    }

    /// <summary>Each copy by its path, with its bytes.</summary>
    private Dictionary<string, string> Copies() => Directory.GetFiles(folder.FullName, "accounts.db.*.copy")
        .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));

    /// <summary>
    /// GetResult on the awaiter throws the server's own exception; Result or Wait would wrap it in
    /// an AggregateException, which the Assert.Throws calls would not accept.
    /// </summary>
    private GameServer Start() => Task.Run(() => GameServer.Start(Database, RealServer.Key)).GetAwaiter().GetResult();

    /// <summary>
    /// Windows has no Unix file modes, so there the expected mode is given back and the checks
    /// pass.
    /// </summary>
    private static UnixFileMode ModeOf(string path) => OperatingSystem.IsWindows() ? OwnerOnly : File.GetUnixFileMode(path);
}
