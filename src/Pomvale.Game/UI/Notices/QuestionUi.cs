using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Notices;

/// <summary>A yes/no popup. Either button closes it and then acts; a tap on the background only closes it.</summary>
public abstract class QuestionUi : UIBaseLockCamera
{
    public required NotificationButton NotificationButton { get; init; }

    public required Button BackgroundButton { get; init; }

    private Func<IReadOnlyList<TextParameter>?>? follow;
    private string shownValues = "";

    public virtual void SetNotificationButton(
        string term, Action? onNo, Action? onYes, IReadOnlyList<TextParameter>? parameters = null)
    {
        follow = null;
        NotificationButton.SetNotificationText(term, () => Answer(onNo), () => Answer(onYes), parameters);
    }

    /// <summary>
    /// Keeps the numbers of the question true while it is shown, such as an amount that is still missing while guests
    /// pay: <paramref name="parameters"/> is asked at every frame, and once it gives none the question no longer stands
    /// and closes.
    /// </summary>
    public void Follow(Func<IReadOnlyList<TextParameter>?> parameters)
    {
        follow = parameters;
        shownValues = "";
    }

    protected override void Update()
    {
        if (follow is null || !IsShowing || IsMoving) return;
        if (follow() is not { } parameters)
        {
            follow = null;
            Hide();
            return;
        }

        var values = string.Join("\n", parameters.Select(parameter => parameter.Value));
        if (values == shownValues) return;

        shownValues = values;
        NotificationButton.NotificationText.SetLocalizeParams(parameters);
    }

    public void CloseUi() => Hide();

    protected override void OnCreate() => Listen(BackgroundButton.Clicked, CloseUi);

    private void Answer(Action? action)
    {
        Hide();
        action?.Invoke();
    }
}
