using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Pomvale.LocalServer;

/// <summary>
/// Counts the calls refused for lack of a key or a secret, or for too many, by caller and reason. The first of each in a
/// minute has its line in the access log, and the rest a line together at the end of the minute, so that a crowd that is
/// refused fills no disk. The callers are as many as the limits tell apart, and the reasons the server's own.
/// </summary>
internal sealed class RefusalLog : IDisposable
{
    private static readonly TimeSpan Every = TimeSpan.FromMinutes(1);

    private readonly ILogger log;
    private readonly ITimer timer;
    private ConcurrentDictionary<(string Caller, int Status, string Reason), int> counts = new();

    public RefusalLog(ILogger log, TimeProvider time)
    {
        this.log = log;
        timer = time.CreateTimer(_ => Write(), null, Every, Every);
    }

    /// <summary>Whether the refusal is the first of its kind for the caller in this minute; every one is counted.</summary>
    public bool IsFirst(string caller, int status, string reason) =>
        counts.AddOrUpdate((caller, status, reason), 1, (_, count) => count + 1) == 1;

    public void Dispose()
    {
        timer.Dispose();
        Write();
    }

    private void Write()
    {
        foreach (var ((caller, status, reason), count) in Interlocked.Exchange(ref counts, new()))
        {
            if (count == 1) continue;
            log.LogInformation(
                "Refused {Count} more calls of {Caller} with {Status} since the last minute: {Reason}", count - 1, caller, status, reason);
        }
    }
}
