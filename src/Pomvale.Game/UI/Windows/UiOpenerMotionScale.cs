using Pomvale.Engine.UI;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.UI.Windows;

/// <summary>Pops a window's panel out of nothing and back, while its backdrop fades.</summary>
public sealed class UiOpenerMotionScale : UiOpenerMotionBase
{
    private Tween? motion;

    /// <summary>The window's root while it lets taps through on its way out.</summary>
    private RectNode? passing;

    /// <summary>The window's root, which is switched on and off.</summary>
    public required Node Ui { get; init; }

    public required RectNode Background { get; init; }

    public required RectNode Panel { get; init; }

    /// <summary>Switched on while the window opens to catch taps, so that a double tap cannot press a button in passing.</summary>
    public Node? Shield { get; init; }

    /// <summary>
    /// Whether the shield also stays up while the window closes. Otherwise a closing window lets taps through: the player
    /// who has closed it means what lies beneath, and a tap that it swallowed on its way out would do nothing at all.
    /// </summary>
    public bool ShieldsWhileClosing { get; init; }

    public Vector3 OpenScale { get; init; } = Vector3.One;

    public required ObjectMovingConfig PanelScaleConfigOpen { get; init; }

    public required ObjectMovingConfig PanelScaleConfigClose { get; init; }

    public override float DurationMotionOpen => PanelScaleConfigOpen.MovingTime;

    public override float DurationMotionClose => PanelScaleConfigClose.MovingTime;

    public override void Finish() => motion?.Complete();

    protected override void OnOpen(Action onComplete)
    {
        StopPassing();
        Ui.Active = Background.Active = Panel.Active = true;
        (Panel.LocalScale, Background.Alpha) = (Vector3.Zero, 0);
        Play(OpenScale, backdrop: 1, PanelScaleConfigOpen, shielded: true, onComplete);
    }

    protected override void OnClose(Action onComplete)
    {
        if (!ShieldsWhileClosing && Ui is RectNode { IgnoresTaps: false } root) (passing, root.IgnoresTaps) = (root, true);
        Play(Vector3.Zero, backdrop: 0, PanelScaleConfigClose, shielded: ShieldsWhileClosing, () =>
        {
            StopPassing();
            Ui.Active = false;
            onComplete();
        });
    }

    private void StopPassing()
    {
        passing?.IgnoresTaps = false;
        passing = null;
    }

    private void Play(Vector3 scale, float backdrop, ObjectMovingConfig config, bool shielded, Action onComplete)
    {
        // Not this component's own tweens: those would end, and leave it moving for ever, if its canvas were switched off.
        var tweens = App.Tween;
        tweens.Kill(Panel);
        Shield?.Active = shielded;
        motion = tweens.Sequence()
            .Then(tweens.Scale(Panel, scale, config.MovingTime).Eased(config.MovingEase))
            .With(tweens.Fade(Background, backdrop, config.MovingTime))
            .Targeting(this)
            .Unscaled()
            .OnComplete(() =>
            {
                Shield?.Active = false;
                onComplete();
            });
    }
}
