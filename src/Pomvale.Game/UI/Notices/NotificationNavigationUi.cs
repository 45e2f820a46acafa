using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Notices;

/// <summary>The yes/no popup. Either button closes it and then acts; a tap on the background only closes it.</summary>
public sealed class NotificationNavigationUi : UIBaseLockCamera
{
    public required NotificationButton NotificationButton { get; init; }

    public required Button BackgroundButton { get; init; }

    public void SetNotificationButton(string term, Action? onNo, Action? onYes, IReadOnlyList<TextParameter>? parameters = null)
    {
        Log.Info($"check null 2{NotificationButton.Node.Name}");
        NotificationButton.SetNotificationText(term, () => Answer(onNo), () => Answer(onYes), parameters);
    }

    public void CloseUi() => Hide();

    protected override void OnCreate()
    {
        Listen(BackgroundButton.Clicked, CloseUi);
        Log.Info($"check null {NotificationButton.Node.Name}");
    }

    private void Answer(Action? action)
    {
        Hide();
        action?.Invoke();
    }
}
