using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Caching.Memory;

namespace Pomvale.LocalServer;

/// <summary>
/// Counts the wrong secrets given for each identity at a provider, whoever gives them, so that no number of accounts,
/// addresses or proxies can guess at one: a few may come at once, and after them each locks the identity for twice as
/// long as the one before, up to an hour. While an identity is locked, even its right secret is refused, or the refusal
/// would tell a guess apart; the secrets that its account's devices already hold go on as before.
/// </summary>
/// <remarks>
/// The counts live in memory, one for each identity that has been guessed at, and a wrong secret is counted only for an
/// identity that an account has, so they are bounded by the identities that exist. A restart forgets them, which only the
/// operator can bring about.
/// </remarks>
internal sealed class IdentityLocks(TimeProvider time) : IDisposable
{
    /// <summary>Wrong secrets that an identity takes before the first lock.</summary>
    public const int WrongSecretsAtOnce = 5;

    public static readonly TimeSpan FirstLock = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan LongestLock = TimeSpan.FromHours(1);

    /// <summary>A day with no wrong secret forgets those before it.</summary>
    private static readonly TimeSpan Forgotten = TimeSpan.FromDays(1);

    private readonly MemoryCache counts = new(new MemoryCacheOptions());

    /// <summary>A turn is taken and counted at once, so that guesses made side by side are counted as well.</summary>
    private readonly Lock turn = new();

    /// <summary>
    /// Takes a turn at proving the identity, which counts as a wrong secret until <see cref="Proved"/> says otherwise.
    /// </summary>
    /// <exception cref="IdentityLocked">The identity is locked, and the secret is not weighed.</exception>
    public void Take(Provider provider, string idAtProvider)
    {
        lock (turn)
        {
            var count = counts.GetOrCreate((provider, idAtProvider), entry =>
            {
                entry.SlidingExpiration = Forgotten;
                return new WrongSecrets();
            })!;
            var now = time.GetUtcNow();
            if (count.LockedUntil > now) throw new IdentityLocked(count.LockedUntil - now);

            count.Wrong++;
            if (count.Wrong >= WrongSecretsAtOnce)
            {
                var doublings = Math.Min(count.Wrong - WrongSecretsAtOnce, 12);
                count.LockedUntil = now + TimeSpan.FromTicks(Math.Min(LongestLock.Ticks, FirstLock.Ticks << doublings));
            }
        }
    }

    /// <summary>The identity was proved, so the wrong secrets before it were its owner's, and are forgotten.</summary>
    public void Proved(Provider provider, string idAtProvider)
    {
        lock (turn) counts.Remove((provider, idAtProvider));
    }

    public void Dispose() => counts.Dispose();

    private sealed class WrongSecrets
    {
        public int Wrong { get; set; }

        public DateTimeOffset LockedUntil { get; set; }
    }
}

/// <summary>An identity that has been given too many wrong secrets lately, and that takes none until the wait is over.</summary>
internal sealed class IdentityLocked(TimeSpan wait) : BadHttpRequestException(
    "The identity has been given too many wrong secrets lately; try again later.", StatusCodes.Status429TooManyRequests)
{
    public TimeSpan Wait => wait;
}
