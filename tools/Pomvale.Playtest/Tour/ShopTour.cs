/*
 * Opens the shop at its sections and shows the starter pack, the offers to remove ads and the
 * purchase sheet. Every stop goes through Stop, which starts a game after the tutorial with the
 * same money, likes, gems and dishes, runs the stop's own steps and then waits. Whatever sets one
 * stop apart, such as something owned, is therefore arranged in its steps.
 */
using Pomvale.Game.UI.Shop;

namespace Pomvale.Playtest.Tour;

/// <summary>The shop's sections, the offers and the store's sheet.</summary>
public sealed class ShopTour : ITour
{
    /// <summary>
    /// The two garden stops open the same section and differ only in whether DaisyBed is owned
    /// first. The banner stops own two of TipJar and restart two hours on before they wait for the
    /// banner's title.
    /// </summary>
    public IEnumerable<TourStop> Stops =>
    [
        Stop("shop-special", player => player.OfferStarterPack().Tap("StarterPopup/Close").OpenShop()),
        Stop("shop-manager", player => player.OpenShop(PositionShop.Manager).BuyPack("campaigner-pack")),
        Stop("shop-garden", player => player.Own("DaisyBed").OpenShop(PositionShop.Garden)),
        Stop("shop-garden-locked", player => player.OpenShop(PositionShop.Garden)),
        Stop("shop-gems", player => player.OpenShop(PositionShop.Gem).Tap("free-gems/Buy").WatchAd()),
        Stop("shop-resources", player => player.OpenShop(PositionShop.Resource)),
        Stop("starter-pack", player => player.OfferStarterPack()),
        Stop("offer-icons", player => player.OfferStarterPack().Tap("StarterPopup/Close")),
        Stop("remove-ads", player => player.Tap("NoAdsIcon/Offer")),
        Stop("remove-ads-choice", player => player.Tap("NoAdsIcon/Offer").Tap("NoAdsPopup/Buy")),
        Stop("remove-ads-banner", player =>
            player.Own(2, "TipJar").Restart(TimeSpan.FromHours(2)).WaitFor(player.Words("Offer/Banner_Title"))),
        Stop("remove-ads-from-banner", player =>
            player.Own(2, "TipJar").Restart(TimeSpan.FromHours(2)).WaitFor(player.Words("Offer/Banner_Title")).Tap("NoAdsBanner")),
        Stop("purchase-sheet", player => player.OpenShop(PositionShop.Gem).Tap("gempackage4/Buy")),
    ];

    private static TourStop Stop(string name, Action<Player> reach) => new(name, player =>
    {
        reach(player);
        player.Wait(2.5f);
    })
    {
        Start = options => Player.AfterTutorial(options, money: 12_480, likes: 1342, gems: 85, dishes: 260),
    };
}
