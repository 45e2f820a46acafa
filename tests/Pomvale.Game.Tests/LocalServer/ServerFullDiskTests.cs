/*
 * Runs the server's own executable on a full tmpfs and checks what it still does there. A database
 * is first built on the ordinary disk by two in-process servers, then a shell inside a private
 * mount namespace copies it over, fills the rest and becomes the server. The test learns the
 * address from the program's standard output, then reads, writes and erases over HTTP. The lines
 * read at start are kept, because the warning sought later may already be among them.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>The server's program on a disk with no room left, which is a small file system of its own for the test.</summary>
public sealed class ServerFullDiskTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-full-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task A_start_on_a_full_disk_reads_the_sound_database_keeps_its_copies_says_so_and_refuses_writes_with_507()
    {
        var kept = Directory.CreateDirectory(Path.Combine(folder.FullName, "kept")).FullName;
        string id, secret, phone, phoneSecret;
        using (var server = new RealServer(Path.Combine(kept, "accounts.db"))) id = server.AddPlayer("laptop", likes: 3);
        // The second run leaves the one copy that the warning must name. Its secret for "laptop"
        // has to open the account `id` from the first run, since later calls pair the two.
        using (var server = new RealServer(Path.Combine(kept, "accounts.db")))
        {
            secret = server.SecretOf(server.AddPlayer("laptop"));
            phone = server.AddPlayer("phone", likes: 2);
            phoneSecret = server.SecretOf(phone);
        }

        var copy = Path.GetFileName(Assert.Single(Directory.GetFiles(kept, "*.copy")));

        // A file system of a megabyte in a mount namespace of the server's own, filled before the server starts on it.
        var disk = Directory.CreateDirectory(Path.Combine(folder.FullName, "disk")).FullName;
        // After the script, "sh" becomes $0, so disk, kept and the server's path are $1, $2 and
        // $3. The copy must precede dd, which writes until no room is left. Through exec the
        // server takes over the shell's process, so killing `program` ends the server itself.
        var start = new ProcessStartInfo("unshare")
        {
            ArgumentList =
            {
                "--user", "--map-root-user", "--mount", "sh", "-c",
                """
                mount -t tmpfs -o size=1m tmpfs "$1" || exit 99
                cp -p "$2"/accounts.db* "$1"/
                dd if=/dev/zero of="$1/filler" bs=4096 2>/dev/null
                exec "$3" --port 0 --data "$1"
                """,
                "sh", disk, kept, Path.Combine(AppContext.BaseDirectory, "Pomvale.LocalServer"),
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["POMVALE_API_KEY"] = RealServer.Key;
        using var program = Started(start);
        var lines = new ConcurrentQueue<string>();
        var address = "";
        // Port 0 lets the system choose a port, so only this line tells where to call. At the end
        // of the output each read gives "", and the loop goes on until HasExited is true.
        while (!address.StartsWith("  POMVALE_SERVER_URL=", StringComparison.Ordinal))
        {
            address = await program.StandardOutput.ReadLineAsync() ?? "";
            lines.Enqueue(address);
            if (program.HasExited)
            {
                var reason = await program.StandardError.ReadToEndAsync();
                // Exit code 99 means the mount was refused, and "unshare" in the errors that the
                // namespace was. Both skip the test; any other early exit fails it.
                if (program.ExitCode == 99 || reason.Contains("unshare", StringComparison.Ordinal))
                {
                    Assert.Skip($"This machine gives no file system of the test's own: {reason.Trim()}");
                }

                Assert.Fail($"The server did not start on a full disk: {reason}{string.Join('\n', lines)}");
            }
        }

        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(address.Split('=')[1]) };
            client.DefaultRequestHeaders.Add("x-api-key", RealServer.Key);
            client.DefaultRequestHeaders.Authorization = new("Bearer", secret);

            using var read = await client.GetAsync($"/api/v1/users/{id}");
            Assert.Equal(HttpStatusCode.OK, read.StatusCode);
            Assert.Equal(RealServer.SaveWith(3), (string?)JsonNode.Parse(await read.Content.ReadAsStringAsync())!["Metadata"]);

            using var write = await client.PutAsync($"/api/v1/users/{id}", new StringContent("""{"Name":"Full"}"""));
            Assert.Equal(HttpStatusCode.InsufficientStorage, write.StatusCode);
            Assert.Contains("disk is full", await write.Content.ReadAsStringAsync());

            // The log is written beside the program's own lines, so its warning may come after them.
            using var patience = new CancellationTokenSource(Patience);
            // Lines from the start are searched before more are read; a read still pending after
            // 30 seconds is cancelled and fails the test.
            while (!lines.Any(line => line.Contains("no room", StringComparison.Ordinal)))
            {
                lines.Enqueue(await program.StandardOutput.ReadLineAsync(patience.Token) ?? "");
            }

            var warning = Assert.Single(lines, line => line.Contains("no room", StringComparison.Ordinal));
            Assert.Contains(copy, warning);

            // A player may still erase themselves, and so may the next.
            foreach (var (account, itsSecret) in new[] { (id, secret), (phone, phoneSecret) })
            {
                using var call = new HttpRequestMessage(HttpMethod.Delete, $"/api/v1/users/{account}");
                // A header set on the request replaces the client's default, so each account is
                // erased with its own secret while x-api-key still comes from the defaults.
                call.Headers.Authorization = new("Bearer", itsSecret);
                using var erased = await client.SendAsync(call);
                Assert.Equal(HttpStatusCode.OK, erased.StatusCode);
            }

            // This call carries the erased account's secret, which no longer proves anyone, hence
            // 401 rather than 404.
            using var gone = await client.GetAsync($"/api/v1/users/{id}");
            Assert.Equal(HttpStatusCode.Unauthorized, gone.StatusCode);
        }
        finally
        {
            program.Kill();
            await program.WaitForExitAsync(new CancellationTokenSource(Patience).Token);
        }
    }

    private static Process Started(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            // Skip throws, so the rethrow below only satisfies the compiler that no path lacks a
            // return.
            Assert.Skip($"This machine has no unshare: {missing.Message}");
            throw;
        }
    }
}
