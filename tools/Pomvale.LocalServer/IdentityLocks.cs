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
/// The counts live in memory, one for each identity that an account has and that has been given a wrong secret lately,
/// and one for each proof under way, at most so many in all. A right secret, an unlink, a link of another identity in
/// its place and the erasure of its account drop the identity's count. While the counts are full, an identity that has
/// none is not weighed until there is room, so that no crowd of guesses elsewhere can make the server forget one. A
/// restart forgets them, which only the operator can bring about.
/// </remarks>
internal sealed class IdentityLocks(TimeProvider time, int most) : IDisposable
{
    private readonly TimeProvider time = time;

    /// <summary>Wrong secrets that an identity takes before the first lock.</summary>
    public const int WrongSecretsAtOnce = 5;

    /// <summary>Why an identity without a count is not weighed while the counts are full.</summary>
    private const string Crowded = "Too many identities have been given wrong secrets lately; try again later.";

    public static readonly TimeSpan FirstLock = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan LongestLock = TimeSpan.FromHours(1);

    /// <summary>A day in which nobody tries to prove the identity forgets the wrong secrets before it.</summary>
    private static readonly TimeSpan Forgotten = TimeSpan.FromDays(1);

    private readonly MemoryCache counts = new(new MemoryCacheOptions { SizeLimit = most });

    /// <summary>The counts are made, found and dropped one at a time, so that no two are made for one identity.</summary>
    private readonly Lock finding = new();

    /// <summary>
    /// Waits for the identity's turn, since its secrets are weighed one at a time, so that guesses made side by side are
    /// each counted before the next is let in; the caller weighs the secret and tells <see cref="Turn.Weighed"/> whether it
    /// was right.
    /// </summary>
    /// <exception cref="IdentityLocked">
    /// The identity is locked, or the counts are full and it has none, and the secret is not to be weighed.
    /// </exception>
    public async Task<Turn> Take(Provider provider, string idAtProvider)
    {
        var key = (provider, idAtProvider);
        WrongSecrets count;
        lock (finding)
        {
            if (!counts.TryGetValue(key, out count!))
            {
                if (counts.Count >= most) throw new IdentityLocked(FirstLock, Crowded);
                count = new();
                counts.Set(key, count, new MemoryCacheEntryOptions { Size = 1, SlidingExpiration = Forgotten });
            }

            count.Callers++;
        }

        await count.Turn.WaitAsync();
        var turn = new Turn(this, key, count);
        try
        {
            var now = time.GetUtcNow();
            if (count.LockedUntil > now) throw new IdentityLocked(count.LockedUntil - now);
            return turn;
        }
        catch
        {
            turn.Dispose();
            throw;
        }
    }

    /// <summary>The identity is no longer an account's, or another one stands in its place, so its count is of no use.</summary>
    public void Forget(Provider provider, string idAtProvider)
    {
        lock (finding) counts.Remove((provider, idAtProvider));
    }

    public void Dispose() => counts.Dispose();

    /// <summary>One proof of an identity, which lets the next one go when it is disposed.</summary>
    public sealed class Turn : IDisposable
    {
        private readonly IdentityLocks locks;
        private readonly (Provider, string) key;
        private readonly WrongSecrets count;

        internal Turn(IdentityLocks locks, (Provider, string) key, WrongSecrets count) =>
            (this.locks, this.key, this.count) = (locks, key, count);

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
                count.LockedUntil = locks.time.GetUtcNow() + (doubled < LongestLock ? doubled : LongestLock);
            }

            return false;
        }

        /// <summary>A count with no wrong secret in it is dropped once nobody waits on it, so a right proof keeps none.</summary>
        public void Dispose()
        {
            lock (locks.finding)
            {
                count.Callers--;
                if (count is { Callers: 0, Wrong: 0 } && locks.counts.TryGetValue(key, out var kept) && kept == count)
                {
                    locks.counts.Remove(key);
                }
            }

            count.Turn.Release();
        }
    }

    internal sealed class WrongSecrets
    {
        public SemaphoreSlim Turn { get; } = new(1, 1);

        public int Wrong { get; set; }

        public DateTimeOffset LockedUntil { get; set; }

        /// <summary>The proofs that hold this count or wait for it; it is dropped only while there are none.</summary>
        public int Callers { get; set; }
    }
}

/// <summary>An identity that has been given too many wrong secrets lately, and that takes none until the wait is over.</summary>
internal sealed class IdentityLocked(TimeSpan wait, string reason = IdentityLocked.Guessed)
    : RefusedForNow(reason, StatusCodes.Status429TooManyRequests, wait)
{
    public const string Guessed = "The identity has been given too many wrong secrets lately; try again later.";
}
