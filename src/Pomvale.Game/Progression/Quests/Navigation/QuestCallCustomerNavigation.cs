/*
 * Answers the navigation event of the call button quest by asking for the tutorial hand, which is
 * started at the configured anchor and position once the window request hands it over.
 */
using Pomvale.Game.Core.Geometry;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.Quests.Navigation;

/// <summary>Points at the call button.</summary>
public sealed class QuestCallCustomerNavigation : Component
{
    public required AnchorMaxMin AnchorMaxMin { get; init; }

    public required Vector2 TutorialHandPosition { get; init; }

    public required GameEvent OnNavigateQuestCallCustomer { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    protected override void OnCreate() => Listen(OnNavigateQuestCallCustomer, Point);

    private void Point() => OnShowUi.Raise(UiLoader.For<TutorialHandUi>(
        UIKey.TutorialHand, CanvasKey.Tutorial, hand => hand.StartTutorialHand(AnchorMaxMin, TutorialHandPosition)));
}
