/*
 * Taps the call button when fewer guests wait to eat than the queue can show.
 */
using Pomvale.Content.Agents.Customers;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Taps the call button while the queue has room.</summary>
public sealed class CallGuests : IHabit
{
    private Node? button;

    public Urge Urge => Urge.Idle;

    public bool Act(Autoplayer bot)
    {
        var assets = bot.Player.Assets;
        var hasRoom = assets.Places.Map.ActorsWaitingEat.Count < assets.Guests.Queue.MaxCustomerVisualInLine;
        return hasRoom && Button(bot.Player) is { } call && bot.Player.TryTap(call);
    }

    /// <summary>
    /// Looks the button up again once its scene is no longer the active one, since a kept node
    /// belongs to one scene only.
    /// </summary>
    private Node? Button(Player player) =>
        button = button?.Scene == player.App.Scenes.Active ? button : player.App.Scenes.Find(CallButtonLayout.Name);
}
