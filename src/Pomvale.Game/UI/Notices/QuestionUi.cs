using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Notices;

/// <summary>A yes/no popup. Either button closes it and then acts; a tap on the background only closes it.</summary>
public abstract class QuestionUi : UIBaseLockCamera
{
    public required NotificationButton NotificationButton { get; init; }

    public required Button BackgroundButton { get; init; }

    public virtual void SetNotificationButton(
        string term, Action? onNo, Action? onYes, IReadOnlyList<TextParameter>? parameters = null) =>
        NotificationButton.SetNotificationText(term, () => Answer(onNo), () => Answer(onYes), parameters);

    public void CloseUi() => Hide();

    protected override void OnCreate() => Listen(BackgroundButton.Clicked, CloseUi);

    private void Answer(Action? action)
    {
        Hide();
        action?.Invoke();
    }
}
