/*
 * Adds gains from either channel to the likes balance, then raises the gain and offers it for
 * tracking; spends are dropped.
 */
namespace Pomvale.Game.Economy.Currencies;

/// <summary>The manager of the likes, which only grow.</summary>
public sealed class LikeManager : CurrencyManager
{
    public required LikeData LikeData { get; init; }

    /// <summary>Carries the gain, whichever channel it came by.</summary>
    public required GameEvent<float> OnLikeChangeImmediatelyComplete { get; init; }

    protected override void ChangeImmediately(CurrencyChangeInfo info)
    {
        if (info.Value is not > 0) return;

        // Leaves the balance rounded to one decimal, which EarnCurrency on the other channel does
        // not.
        LikeData.IncreaseLike(info.Value);
        OnLikeChangeImmediatelyComplete.Raise(info.Value);
        Track(info, isSpend: false);
    }

    protected override void ChangeSlowly(CurrencyChangeInfo info)
    {
        // Zero passes here but not on the other channel; NaN fails both tests.
        if (info.Value is not >= 0) return;

        LikeData.EarnCurrency(info.Value);
        OnLikeChangeImmediatelyComplete.Raise(info.Value);
        OnUpdatedSlowly.Raise();
        Track(info, isSpend: false);
    }
}
