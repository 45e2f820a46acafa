/*
 * Halts the tutorial at chosen moments, recognised by what is on show: a hand, a conversation, a
 * black screen or the spotlight's target. Each stop starts a new game of its own and follows the
 * tutorial until its condition holds, so none relies on the stop before it.
 */
using Pomvale.Game.UI.Menu.Facilities;
using Pomvale.Game.UI.Tutorials;

namespace Pomvale.Playtest.Tour;

/// <summary>The first five minutes.</summary>
public sealed class TutorialTour : ITour
{
    /// <summary>
    /// A stop ends at the first moment its condition holds, so a loose condition can match too
    /// early. That is why tutorial-smoke also asks for a conversation that has finished typing.
    /// </summary>
    public IEnumerable<TourStop> Stops =>
    [
        Stop("tutorial-dirty", player => player.IsShowing<TutorialHandUi>()),
        Stop("tutorial-sweep", player => player.App.Scenes.Find("Broom") is not null, thenWait: 0.8f),
        Stop("tutorial-smoke", player => player.IsShowing<CleaningSmokeUi>() && player.Conversation is { IsTyping: false },
            thenWait: 0.4f),
        Stop("tutorial-fade", player => player.IsShowing<TutorialBlackScreenUi>(), thenWait: 0.1f),
        Stop("conversation", player => player.Conversation is not null, thenWait: 2.5f),
        Stop("conversation-focus", player => player.Conversation is ConversationFocusUi, thenWait: 2.5f),
        Stop("tutorial-spotlight", player => player.Spotlight?.Target?.Get<MenuFacilityFacility>() is not null),
        Stop("tutorial-order", player => player.Spotlight is not null && player.TablesWaiting.Any()),
        Stop("tutorial-buy", player => player.Spotlight?.Target?.Name == "Buy", thenWait: 0.6f),
        Stop("tutorial-boost", player => player.Spotlight?.Target?.Name == "Boost", thenWait: 0.6f),
        Stop("tutorial-boost-start", player => player.Spotlight?.Target?.Name == "Confirm", thenWait: 0.6f),
        Stop("tutorial-quests", player => player.Spotlight?.Target?.Name == "Quests", thenWait: 0.6f),
        Stop("tutorial-call", player => player.Sees(player.Words("Tutorial/KeepTapping"))),
    ];

    /// <summary>
    /// The time in thenWait counts from the moment the condition holds: 0.1 for the fade, 2.5 for a
    /// conversation.
    /// </summary>
    private static TourStop Stop(string name, Func<Player, bool> isThere, float thenWait = 0.3f) =>
        new(name, player => player.FollowTutorial(() => isThere(player)).Wait(thenWait)) { Start = Player.NewGame };
}
