namespace Pomvale.Game.UI.Effects;

/// <summary>Pulses its node for as long as it is enabled.</summary>
public sealed class UiScaleMotion : Component
{
    private Tween? tween;

    public Vector3 SmallScale { get; init; } = new(0.9f);

    public Vector3 BigScale { get; init; } = Vector3.One;

    /// <summary>Seconds from small to big.</summary>
    public float ScaleTime { get; init; } = 0.5f;

    public void StartEffect()
    {
        tween?.Kill();
        Node.LocalScale = SmallScale;
        tween = Tween.Scale(Node, BigScale, ScaleTime).Eased(Ease.Linear).Looped(mode: LoopMode.BackAndForth);
    }

    protected override void OnEnable() => StartEffect();

    protected override void OnDisable() => tween?.Kill();
}
