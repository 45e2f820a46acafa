/*
 * Checks which quit signals the program obeys, first by parsing a process status text and then by
 * signalling the real program. Start launches the game and waits for its lock file, Send delivers
 * a signal through libc, and Ended collects the output and demands a clean exit. A signal has to
 * come after Start has returned, and Ended has to come last because it waits for the exit.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pomvale.Desktop.Hosting;

namespace Pomvale.Desktop.Tests.Hosting;

public sealed partial class QuitSignalsTests : IDisposable
{
    /// <summary>
    /// These are the system's own signal numbers, which kill expects; the members of PosixSignal
    /// have negative values and cannot be passed to it.
    /// </summary>
    private const int HangUp = 1;
    private const int Terminate = 15;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The mask is hexadecimal, and bit n - 1 stands for signal n. 0x4003 has bits 0, 1 and 14 set,
    /// which are signals 1, 2 and 15. A mask that cannot be read counts as nothing ignored.
    /// </summary>
    [Theory]
    [InlineData("SigIgn:\t0000000000000000", new PosixSignal[0])]
    [InlineData("SigIgn:\t0000000000000001", new[] { PosixSignal.SIGHUP })]
    [InlineData("SigIgn:\t0000000000004003", new[] { PosixSignal.SIGHUP, PosixSignal.SIGINT, PosixSignal.SIGTERM })]
    [InlineData("SigIgn:\tnot a mask", new PosixSignal[0])]
    public void The_signals_that_the_starter_ignored_are_read_from_the_status(string line, PosixSignal[] ignored)
    {
        // The SigBlk line has the hang-up bit set, so a reader that took the wrong line would
        // report SIGHUP even where SigIgn is zero.
        var status = $"Name:\tPomvale.Desktop\nSigBlk:\t0000000000000001\n{line}\nSigCgt:\t0000000000000000\n";

        Assert.Equal(ignored.Order(), QuitSignals.IgnoredIn(status).Order());
    }

    [Fact]
    public void Under_nohup_a_hang_up_is_ignored_and_the_end_says_which_signal_came()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists("/usr/bin/nohup"), "This test needs Linux and nohup.");

        using (var game = Start(underNohup: true))
        {
            Send(game, HangUp);
            // False means that the game was still running after the wait.
            Assert.False(game.WaitForExit(TimeSpan.FromSeconds(1.5)));
            Send(game, Terminate);
            Assert.Contains("Pomvale is closing: it received SIGTERM.", Ended(game));
        }

        // A program inherits the signals that its starter ignores, so under a test run that was itself started by nohup
        // the game rightly ignores the hang-up too.
        var inherited = QuitSignals.IgnoredIn(File.ReadAllText("/proc/self/status"));
        // Skips only the second half, as the nohup half has already run by here.
        Assert.SkipWhen(inherited.Contains(PosixSignal.SIGHUP), "These tests were started to ignore SIGHUP, as the game is.");
        using (var game = Start(underNohup: false))
        {
            Send(game, HangUp);
            Assert.Contains("Pomvale is closing: it received SIGHUP.", Ended(game));
        }
    }

    /// <summary>The real program on a window of its own that no display shows, once it has taken its data folder.</summary>
    private Process Start(bool underNohup)
    {
        // Separate folders keep a lock file from one run from ending the wait of the other.
        var data = folder.CreateSubdirectory(underNohup ? "nohup" : "plain").FullName;
        var program = Path.Combine(AppContext.BaseDirectory, "Pomvale.Desktop");
        var start = new ProcessStartInfo(underNohup ? "/usr/bin/nohup" : program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["POMVALE_DATA_DIR"] = data },
        };
        // nohup replaces itself with the program it is given, so the process id stays that of the
        // game and signals reach it directly.
        if (underNohup) start.ArgumentList.Add(program);

        var game = Process.Start(start)!;
        // When the 20 seconds run out the game is returned all the same, and the caller's
        // assertions decide.
        var waited = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(data, "Running.lock")) && waited.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(50);
        return game;
    }

    private static string Ended(Process game)
    {
        var told = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        // A game that ignores its signal is killed here so that it does not outlive the test. Exit
        // code 0 also rules out death by the signal itself, which would give 128 plus its number.
        if (!game.WaitForExit(TimeSpan.FromSeconds(30))) game.Kill();
        Assert.Equal(0, game.ExitCode);
        return told.Result;
    }

    private static void Send(Process game, int signal) => Assert.Equal(0, Kill(game.Id, signal));

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);
}
