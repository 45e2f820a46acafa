using System.Runtime.InteropServices;

namespace Pomvale.LocalServer;

/// <summary>
/// The files that the process may open, of which every connection takes one. A process that runs out of them fails
/// wherever it next opens one, and the runtime may then end it, so the server holds no more connections than leave room
/// for what it has open and what it opens later. The runtime raises its limit to the most that the system allows as it
/// starts, so only that limit is read here.
/// </summary>
internal static class FileLimit
{
    /// <summary>
    /// Of the files that are left as the server starts, the share that its connections may hold. The rest are for what it
    /// opens later: the parts of the framework that its first calls load, the database's connections and journal, and the
    /// connections beyond the limit, each of which is taken only to be closed, and of which a crowd that comes at once leaves
    /// a couple of hundred waiting to be closed, as many as <see cref="ShareForSockets"/> leaves room for.
    /// </summary>
    public const double ShareForConnections = 0.5;

    /// <summary>
    /// Of the files that are left as the server starts, the share that its sockets may hold at once, with those beyond the
    /// limit that are taken only to be closed; the rest stay for what the server opens later.
    /// </summary>
    public const double ShareForSockets = 0.75;

    private const int LinuxOpenFiles = 7;

    /// <summary>What the process may open and has open now; null where that cannot be read.</summary>
    public static (long Limit, int Open)? OfThisProcess()
    {
        if (!OperatingSystem.IsLinux() || GetLimit(LinuxOpenFiles, out var limit) != 0) return null;
        return ((long)Math.Min(limit.Soft, long.MaxValue), Directory.GetFileSystemEntries("/proc/self/fd").Length);
    }

    /// <summary>The most connections that leave room for the files that the server needs besides, and at least one.</summary>
    public static int Connections(long limit, int open) => (int)Math.Clamp((limit - open) * ShareForConnections, 1, int.MaxValue);

    /// <summary>The most sockets that leave room for the files that the server needs besides, and at least one.</summary>
    public static int Accepted(long limit, int open) => (int)Math.Clamp((limit - open) * ShareForSockets, 1, int.MaxValue);

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out Limits limits);

    private readonly record struct Limits(ulong Soft, ulong Hard);
}
