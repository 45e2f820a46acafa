using Pomvale.Engine.UI;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Game.UI.Windows;

/// <summary>Pops a window's panel out of nothing and back, while its backdrop fades.</summary>
public sealed class UiOpenerMotionScale : UiOpenerMotionBase
{
    private Tween? motion;

    /// <summary>The window's root, which is switched on and off.</summary>
    public required Node Ui { get; init; }

    public required RectNode Background { get; init; }

    public required RectNode Panel { get; init; }

    /// <summary>Switched on during the motion to catch taps, so that a double tap cannot press a button in passing.</summary>
    public Node? Shield { get; init; }

    public Vector3 OpenScale { get; init; } = Vector3.One;

    public required ObjectMovingConfig PanelScaleConfigOpen { get; init; }

    public required ObjectMovingConfig PanelScaleConfigClose { get; init; }

    public override float DurationMotionOpen => PanelScaleConfigOpen.MovingTime;

    public override float DurationMotionClose => PanelScaleConfigClose.MovingTime;

    public override void Finish() => motion?.Complete();

    protected override void OnOpen(Action onComplete)
    {
        Ui.Active = Background.Active = Panel.Active = true;
        (Panel.LocalScale, Background.Alpha) = (Vector3.Zero, 0);
        Play(OpenScale, backdrop: 1, PanelScaleConfigOpen, onComplete);
    }

    protected override void OnClose(Action onComplete) => Play(Vector3.Zero, backdrop: 0, PanelScaleConfigClose, () =>
    {
        Ui.Active = false;
        onComplete();
    });

    private void Play(Vector3 scale, float backdrop, ObjectMovingConfig config, Action onComplete)
    {
        // Not this component's own tweens: those would end, and leave it moving for ever, if its canvas were switched off.
        var tweens = App.Tween;
        tweens.Kill(Panel);
        Shield?.Active = true;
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
