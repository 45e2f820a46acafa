namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Learns a dish as soon as it can, since guests ask for it, and buys facilities with what can be spared.</summary>
public sealed class BuyFacilitiesAndDishes : IHabit
{
    public Urge Urge => Urge.Spend;

    public bool Act(Autoplayer bot)
    {
        if (!bot.IsDue(this, seconds: 5)) return false;

        var player = bot.Player;
        var choice = Offer.Dishes(player).Where(dish => dish.IsAffordable(player)).MinBy(dish => dish.Price)
            ?? Offer.Facilities(player).MinBy(facility => facility.Price);
        return choice is not null
            && (choice.IsDish || Savings.CanSpare(player, choice.Price))
            && Errand.Run(bot, choice.IsBought, choice.Path);
    }
}
