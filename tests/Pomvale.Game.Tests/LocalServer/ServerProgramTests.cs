using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>The server as its own program, which runs with Unicode's tables and logs to its console.</summary>
public sealed class ServerProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-program-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task The_program_keeps_names_composed_logs_each_call_with_its_time_and_refuses_to_start_on_a_damaged_database()
    {
        using (var server = Run())
        {
            var address = "";
            while (!address.StartsWith("  POMVALE_SERVER_URL=", StringComparison.Ordinal))
            {
                address = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd());
            }

            var key = File.ReadAllText(Path.Combine(folder.FullName, "api-key.txt"));
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(address.Split('=')[1]) };
            client.DefaultRequestHeaders.Add("x-api-key", key);
            using var signedIn = await client.PostAsJsonAsync("/api/v1/users", new { Id = "laptop" }, JsonSerializerOptions.Default);
            var signIn = JsonNode.Parse(await signedIn.Content.ReadAsStreamAsync())!;
            client.DefaultRequestHeaders.Authorization = new("Bearer", (string)signIn["Secret"]!);
            using var answer = await client.PutAsJsonAsync($"/api/v1/users/{signIn["Id"]}", new { Name = "Jose\u0301" }, JsonSerializerOptions.Default);

            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal("Jos\u00e9", (string?)JsonNode.Parse(await answer.Content.ReadAsStreamAsync())!["Name"]);

            // A name in full-width letters is the plain one to a resolver, which only Unicode's tables tell.
            using var local = await client.PutAsJsonAsync(
                $"/api/v1/users/{signIn["Id"]}", new { Avatar = "https://\uFF4C\uFF4F\uFF43\uFF41\uFF4C\uFF48\uFF4F\uFF53\uFF54/a.png" },
                JsonSerializerOptions.Default);
            Assert.Equal(HttpStatusCode.BadRequest, local.StatusCode);
            var line = await server.StandardOutput.ReadLineAsync();
            if (line?.StartsWith("  ", StringComparison.Ordinal) == true) line = await server.StandardOutput.ReadLineAsync();
            Assert.Matches(
                @"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z info: \S+ POST /api/v1/users account=[0-9a-f]{32} 200 \d+B$", line);
            server.Kill();
            await server.WaitForExitAsync();
        }

        // The journal of the killed server is folded in first, since SQLite would read the damaged pages from it as they were.
        using (var journal = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "accounts.db")};Pooling=False"))
        {
            journal.Open();
            using var fold = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", journal);
            fold.ExecuteNonQuery();
        }

        using (var file = File.OpenWrite(Path.Combine(folder.FullName, "accounts.db")))
        {
            file.Position = 4096;
            file.Write(new byte[3 * 4096].Select((_, index) => (byte)(index * 7)).ToArray());
        }

        using var refused = Run();
        await refused.WaitForExitAsync(new CancellationTokenSource(Patience).Token);
        Assert.Equal(1, refused.ExitCode);
        Assert.StartsWith(
            $"The server cannot start: {Path.Combine(folder.FullName, "accounts.db")} is damaged", await refused.StandardError.ReadToEndAsync());
    }

    private Process Run()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pomvale.LocalServer.exe" : "Pomvale.LocalServer"))
        {
            ArgumentList = { "--port", "0", "--data", folder.FullName },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("POMVALE_API_KEY");
        return Process.Start(start)!;
    }
}
