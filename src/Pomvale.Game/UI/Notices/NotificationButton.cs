using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.UI.Notices;

/// <summary>A question with a no and a yes button. Each action that it is given runs at most once.</summary>
public sealed class NotificationButton : Component
{
    private Action? onNoButtonClicked;
    private Action? onYesButtonClicked;

    public required LocalizeCustomization NotificationText { get; init; }

    public required Button NoButton { get; init; }

    public required Button YesButton { get; init; }

    /// <summary>A null action leaves that button's action as it was.</summary>
    public void SetNotificationText(string term, Action? onNo, Action? onYes, IReadOnlyList<TextParameter>? parameters = null)
    {
        NotificationText.Set(term, parameters);
        onNoButtonClicked = onNo ?? onNoButtonClicked;
        onYesButtonClicked = onYes ?? onYesButtonClicked;
    }

    protected override void OnCreate()
    {
        Listen(NoButton.Clicked, () => RunOnce(ref onNoButtonClicked));
        Listen(YesButton.Clicked, () => RunOnce(ref onYesButtonClicked));
    }

    private static void RunOnce(ref Action? stored)
    {
        (var action, stored) = (stored, null);
        action?.Invoke();
    }
}
