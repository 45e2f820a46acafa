using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>The server as its own program, which runs with Unicode's tables and logs to its console.</summary>
public sealed class ServerProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-program-");

    private readonly List<Process> started = [];

    /// <summary>The home folder of the server's user, where nothing of the server belongs.</summary>
    private string Home => Path.Combine(folder.FullName, "home");

    /// <summary>A test that failed leaves no server of its own running.</summary>
    public void Dispose()
    {
        foreach (var server in started)
        {
            if (!server.HasExited) server.Kill();
            server.WaitForExit();
            server.Dispose();
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_program_keeps_names_composed_logs_each_call_with_its_time_and_refuses_to_start_on_a_damaged_database()
    {
        var server = Run();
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

        // Nothing that the server keeps lies outside its data folder: no key of the framework's either, which it would have
        // written in the clear into the user's home without any use for it.
        Assert.Empty(Directory.GetFileSystemEntries(Home));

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

        var refused = Run();
        await refused.WaitForExitAsync(new CancellationTokenSource(Patience).Token);
        Assert.Equal(1, refused.ExitCode);
        Assert.StartsWith(
            $"The server cannot start: {Path.Combine(folder.FullName, "accounts.db")} is damaged", await refused.StandardError.ReadToEndAsync());
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_data_folder_is_made_for_the_servers_user_alone_and_so_is_one_that_an_older_server_made()
    {
        const UnixFileMode ownerAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var data = Path.Combine(folder.FullName, "made", "data");
        foreach (var start in new[] { "new", "older" })
        {
            // As an older server left it, readable by everyone.
            const UnixFileMode byEveryone =
                UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
            if (start == "older") File.SetUnixFileMode(data, ownerAlone | byEveryone);

            var server = Run(data: data);
            var line = "";
            while (line?.StartsWith("  POMVALE_SERVER_URL=", StringComparison.Ordinal) == false) line = server.StandardOutput.ReadLine();
            server.Kill();
            await server.WaitForExitAsync();
            Assert.True(File.Exists(Path.Combine(data, "accounts.db")), await server.StandardError.ReadToEndAsync());
            Assert.Equal((start, ownerAlone), (start, File.GetUnixFileMode(data)));
        }
    }

    [Theory]
    [InlineData(640, null, 700)]
    [InlineData(1024, 2000, 1100)]
    public async Task The_program_holds_no_more_connections_than_its_file_limit_leaves_room_for_and_says_so(
        int fileLimit, int? mostConnections, int idle)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The limit of files is read on Linux.");
        var server = Run(fileLimit, mostConnections is { } most ? ["--most-connections", $"{most}"] : []);
        var lines = new List<string>();
        while (lines.LastOrDefault()?.StartsWith("  POMVALE_SERVER_URL=", StringComparison.Ordinal) != true)
        {
            lines.Add(await server.StandardOutput.ReadLineAsync() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        }

        var warning = Assert.Single(lines, line => line.Contains("files and has", StringComparison.Ordinal));
        Assert.Matches($@"warn: .* may open {fileLimit} files and has \d+ open, so the server holds \d+ connections at once rather than {mostConnections ?? 500}", warning);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(lines[^1].Split('=')[1]) };
        client.DefaultRequestHeaders.Add("x-api-key", File.ReadAllText(Path.Combine(folder.FullName, "api-key.txt")));
        Assert.Equal(HttpStatusCode.OK, (await client.PostAsJsonAsync("/api/v1/users", new { Id = "laptop" }, JsonSerializerOptions.Default)).StatusCode);

        // Sockets that send nothing, all at once and more than the process may open files, as a crowd or an attacker holds
        // them; the player who was there first is still answered on the connection that it has.
        var sockets = Enumerable.Range(0, idle).Select(_ => new Socket(SocketType.Stream, ProtocolType.Tcp)).ToList();
        try
        {
            await Task.WhenAll(sockets.Select(socket => socket.ConnectAsync(IPAddress.Loopback, client.BaseAddress.Port)));
            await Task.Delay(TimeSpan.FromSeconds(2));
            if (server.HasExited) Assert.Fail($"The server ended: {await server.StandardOutput.ReadToEndAsync()}{await server.StandardError.ReadToEndAsync()}");
            using var signedIn = await client.PostAsJsonAsync("/api/v1/users", new { Id = "phone" }, JsonSerializerOptions.Default);
            Assert.Equal(HttpStatusCode.OK, signedIn.StatusCode);
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }

        // Once the crowd has gone, a new player connects as ever.
        using var fresh = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = client.BaseAddress };
        fresh.DefaultRequestHeaders.Add("x-api-key", File.ReadAllText(Path.Combine(folder.FullName, "api-key.txt")));
        Assert.Equal(HttpStatusCode.OK, (await fresh.PostAsJsonAsync("/api/v1/users", new { Id = "tablet" }, JsonSerializerOptions.Default)).StatusCode);
        server.Kill();
        await server.WaitForExitAsync();
    }

    /// <summary>The program on a port of its own, and under a limit of the files that it may open if one is given.</summary>
    /// <param name="data">The data folder; the test's own if null.</param>
    private Process Run(int? fileLimit = null, string[]? arguments = null, string? data = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Pomvale.LocalServer.exe" : "Pomvale.LocalServer");
        string[] under = fileLimit is { } limit ? ["-c", $"ulimit -n {limit} && exec \"$0\" \"$@\"", program] : [];
        string[] given = [.. under, "--port", "0", "--data", data ?? folder.FullName, .. arguments ?? []];
        var start = new ProcessStartInfo(fileLimit is null ? program : "/bin/bash", given)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("POMVALE_API_KEY");
        start.Environment["HOME"] = Directory.CreateDirectory(Home).FullName;
        var server = Process.Start(start)!;
        started.Add(server);
        return server;
    }
}
