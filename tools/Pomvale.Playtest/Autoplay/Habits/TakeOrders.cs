namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Taps the bubbles over the tables.</summary>
public sealed class TakeOrders : IHabit
{
    public Urge Urge => Urge.Serve;

    public bool Act(Autoplayer bot) => bot.TapOnMap(bot.Player.TablesWaiting.Select(table => table.OrderVisual.Node));
}
