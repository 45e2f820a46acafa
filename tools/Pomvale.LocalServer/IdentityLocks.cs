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

    /// <summary>A day in which nobody tries to prove the identity forgets the wrong secrets before it.</summary>
    private static readonly TimeSpan Forgotten = TimeSpan.FromDays(1);

    private readonly MemoryCache counts = new(new MemoryCacheOptions());

    /// <summary>The counts are made and found one at a time, so that no two are made for one identity.</summary>
    private readonly Lock finding = new();

    /// <summary>
    /// Waits for the identity's turn, since its secrets are weighed one at a time, so that guesses made side by side are
    /// each counted before the next is let in; the caller weighs the secret and tells <see cref="Turn.Weighed"/> whether it
    /// was right.
    /// </summary>
    /// <exception cref="IdentityLocked">The identity is locked, and the secret is not to be weighed.</exception>
    public async Task<Turn> Take(Provider provider, string idAtProvider)
    {
        WrongSecrets count;
        lock (finding)
        {
            count = counts.GetOrCreate((provider, idAtProvider), entry =>
            {
                entry.SlidingExpiration = Forgotten;
                return new WrongSecrets();
            })!;
        }

        await count.Turn.WaitAsync();
        try
        {
            var now = time.GetUtcNow();
            if (count.LockedUntil > now) throw new IdentityLocked(count.LockedUntil - now);
            return new(count, time);
        }
        catch
        {
            count.Turn.Release();
            throw;
        }
    }

    public void Dispose() => counts.Dispose();

    /// <summary>One proof of an identity, which lets the next one go when it is disposed.</summary>
    public sealed class Turn : IDisposable
    {
        private readonly WrongSecrets count;
        private readonly TimeProvider time;

        internal Turn(WrongSecrets count, TimeProvider time) => (this.count, this.time) = (count, time);

        /// <summary>The right secret forgets the wrong ones before it, which were its owner's.</summary>
        public bool Weighed(bool right)
        {
            if (right)
            {
                (count.Wrong, count.LockedUntil) = (0, default);
                return true;
            }

            count.Wrong++;
            if (count.Wrong >= WrongSecretsAtOnce)
            {
                var doubled = FirstLock * Math.Pow(2, Math.Min(count.Wrong - WrongSecretsAtOnce, 10));
                count.LockedUntil = time.GetUtcNow() + (doubled < LongestLock ? doubled : LongestLock);
            }

            return false;
        }

        public void Dispose() => count.Turn.Release();
    }

    internal sealed class WrongSecrets
    {
        public SemaphoreSlim Turn { get; } = new(1, 1);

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
