/*
 * Adds only log lines to the yes/no popup: both overrides still call the base, which wires the
 * taps, and both read NotificationButton.Node.Name, so the button needs its node by then.
 */
namespace Pomvale.Game.UI.Notices;

/// <summary>The ordinary question, which mostly offers to lead the player somewhere.</summary>
public sealed class NotificationNavigationUi : QuestionUi
{
    public override void SetNotificationButton(
        string term, Action? onNo, Action? onYes, IReadOnlyList<TextParameter>? parameters = null)
    {
        Log.Info($"check null 2{NotificationButton.Node.Name}");
        base.SetNotificationButton(term, onNo, onYes, parameters);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info($"check null {NotificationButton.Node.Name}");
    }
}
