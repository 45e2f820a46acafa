/*
 * Turns a signed change from either channel into an earning or a spend on one balance, then raises
 * the amount and an update signal and offers the change for tracking. The two channels share one
 * path and differ only in the signal that follows a gain.
 */
namespace Pomvale.Game.Economy.Currencies;

/// <summary>The manager of a currency that is both earned and spent.</summary>
public abstract class SpendableCurrencyManager(string earnLogLine, string spendLogLine) : CurrencyManager
{
    public required CurrencyData Data { get; init; }

    /// <summary>Carries the whole part of the signed amount.</summary>
    public required GameEvent<int> OnChangedComplete { get; init; }

    public required GameEvent OnUpdatedImmediately { get; init; }

    protected override void ChangeImmediately(CurrencyChangeInfo info) => Change(info, OnUpdatedImmediately);

    protected override void ChangeSlowly(CurrencyChangeInfo info) => Change(info, OnUpdatedSlowly);

    /// <summary>
    /// A spend that is not covered, or a NaN value, enters neither branch, so nothing is raised or
    /// tracked.
    /// </summary>
    private void Change(CurrencyChangeInfo info, GameEvent afterGain)
    {
        if (info.Value >= 0)
        {
            Data.EarnCurrency(info.Value);
            OnChangedComplete.Raise((int)info.Value);
            afterGain.Raise();
            Track(info, isSpend: false, earnLogLine);
        }
        else if (Data.IsEnoughCurrency(-info.Value))
        {
            Data.SpendCurrency(-info.Value);
            // The cast cuts toward zero: a spend of 2.7 is raised as -2, and one of 0.4 as 0.
            OnChangedComplete.Raise((int)info.Value);
            // A spend raises this signal whichever channel it came by.
            OnUpdatedImmediately.Raise();
            Track(info with { Value = -info.Value }, isSpend: true, spendLogLine);
        }
    }
}

public sealed class MoneyManager() : SpendableCurrencyManager("Tracking Event Money Earn ", "Tracking Event Money Spend ");

public sealed class GemManager() : SpendableCurrencyManager("TrackingEarnGem ", "TrackingSpendGem ");

public sealed class DishesManager() : SpendableCurrencyManager("TrackingEarnDishes ", "TrackingSpendDishes ");
