/*
 * Runs the part of the tutorial around the call button. The start event loads the button and hands
 * it to Watch, which follows its tap counter; the first count brings up the hint. A click on the
 * full customer UI ends it all through Finish, which hides the hint, stops following the counter
 * and raises the two iris events, clicked before complete.
 */
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Urges the player to keep tapping the call button, and ends its spotlight when a group is called.</summary>
public sealed class TutorialCallCustomer : Component
{
    private UICallCustomer? watched;

    public required UiLoaderGameEvent OnLoadUi { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required UiLoaderGameEvent OnHideUi { get; init; }

    public required GameEvent OnStartCallCustomerTutorial { get; init; }

    public required GameEvent OnClickFullUiCustomer { get; init; }

    public required GameEvent OnIrisShotClicked { get; init; }

    public required GameEvent OnIrisShotComplete { get; init; }

    protected override void OnCreate()
    {
        Listen(OnStartCallCustomerTutorial, () =>
            OnLoadUi.Raise(UiLoader.For<UICallCustomer>(UIKey.UICallCustomer, null, Watch)));
        Listen(OnClickFullUiCustomer, Finish);
    }

    private void Watch(UICallCustomer button) => (watched = button).CallBackCount.AddListener(OnCallbackCount);

    private void OnCallbackCount(int count)
    {
        // A count of 1 shows the hint; 2, 3 and so on leave it as it is.
        if (count != 1) return;
        OnShowUi.Raise(new(
            UIKey.TutorialCallCustomerNoti, CanvasKey.Tutorial, hint => hint.TransformUI.SiblingIndex = int.MaxValue));
    }

    private void Finish()
    {
        OnHideUi.Raise(new(UIKey.TutorialCallCustomerNoti, CanvasKey.Tutorial));
        // Still null if the click comes before the button has loaded; the hint and iris events go
        // out regardless.
        watched?.CallBackCount.RemoveListener(OnCallbackCount);
        watched = null;
        OnIrisShotClicked.Raise();
        OnIrisShotComplete.Raise();
    }
}
