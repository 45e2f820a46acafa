using System.CommandLine;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Pomvale.LocalServer;

/// <summary>Runs the server until Ctrl-C, and says how to point the game at it.</summary>
internal static class Program
{
    private const string KeySetting = "POMVALE_API_KEY";

    private static Task<int> Main(string[] args)
    {
        var port = new Option<ushort>("--port") { Description = "0 takes any free port.", DefaultValueFactory = _ => 5180 };
        var data = new Option<string>("--data")
        {
            Description = "The folder of the database and the key.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Pomvale.LocalServer"),
        };

        var command = new RootCommand($"A game server for this machine. Its key is {KeySetting}, or one that it makes.")
        {
            port,
            data,
        };
        command.SetAction((parsed, stop) => Serve(parsed.GetValue(port), Path.GetFullPath(parsed.GetValue(data)!), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(int port, string folder, CancellationToken stop)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var keyFile = Path.Combine(folder, "api-key.txt");
            var given = Environment.GetEnvironmentVariable(KeySetting)?.Trim() ?? "";
            var key = given != "" ? given : ReadOrMakeKey(keyFile);

            await using var server = await GameServer.Start(Path.Combine(folder, "accounts.db"), key, port);
            Console.WriteLine("Listening. Start the game with:");
            Console.WriteLine($"  POMVALE_SERVER_URL={server.Address}");
            Console.WriteLine(given != "" ? $"  the same {KeySetting}" : $"  {KeySetting}=$(cat '{keyFile}')");
            await server.WaitForShutdown(stop);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException or ArgumentException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }

    private static string ReadOrMakeKey(string path)
    {
        if (!File.Exists(path))
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var file = new StreamWriter(path, options);
            file.Write(RandomNumberGenerator.GetHexString(32, lowercase: true));
        }

        return File.ReadAllText(path).Trim();
    }
}
