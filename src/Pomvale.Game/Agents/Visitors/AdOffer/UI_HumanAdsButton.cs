using Pomvale.Engine.Tweens;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Visitors.AdOffer;

/// <summary>The button that slides in from the edge of the screen while the visitor with the ad waits.</summary>
public sealed class UI_HumanAdsButton : UIBase
{
    private const float PivotOut = 0;
    private const float PivotIn = 0.5f;

    private Tween? slide;

    public required Button BtnShowAdsPopup { get; init; }

    /// <summary>Anchored on the right edge, with the button in its left half.</summary>
    public required RectNode TranfAnim { get; init; }

    public Action? ActionShowAds { get; set; }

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

    protected override void OnCreate() => Listen(BtnShowAdsPopup.Clicked, OnClickButton);

    private void OnClickButton() => ActionShowAds?.Invoke();

    private Tween Slide(float from, float to)
    {
        slide?.Kill();
        TranfAnim.Pivot = new(from, 0);
        return slide = Tween.Number(from, to, TimeAnim, x => TranfAnim.Pivot = new(x, 0)).Eased(Ease.OutBack);
    }
}
