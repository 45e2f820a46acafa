using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Effects;

/// <summary>A shine that crosses a button again and again.</summary>
public sealed class VFXMoveInButton : Component
{
    private Tween? anim;

    public required RectNode ImgParent { get; init; }

    public required RectNode ObjMove { get; init; }

    /// <summary>Seconds per unit of width.</summary>
    public float Speed { get; init; } = 0.005f;

    /// <summary>Seconds before the first crossing, and between crossings.</summary>
    public float TimeDelay { get; init; } = 2;

    protected override void OnEnable()
    {
        var reach = ObjMove.Size.X + ImgParent.Size.X;
        ObjMove.LocalPosition = new(-reach, 0, 0);
        anim = Tween.Sequence()
            .Then(Tween.MoveLocal(ObjMove, new(reach, 0, 0), reach * Speed))
            .Pause(TimeDelay)
            .Delayed(TimeDelay)
            .Looped();
    }

    protected override void OnDisable()
    {
        anim?.Kill();
        Tween.Kill(ObjMove);
    }
}
