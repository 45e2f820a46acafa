using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Pomvale.LocalServer;

/// <summary>
/// What links cost the server: each stretches or weighs a secret made to be slow to try, so an account makes only so
/// many an hour, and only so many are stretched at once, whoever makes them.
/// </summary>
internal sealed class LinkLimits(ServerLimits limits) : IDisposable
{
    private readonly PartitionedRateLimiter<string> perAccount = PartitionedRateLimiter.Create<string, string>(account =>
        RateLimitPartition.GetSlidingWindowLimiter(account, _ => new()
        {
            PermitLimit = limits.LinksPerAccountPerHour,
            Window = TimeSpan.FromHours(1),
            SegmentsPerWindow = 6,
            QueueLimit = 0,
            AutoReplenishment = true,
        }));

    private readonly ConcurrencyLimiter stretching = new(new()
    {
        PermitLimit = limits.StretchesAtOnce,
        QueueLimit = limits.StretchesWaiting,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    /// <summary>Counts a link of the account.</summary>
    /// <exception cref="RefusedForNow">The account has made its links of the hour.</exception>
    public void Count(string account)
    {
        using var lease = perAccount.AttemptAcquire(account);
        if (lease.IsAcquired) return;

        throw new RefusedForNow(
            $"An account makes at most {limits.LinksPerAccountPerHour} links an hour; try again later.",
            StatusCodes.Status429TooManyRequests,
            lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : TimeSpan.FromMinutes(10));
    }

    /// <summary>Stretches or weighs a secret in its turn.</summary>
    /// <exception cref="RefusedForNow">Too many wait for their turn already.</exception>
    public async Task<T> Stretch<T>(Func<T> work, CancellationToken aborted)
    {
        using var lease = await stretching.AcquireAsync(1, aborted);
        if (!lease.IsAcquired)
        {
            throw new RefusedForNow(
                "Too many links are under way; try again in a moment.", StatusCodes.Status503ServiceUnavailable, TimeSpan.FromSeconds(1));
        }

        return work();
    }

    public void Dispose()
    {
        perAccount.Dispose();
        stretching.Dispose();
    }
}
