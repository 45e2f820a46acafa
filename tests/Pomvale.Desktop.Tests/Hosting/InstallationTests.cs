/*
 * Checks that opening a data folder claims it for one running copy, and that a folder or lock that
 * cannot be had is refused with a message the player can act on. The tests go through the Open
 * helper, which names a folder beneath a temporary directory in a settings dictionary. xUnit makes
 * a new instance for each test, so no test meets another's lock, and Dispose removes the directory
 * afterwards. One test starts the real program as a second process against a folder that the test
 * itself holds.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Pomvale.Desktop.Hosting;

namespace Pomvale.Desktop.Tests.Hosting;

public sealed class InstallationTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void One_copy_at_a_time_holds_a_data_folder()
    {
        using (Open("data"))
        {
            // The first installation is still held here, so the lock has to refuse a second one
            // within the same process too.
            Assert.Contains("already running", Assert.Throws<InstallationException>(() => Open("data")).Message);
            Open("other").Dispose();
        }

        // Succeeds only if leaving the using block released the lock.
        Open("data").Dispose();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_is_made_is_for_the_owner_alone_from_the_start()
    {
        // Neither "missing" nor "data" exists yet, so Open has to make the parent as well.
        using var installation = Open("missing/data");

        const UnixFileMode owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // Compares the whole mode, so a single group or other bit fails the test.
        Assert.Equal(owner, File.GetUnixFileMode(installation.DataFolder));
    }

    [Fact]
    public void A_lock_that_cannot_be_taken_keeps_the_game_off_the_folder()
    {
        var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data"));
        var lockPath = Path.Combine(data.FullName, "Running.lock");
        // A directory where the lock file belongs cannot be opened as a file, whatever rights the
        // user has.
        Directory.CreateDirectory(lockPath);

        var refusal = Assert.Throws<InstallationException>(() => Open("data"));

        Assert.Contains(lockPath, refusal.Message);
    }

    [Fact]
    public async Task A_lock_that_the_system_does_not_enforce_keeps_the_game_off_the_folder()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This test needs the runtime's switch for file locks, read on Unix.");
        var data = Path.Combine(folder.FullName, "data");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Pomvale.Desktop"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // A window that cannot open ends a copy that went past the lock, with words of its own.
            Environment = { ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1", ["SDL_VIDEO_DRIVER"] = "none", ["POMVALE_DATA_DIR"] = data },
        };

        using (Open("data"))
        using (var game = Process.Start(start)!)
        {
            // Both pipes are drained from the start, since a child that fills one would block and
            // never exit.
            var told = Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
            await game.WaitForExitAsync(patience.Token);

            Assert.Equal(1, game.ExitCode);
            // The lock's path in the output tells this refusal from the window failure that would
            // also end the game.
            Assert.Contains(Path.Combine(data, "Running.lock"), string.Concat(await told));
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_explained()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "file"), "");

        Assert.Contains(Installation.DataFolderSetting, Assert.Throws<InstallationException>(() => Open("file/data")).Message);
    }

    private Installation Open(string name) => Installation.Open(
        new Dictionary<string, string> { [Installation.DataFolderSetting] = Path.Combine(folder.FullName, name) });
}
