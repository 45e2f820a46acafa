using Pomvale.Content.Agents.Customers;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Taps the call button while the queue has room.</summary>
public sealed class CallGuests : IHabit
{
    public Urge Urge => Urge.Idle;

    public bool Act(Autoplayer bot)
    {
        var assets = bot.Player.Assets;
        var hasRoom = assets.Places.Map.ActorsWaitingEat.Count < assets.Guests.Queue.MaxCustomerVisualInLine;
        return hasRoom && bot.Player.App.Scenes.Find(CallButtonLayout.Name) is { } button && bot.Player.TryTap(button);
    }
}
