namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Clears away what the guests leave on the floor.</summary>
public sealed class PickUpLitter : IHabit
{
    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot) => bot.TapOnMap(bot.Player.Assets.Places.Map.GarbageInMap.Select(litter => litter.Node));
}
