namespace Pomvale.Game.UI.Effects;

/// <summary>Pulses a button twice, rests, and starts again.</summary>
public sealed class VFXScale : Component
{
    private Tween? anim;

    public required Node ObjScale { get; init; }

    public required Vector3 VtScale { get; init; }

    /// <summary>Seconds of one way of a pulse.</summary>
    public float TimeScale { get; init; } = 0.2f;

    /// <summary>Seconds before the first pair of pulses, and between pairs.</summary>
    public float TimeDelay { get; init; } = 2;

    protected override void OnEnable()
    {
        ObjScale.LocalScale = Vector3.One;
        anim = Tween.Sequence()
            .Then(Tween.Scale(ObjScale, VtScale, TimeScale).Looped(4, LoopMode.BackAndForth))
            .Pause(TimeDelay)
            .Delayed(TimeDelay)
            .Looped();
    }

    protected override void OnDisable()
    {
        anim?.Kill();
        Tween.Kill(ObjScale);
    }
}
