using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Windows;

/// <summary>A window that is one button, which slides in from the right edge of the screen.</summary>
public abstract class UISlidingButton : UIBase
{
    private const float PivotOut = 0;
    private const float PivotIn = 0.5f;

    private Tween? slide;

    /// <summary>Anchored on the right edge, with the button in its left half.</summary>
    public required RectNode TranfAnim { get; init; }

    /// <summary>Seconds.</summary>
    public float TimeAnim { get; init; } = 1;

    public override void Show(Action? callBack = null)
    {
        base.Show(callBack);
        Slide(PivotOut, PivotIn);
    }

    public override void Hide(Action? callBack = null)
    {
        if (IsShowing) Slide(TranfAnim.Pivot.X, PivotOut).OnComplete(() => base.Hide(callBack));
    }

    private Tween Slide(float from, float to)
    {
        slide?.Kill();
        TranfAnim.Pivot = new(from, 0);
        return slide = Tween.Number(from, to, TimeAnim, x => TranfAnim.Pivot = new(x, 0)).Eased(Ease.OutBack);
    }
}
