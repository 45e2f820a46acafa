using System.Globalization;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Game.UI.Counters;

/// <summary>The number of a counter, which either jumps or counts up to a balance.</summary>
public sealed class CounterText : Component
{
    /// <summary>Whole numbers from here on are shortened (123.46M), since the grouped form no longer fits a pill.</summary>
    public const float ShortenedFrom = 100_000_000;

    private float current;
    private float countedFrom;
    private Tween? updatingTween;

    public required CurrencyData Data { get; init; }

    public required Label Text { get; init; }

    /// <summary>Seconds that a count-up takes.</summary>
    public required IntegerSO TextRunningTime { get; init; }

    /// <summary>The most decimals that are shown.</summary>
    public int Decimals { get; init; }

    /// <summary>Played when the number starts to rise.</summary>
    public required TweenPlayer Bounce { get; init; }

    private bool IsCounting => updatingTween?.IsActive == true;

    public void ShowBalance() => Show(Data.CurrencyValue);

    /// <summary>
    /// A count-up that is running goes on, and ends on the new balance without going back on itself; a balance below
    /// the number on display is shown at once.
    /// </summary>
    public void Jump()
    {
        if (Data.CurrencyValue > current) Bounce.Restart();
        if (IsCounting && Data.CurrencyValue >= current) return;

        updatingTween?.Kill();
        ShowBalance();
    }

    public void CountUp()
    {
        Bounce.Restart();
        updatingTween?.Kill();
        countedFrom = current;
        updatingTween = Tween.Number(0, 1, TextRunningTime.Value, Step).OnComplete(ShowBalance);
    }

    // Switching the node off ends a count-up, which must not leave a number from half way.
    protected override void OnDisable() => ShowBalance();

    /// <summary>
    /// The count-up runs to the balance as it is at each step, so a change during it steers it instead of being
    /// shown for one frame and then counted over.
    /// </summary>
    private void Step(float progress)
    {
        var balance = Data.CurrencyValue;
        if (balance < current) Show(balance);
        else Show(MathF.Max(current, countedFrom + (balance - countedFrom) * progress));
    }

    private void Show(float number)
    {
        current = number;
        var shown = MathF.Round(number, Decimals);
        if (MathF.Abs(shown) < ShortenedFrom) Text.ShowAmount(shown);
        else Text.ShowNumbers(numbers => Abbreviations.ToKMBTA(Whole(shown), numbers));
    }

    private static string Whole(float number) =>
        ((long)MathF.Abs(number)).ToString(CultureInfo.InvariantCulture);
}
