/*
 * Shows the gem balance from creation on, jumping on an immediate update; a slow one first asks
 * for flying gems and counts up only when the first arrives.
 */
namespace Pomvale.Game.UI.Counters;

/// <summary>The counter of gems.</summary>
public sealed class GemUI : Component
{
    public required CounterText Counter { get; init; }

    public required GameEvent OnGemUpdatedImmediately { get; init; }

    public required GameEvent OnGemUpdatedSlowly { get; init; }

    public required CurrencyEffectGameEvent OnCurrencyEffect { get; init; }

    protected override void OnCreate()
    {
        Counter.ShowBalance();
        Listen(OnGemUpdatedImmediately, Counter.Jump);
        Listen(OnGemUpdatedSlowly, () => OnCurrencyEffect.Raise(new(CurrencyEffectType.Gem, Counter.CountUp)));
    }
}
