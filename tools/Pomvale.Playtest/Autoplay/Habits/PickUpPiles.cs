namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Picks up coins and whatever else has been dropped.</summary>
public sealed class PickUpPiles : IHabit
{
    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot) => bot.IsDue(this, seconds: 1) && bot.TapOnMap(bot.Player.Piles.Select(pile => pile.Node));
}
