using System.Globalization;
using System.Runtime.InteropServices;

namespace Pomvale.Desktop.Hosting;

/// <summary>
/// Turns Ctrl-C, SIGTERM and a closed terminal into a request to quit, so that the game can save first. A signal that
/// the game was started to ignore, as nohup does with SIGHUP, stays ignored.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>Milliseconds after which a game that has not quit is taken to hang, and another signal ends it.</summary>
    private const int Patience = 3000;

    private readonly TextWriter journal;
    private readonly PosixSignalRegistration[] registrations;
    private long firstSignalAt;
    private int firstSignal;

    /// <param name="journal">Where a signal that ends the program at once says so, since nothing else can.</param>
    public QuitSignals(TextWriter? journal = null)
    {
        this.journal = journal ?? Console.Error;
        var ignored = IgnoredAtStart();
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals
            .Where(signal => !ignored.Contains(signal))
            .Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool IsRaised => Volatile.Read(ref firstSignalAt) != 0;

    /// <summary>The first signal that asked the game to quit; null while none has.</summary>
    public PosixSignal? Raised => IsRaised ? (PosixSignal)Volatile.Read(ref firstSignal) : null;

    /// <summary>
    /// Whether the game has saved for the last time. After that a signal does not wait for it, so that a box that it
    /// shows on its way out cannot hold the program open.
    /// </summary>
    public Func<bool> HasQuit { private get; set; } = () => false;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    /// <summary>The quit signals whose bits are set in the mask of ignored signals of a process's status text.</summary>
    public static IReadOnlySet<PosixSignal> IgnoredIn(string status)
    {
        var line = status.Split('\n').FirstOrDefault(line => line.StartsWith("SigIgn:"));
        if (line is null || !ulong.TryParse(line["SigIgn:".Length..].Trim(), NumberStyles.HexNumber, null, out var mask))
            return new HashSet<PosixSignal>();

        // The mask's bit n - 1 stands for the signal numbered n.
        (PosixSignal Signal, int Number)[] numbered = [(PosixSignal.SIGHUP, 1), (PosixSignal.SIGINT, 2), (PosixSignal.SIGTERM, 15)];
        return numbered.Where(pair => (mask >> (pair.Number - 1) & 1) != 0).Select(pair => pair.Signal).ToHashSet();
    }

    /// <summary>What the program that started this one asked it to ignore; only Linux tells, elsewhere nothing is.</summary>
    private static IReadOnlySet<PosixSignal> IgnoredAtStart()
    {
        try
        {
            return OperatingSystem.IsLinux() ? IgnoredIn(File.ReadAllText("/proc/self/status")) : new HashSet<PosixSignal>();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new HashSet<PosixSignal>();
        }
    }

    private void OnSignal(PosixSignalContext signal)
    {
        Interlocked.CompareExchange(ref firstSignal, (int)signal.Signal, 0);
        Interlocked.CompareExchange(ref firstSignalAt, Environment.TickCount64, 0);
        var hasQuit = HasQuit();
        signal.Cancel = !hasQuit && Environment.TickCount64 - firstSignalAt < Patience;
        if (signal.Cancel) return;

        // The game loop says why it ends when it sees the signal; this one ends the program before it could.
        journal.WriteLine(hasQuit
            ? $"Pomvale has saved; {signal.Signal} ends it now."
            : $"Pomvale has not quit within {Patience / 1000} seconds of {Raised}; {signal.Signal} ends it now, without saving.");
        journal.Flush();
    }
}
