using System.Runtime.InteropServices;

namespace Pomvale.Desktop.Hosting;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request to quit, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>Milliseconds after which a game that has not quit is taken to hang, and another signal ends it.</summary>
    private const int Patience = 3000;

    private readonly PosixSignalRegistration[] registrations;
    private long firstSignalAt;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool IsRaised => Volatile.Read(ref firstSignalAt) != 0;

    /// <summary>
    /// Whether the game has saved for the last time. After that a signal does not wait for it, so that a box that it
    /// shows on its way out cannot hold the program open.
    /// </summary>
    public Func<bool> HasQuit { private get; set; } = () => false;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        Interlocked.CompareExchange(ref firstSignalAt, Environment.TickCount64, 0);
        signal.Cancel = !HasQuit() && Environment.TickCount64 - firstSignalAt < Patience;
    }
}
