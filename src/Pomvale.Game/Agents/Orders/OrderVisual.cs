using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Orders;

/// <summary>
/// The pulse of an order bubble: the seconds of rest, its peak, the seconds of one half and the number of halves.
/// </summary>
public sealed record OrderVisualValue(
    float TimeEFXDelay = 1, float ScaleValue = 1.1f, float TimeScaleValue = 0.3f, int NumLoopsScale = 2);

/// <summary>The bubble over a table that pulses until the order is confirmed.</summary>
public sealed class OrderVisual : UIBase
{
    private Tween? pulse;

    public required Node TransfScale { get; init; }

    public required Button BtnOrder { get; init; }

    public required Image IconOrder { get; init; }

    public required Label TxtNum { get; init; }

    public OrderVisualValue OrderVisualValue { get; init; } = new();

    public Action? ClickOrder { get; set; }

    public void SetIconOrder(Sprite? sprite, int numFood) => (IconOrder.Sprite, TxtNum.Text) = (sprite, NumberConverter.Times(numFood));

    public override void Show(Action? callBack = null)
    {
        ScaleEFX();
        base.Show(callBack);
    }

    public override void Hide(Action? callBack = null)
    {
        pulse?.Kill();
        base.Hide(callBack);
    }

    protected override void OnCreate() => Listen(BtnOrder.Clicked, () =>
    {
        pulse?.Kill();
        ClickOrder?.Invoke();
    });

    private void ScaleEFX()
    {
        pulse?.Kill();
        TransfScale.LocalScale = Vector3.One;
        pulse = Tween.Scale(TransfScale, OrderVisualValue.ScaleValue, OrderVisualValue.TimeScaleValue)
            .Looped(OrderVisualValue.NumLoopsScale, LoopMode.BackAndForth)
            .Delayed(OrderVisualValue.TimeEFXDelay)
            .OnComplete(ScaleEFX);
    }
}
