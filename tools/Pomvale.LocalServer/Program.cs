/*
 * Turns the command line into a running game server and keeps it up until it is told to stop. Main
 * declares the options and hands their parsed values to Serve, which settles the key, starts
 * GameServer and prints the settings that point a game at it. The data folder is made before
 * anything else, since the key file and the database both lie in it. A key from the environment
 * wins over the one that KeyFile keeps between runs. The exit code is 0 after a normal stop and 1
 * after a failure that Serve catches.
 */
using System.CommandLine;
using System.Net;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Pomvale.LocalServer;

/// <summary>Runs the server until Ctrl-C, and says how to point the game at it.</summary>
internal static class Program
{
    private const string KeySetting = "POMVALE_API_KEY";
    /// <summary>
    /// MakeFolder gets this name too, and takes an existing folder that holds such a file for the
    /// server's own.
    /// </summary>
    private const string DatabaseName = "accounts.db";

    private static Task<int> Main(string[] args)
    {
        // The type bounds the port, so 70000 is refused while parsing.
        var port = new Option<ushort>("--port") { Description = "0 takes any free port.", DefaultValueFactory = _ => 5180 };
        // Without DoNotVerify, a system folder that does not exist yet would come back as an empty
        // path, and the data would land under the working directory.
        var data = new Option<string>("--data")
        {
            Description = "The folder of the database and the key.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Pomvale.LocalServer"),
        };
        var largest = new Option<long>("--largest-database-mb")
        {
            Description = "What the database may grow to; beyond it, calls that would write are refused. 0 sets no bound.",
            DefaultValueFactory = _ => 0,
        };

        var newDatabase = new Option<bool>("--new-database")
        {
            Description = "Begin with no accounts when the database is missing or empty although copies of it are kept.",
        };
        var proxies = new Option<IPAddress[]>("--proxy")
        {
            Description = "The address that a proxy in front of the server connects from, such as 127.0.0.1; its X-Forwarded-For names the caller. Give one for each. None by default.",
            CustomParser = given =>
            {
                var addresses = new List<IPAddress>();
                foreach (var token in given.Tokens)
                {
                    // One bad token fails the whole parse, so Serve does not run with a part of
                    // the list, and each bad token gets its own error.
                    if (IPAddress.TryParse(token.Value, out var address)) addresses.Add(address);
                    else given.AddError($"--proxy takes an IP address, and \"{token.Value}\" is none.");
                }

                return [.. addresses];
            },
        };
        var connections = new Option<int>("--most-connections")
        {
            Description = "Connections held at once; fewer if the files that the process may open (ulimit -n) leave no room for them.",
            DefaultValueFactory = _ => new ServerLimits().MostConnections,
        };

        var command = new RootCommand($"A game server for this machine. Its key is {KeySetting}, or one that it makes.")
        {
            port,
            data,
            largest,
            newDatabase,
            proxies,
            connections,
        };
        // The folder is made absolute here, so the key file's path that is printed later holds
        // from any directory. A connection count below 1 becomes 1.
        command.SetAction((parsed, stop) => Serve(
            parsed.GetValue(port),
            Path.GetFullPath(parsed.GetValue(data)!),
            parsed.GetValue(largest),
            parsed.GetValue(newDatabase),
            new ServerLimits { Proxies = parsed.GetValue(proxies) ?? [], MostConnections = Math.Max(1, parsed.GetValue(connections)) },
            stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(
        int port, string folder, long largestMegabytes, bool newDatabase, ServerLimits limits, CancellationToken stop)
    {
        try
        {
            OwnerOnlyFile.MakeFolder(folder, DatabaseName);
            var keyFile = Path.Combine(folder, KeyFile.Name);
            // A variable that holds only spaces counts as unset.
            var given = Environment.GetEnvironmentVariable(KeySetting)?.Trim() ?? "";
            var key = given != "" ? given : KeyFile.ReadOrMake(keyFile);
            // Zero and negative sizes both mean no bound; 512 gives 536,870,912 bytes.
            var largestBytes = largestMegabytes > 0 ? largestMegabytes * 1024 * 1024 : long.MaxValue;

            await using var server = await GameServer.Start(
                Path.Combine(folder, DatabaseName), key, port, null, largestBytes, newDatabase, limits);
            Console.WriteLine("Listening. Start the game with:");
            Console.WriteLine($"  POMVALE_SERVER_URL={server.Address}");
            // A key from the environment is not echoed, and a kept one is shown only as a command
            // that reads its file.
            Console.WriteLine(given != "" ? $"  the same {KeySetting}" : $"  {KeySetting}=$(cat '{keyFile}')");
            await server.WaitForShutdown(stop);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException or ArgumentException
            or InvalidDataException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}

/// <summary>The key that the server makes for itself when none is set, in a file that only its user may read.</summary>
internal static class KeyFile
{
    public const string Name = "api-key.txt";

    /// <summary>An empty file counts as missing, since a write that failed half way leaves one on some file systems.</summary>
    public static string ReadOrMake(string path)
    {
        // Trimming lets a key file that was edited by hand end in a line break.
        var kept = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        if (kept != "")
        {
            // The mode is narrowed at each start, since a file that was put there by other means
            // may be open to more users.
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return kept;
        }

        // Written whole beside it and only then put in its place, so that a failed write leaves no empty key behind.
        var key = RandomNumberGenerator.GetHexString(32, lowercase: true);
        var pending = path + ".new";
        // UnixCreateMode counts only when a file is created, so a leftover from a broken run would
        // keep its own mode.
        File.Delete(pending);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(pending, options))
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(key));
            // The bytes must reach the disk before the move, or a crash could leave the final name
            // on an empty file.
            file.Flush(flushToDisk: true);
        }

        // Overwriting is needed because a blank key file may still be at this path.
        File.Move(pending, path, overwrite: true);
        return key;
    }
}
