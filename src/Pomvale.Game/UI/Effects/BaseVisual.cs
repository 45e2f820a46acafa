/*
 * Keeps an icon pulsing while enabled: a finished run of loops calls ScaleEFX again through
 * OnComplete, and disabling kills the tween held in pulse.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Orders;

namespace Pomvale.Game.UI.Effects;

/// <summary>An icon that pulses at intervals while it is shown.</summary>
public class BaseVisual : Component
{
    private Tween? pulse;

    public required Image IconImage { get; init; }

    public required OrderVisualValue OrderVisualValue { get; init; }

    public virtual void UpdateView(Sprite? sprite) => IconImage.Sprite = sprite;

    protected override void OnEnable() => ScaleEFX();

    protected override void OnDisable() => pulse?.Kill();

    private void ScaleEFX()
    {
        // Resets the size first, because a killed pulse can leave the icon part-way between its
        // two scales.
        IconImage.Node.LocalScale = Vector3.One;
        pulse = Tween.Scale(IconImage.Node, OrderVisualValue.ScaleValue, OrderVisualValue.TimeScaleValue)
            .Looped(OrderVisualValue.NumLoopsScale, LoopMode.BackAndForth)
            .Delayed(OrderVisualValue.TimeEFXDelay)
            .OnComplete(ScaleEFX);
    }
}
