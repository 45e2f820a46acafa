using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.UI.Counters;

/// <summary>The number of a counter, which either jumps or counts up to a balance.</summary>
public sealed class CounterText : Component
{
    private float current;
    private Tween? updatingTween;

    public required CurrencyData Data { get; init; }

    public required Label Text { get; init; }

    /// <summary>Seconds that a count-up takes.</summary>
    public required IntegerSO TextRunningTime { get; init; }

    /// <summary>The most decimals that are shown.</summary>
    public int Decimals { get; init; }

    /// <summary>Played when the number starts to rise.</summary>
    public required TweenPlayer Bounce { get; init; }

    public void ShowBalance() => Show(Data.CurrencyValue);

    /// <summary>A count-up that is running goes on, and ends on the balance.</summary>
    public void Jump()
    {
        if (Data.CurrencyValue > current) Bounce.Restart();
        ShowBalance();
    }

    public void CountUp()
    {
        Bounce.Restart();
        updatingTween?.Kill();
        updatingTween = Tween.Number(current, Data.CurrencyValue, TextRunningTime.Value, Show).OnComplete(ShowBalance);
    }

    // Switching the node off ends a count-up, which must not leave a number from half way.
    protected override void OnDisable() => ShowBalance();

    private void Show(float number)
    {
        current = number;
        Text.ShowAmount(MathF.Round(number, Decimals));
    }
}
