/*
 * Shows the map from two distances, the gatehouse, and areas before and after they are bought.
 * Stop starts after the tutorial with 50,000 money and 5,000 likes, and the steps then move the
 * camera, tap a lock or buy an area.
 */
using Pomvale.Content.World.Areas;

namespace Pomvale.Playtest.Tour;

/// <summary>The map, near and far, and the areas that are for sale.</summary>
public sealed class ValleyTour : ITour
{
    /// <summary>
    /// The area-locked stop has a start of its own with the same money but only 10 likes, so likes
    /// are what sets it apart from the start in Stop.
    /// </summary>
    public IEnumerable<TourStop> Stops =>
    [
        Stop("map", player => player.Furnish(variant: 2, upToArea: AreaIds.Kitchen).Wait(20).CloseAnnouncements()),
        Stop("map-far", player => player.Wheel(-30).Wait(20).CloseAnnouncements()),
        Stop("gatehouse", player => player.LookAt(player.Assets.Valley.Plan.Spots.GuestSpawns[0].Position, size: 40)
            .CallGuests().Wait(0.1f)),
        Stop("area-unlock", player => player.TapLock(AreaIds.Garden).Wait(1)),
        new("area-locked", player => player.TapLock(AreaIds.Buffet).Wait(1))
        {
            Start = options => Player.AfterTutorial(options, money: 50_000, likes: 10),
        },
        Stop("barn-for-sale", player => player.LookAt(player.Assets.Valley.Plan.Areas[AreaIds.Buffet].Centre)),
        Stop("barn-opened", player => player.BuyArea(AreaIds.Buffet).Wait(0.5f)),
        Stop("garden-opened", player => player.BuyArea(AreaIds.Garden).Wait(0.5f)),
    ];

    private static TourStop Stop(string name, Action<Player> reach) =>
        new(name, reach) { Start = options => Player.AfterTutorial(options, money: 50_000, likes: 5_000) };
}
