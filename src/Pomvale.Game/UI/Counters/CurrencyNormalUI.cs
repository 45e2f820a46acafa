/*
 * Shows a balance that either jumps at once or waits for flying icons: a slow update raises an
 * effect request whose callback, run when the first icon arrives, starts the count-up.
 */
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Counters;

/// <summary>The counter of money or of dishes.</summary>
public sealed class CurrencyNormalUI : UIBase
{
    /// <summary>
    /// Must match a CurrencyEffect on the same event, or no icons fly and the count-up never
    /// starts.
    /// </summary>
    public required CurrencyEffectType CurrencyEffectType { get; init; }

    public required CounterText Counter { get; init; }

    public required GameEvent OnUpdatedImmediately { get; init; }

    public required GameEvent OnUpdatedSlowly { get; init; }

    public required CurrencyEffectGameEvent OnCurrencyEffect { get; init; }

    protected override void OnCreate()
    {
        Listen(OnUpdatedImmediately, Counter.Jump);
        Listen(OnUpdatedSlowly, () => OnCurrencyEffect.Raise(new(CurrencyEffectType, Counter.CountUp)));
    }

    protected override void Start() => Counter.ShowBalance();
}

/// <summary>Marks the counter of dishes.</summary>
public sealed class DishesUI : Component;
