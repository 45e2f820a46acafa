/*
 * Stages the currency counters, piles on the ground and purchases that fall short. All stops start
 * with the same balances, and FallShort then replaces the money and, if need be, the likes to suit
 * the facility it opens.
 */
using Pomvale.Game.Economy.Currencies;

namespace Pomvale.Playtest.Tour;

/// <summary>The counters, the piles and what is said to a player who taps a purchase that the money does not cover.</summary>
public sealed class MoneyTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("main-screen", player => player.Wait(1)),
        Stop("piles", StrewAndTap),
        Stop("flying-coins", player =>
        {
            // Only the effect of a change of 500 is asked for, and the wait below catches the
            // coins on their way.
            player.Assets.Currencies.Store.CurrencyChangedEffect(
                new(CurrencyType.Money, 500, "Tour", "", TypeTrackingCurrency.None));
            player.Wait(1.1f);
        }),
        Stop("conversion", player => FallShort(player, "Table1", variant: 4, lack: 3000)),
        Stop("not-enough-money", player => FallShort(player, "Table2", variant: 2, lack: 1250)),
    ];

    private static TourStop Stop(string name, Action<Player> reach) => new(name, reach)
    {
        Start = options => Player.AfterTutorial(options, money: 124_860, likes: 1342.5f, gems: 85, dishes: 260),
    };

    private static void StrewAndTap(Player player)
    {
        CurrencyType[] currencies = [CurrencyType.Money, CurrencyType.Like, CurrencyType.Dishes, CurrencyType.Gem];
        foreach (var (i, currency) in currencies.Index())
        {
            // The places run along a diagonal: (-7, 0, 7), (-2, 0, 2), (3, 0, -3) and (8, 0, -8).
            // The second pile and the litter are moved off it to opposite sides, so that they do
            // not overlap.
            var place = new Vector3(5 * i - 7, 0, 7 - 5 * i);
            player.DropPile(currency, 5, place, $"{currency}");
            player.Wait(0.2f).DropPile(currency, 5, place + new Vector3(4, 0, 4), $"{currency}");
            player.App.Pool.Spawn(
                player.Assets.Piles.Litter.PrefabsGarbage[i], player.GroundInView + place - new Vector3(6, 0, 6));
        }

        // This pile is kept in a variable, so that the tap meets it and not one of those strewn
        // above.
        var tapped = player.DropPile(CurrencyType.Money, 120, new(11, 0, 11));
        player.Wait(1).Tap(tapped).Wait(0.2f);
    }

    /// <summary>Taps "Buy" on a variant whose likes are there and whose price is so much more than the money.</summary>
    private static void FallShort(Player player, string group, int variant, long lack)
    {
        var facility = player.Assets.Facilities.Catalogue.GetFacilityData(player.Assets.Facilities.IdOf(group, variant))!;
        // Likes are raised to the requirement but never lowered, so that money alone stands in the
        // way.
        var likes = MathF.Max(player.Likes, facility.GetLikeUnlockRequirement());
        // A price of 5,000 with a lack of 3,000 leaves 2,000 in hand. The lack must not exceed the
        // price, or the balance would be negative.
        player.Having(money: facility.UnlockPrice - lack, likes: likes).OpenFacility(group, variant).Tap("Buy").Wait(1);
    }
}
