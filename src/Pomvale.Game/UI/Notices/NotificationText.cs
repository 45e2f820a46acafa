/*
 * Runs a toast from its animation: enabling the element restarts the tween, and the tween's
 * completion invokes the callback that the two-argument Show stored. Nothing here switches the
 * node off, so taking the toast away rests with that callback.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Notices;

/// <summary>One toast. Its animation plays whenever it is switched on, and its end sends the toast away.</summary>
public sealed class NotificationText : Element, IGameUI
{
    private Action? hideCallBack;

    public required Label TxtNotify { get; init; }

    public required TweenPlayer Animation { get; init; }

    public TypeUI TypeUI => TypeUI.Normal;

    public Node TransformUI => Node;

    public bool IsShowing => false;

    public void SetNotifyContent(string text) => TxtNotify.Text = text;

    public void Show(Action? callBack, Action? actionHide) => hideCallBack = actionHide;

    public void EndAnimation() => Hide(hideCallBack);

    public void Initialized()
    {
    }

    public void Show(Action? callBack = null)
    {
    }

    public void Hide(Action? callBack = null)
    {
        // An animation that ends after the toast was switched off calls nobody back.
        if (IsActiveAndEnabled) callBack?.Invoke();
    }

    protected override void OnCreate() => Animation.Completed += EndAnimation;

    protected override void OnEnable() => Animation.Restart();
}
