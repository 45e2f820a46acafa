/*
 * Races HTTP calls against one server to check that a slow call does not hold up others and that
 * rival writes have one winner. Each test starts its own server on a database in the temporary
 * folder, signs its players in one after another, then sends the competing calls from worker tasks
 * and compares the answers. The racing calls use Send, which hands back a refusal's status, where
 * Ok would fail the test.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>Many players' calls at once: none waits on another's slow work, and writes still come one at a time.</summary>
public sealed class ServerConcurrencyTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-crowd-");

    private string Database => Path.Combine(folder.FullName, "accounts.db");

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder; the test's using has
    /// stopped the server before this deletes its files.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task A_quick_call_is_answered_while_another_players_link_is_still_being_proved()
    {
        using var server = new RealServer(Database);
        var slow = server.AddPlayer("slow", linkedTo: "slow@example.com");
        var quick = server.AddPlayer("quick", likes: 2);

        // A secret kept with many rounds takes seconds to prove, as a crowd of proofs would.
        using (var database = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            database.Open();
            using var stretch = database.CreateCommand();
            stretch.CommandText = "UPDATE Accounts SET GoogleSecret = 'pbkdf2-sha256$5000000$c2FsdHNhbHRzYWx0c2FsdA==$aGFzaA==' WHERE Id = $id";
            stretch.Parameters.AddWithValue("$id", slow);
            Assert.Equal(1, stretch.ExecuteNonQuery());
        }

        var proving = Task.Run(() => server.Send(
            $"POST /users/{slow}/link", new { ProviderId = "google.com", UserId = "slow@example.com", UserSecret = "a-wrong-long-secret" }));
        // Gives the link call time to reach the server and begin its proof. If the quick calls
        // were answered before that, the check below would pass without showing anything.
        Thread.Sleep(300);

        server.Ok($"GET /users/{quick}");
        server.Ok($"PUT /users/{quick}", new { Name = "Quick" });
        Assert.False(proving.IsCompleted, "The quick calls waited for the proof.");
        Assert.Equal(HttpStatusCode.Forbidden, (await proving).Status);
    }

    [Fact]
    public async Task Of_links_of_one_new_identity_at_once_one_account_gets_it_and_the_others_are_answered_with_that_account()
    {
        using var server = new RealServer(Database);
        // ToList finishes the eight sign-ins here; left lazy, they would run while the links race.
        var players = Enumerable.Range(0, 8).Select(device => server.AddPlayer($"device {device}")).ToList();

        var answers = await Task.WhenAll(players.Select(id => Task.Run(() => server.Send(
            $"POST /users/{id}/link", new { ProviderId = "google.com", UserId = "shared@example.com", UserSecret = RealServer.LinkSecret }))));

        Assert.All(answers, answer => Assert.Equal(HttpStatusCode.OK, answer.Status));
        var owner = Assert.Single(players, id => (string?)server.Ok($"GET /users/{id}")["GoogleId"] == "shared@example.com");
        Assert.All(answers, answer => Assert.Equal(owner, (string?)answer.Json["Id"]));
    }

    [Fact]
    public async Task Of_uploads_from_one_base_at_once_exactly_one_is_taken_while_reads_go_on_beside_them()
    {
        // Sixteen calls of one account at once, of which two go on and the rest wait.
        using var server = new RealServer(Database, limits: new() { WaitingPerCaller = 14 });
        var id = server.AddPlayer("laptop", likes: 1);
        for (var round = 0; round < 10; round++)
        {
            var version = (int)server.Ok($"GET /users/{id}/versions")["SaveVersion"]!;
            // The saves hold 10 to 17 likes, so no two are alike, yet all name the same base
            // version.
            var uploads = Enumerable.Range(0, 8).Select(racer => Task.Run(() => server.Send(
                $"PUT /users/{id}", new { Metadata = RealServer.SaveWith(racer + 10), BaseVersion = $"{version}" }).Status)).ToList();
            var reads = Enumerable.Range(0, 8).Select(_ => Task.Run(() => server.Send($"GET /users/{id}").Json)).ToList();

            // Order sorts by the numeric status, so the one 200 comes before the seven 409s
            // whichever racer won.
            Assert.Equal(
                [HttpStatusCode.OK, .. Enumerable.Repeat(HttpStatusCode.Conflict, 7)], (await Task.WhenAll(uploads)).Order());
            // A read may be answered before or after the winning upload, so either version is
            // right.
            Assert.All(await Task.WhenAll(reads), read => Assert.InRange((int)read["SaveVersion"]!, version, version + 1));
            Assert.Equal(version + 1, (int)server.Ok($"GET /users/{id}/versions")["SaveVersion"]!);
        }
    }
}
