using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Counters;

/// <summary>The counter of likes. It must be enabled after their manager is created, so that it reads the new balance.</summary>
public sealed class LikeUI : UIBase
{
    public required CounterText Counter { get; init; }

    public required CurrencyChangeEvent OnCurrencyChangeImmediatelyEvent { get; init; }

    public required GameEvent OnLikeUpdatedSlowly { get; init; }

    public required CurrencyEffectGameEvent OnCurrencyEffect { get; init; }

    protected override void OnEnable()
    {
        Counter.ShowBalance();
        Listen(OnCurrencyChangeImmediatelyEvent, _ => Counter.Jump());
        Listen(OnLikeUpdatedSlowly, () => OnCurrencyEffect.Raise(new(CurrencyEffectType.Like, Counter.CountUp)));
    }
}
