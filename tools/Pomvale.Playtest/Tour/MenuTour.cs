/*
 * Opens the menu's tabs and the windows behind them from one common start, which owns a few
 * facilities and knows dishes 1 to 4. That start decides what the stops show: dish 1 is known,
 * dish 5 is still there to be learned, and dish 16 is locked.
 */
using Pomvale.Content.Agents.Staff;

namespace Pomvale.Playtest.Tour;

/// <summary>The menu's tabs and the windows that open from them, a sitting or two into the game.</summary>
public sealed class MenuTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("menu-facilities", player => player.Tap("Menu")),
        Stop("menu-dishes", player => player.OpenMenu("Dishes")),
        Stop("menu-staff", player =>
        {
            // The upgrade comes before the restart, so that the staff tab is seen after four
            // minutes away with it under way or done.
            var waiter = player.Assets.Staff.Levels.GetStaffLevelData(StaffIds.Waiter)!;
            waiter.Upgrade();
            player.Restart(away: TimeSpan.FromMinutes(4)).WaitForCamera().OpenMenu("Staff");
        }),
        Stop("menu-guests", player => player.OpenMenu("Guests")),
        Stop("facility-info", player => player.OpenFacility("TipJar", 2)),
        Stop("dish-info", player => player.OpenDish(1)),
        Stop("dish-locked", player => player.OpenDish(16)),
        Stop("guest-info", player => player.OpenGuest("OldBarnaby")),
        Stop("requirements", player => Requirements(player)),
        Stop("requirement-info", player => Requirements(player).Wait(0.5f)
            .Tap(player.Assets.Facilities.Catalogue.GetFacilityData(player.Assets.Facilities.IdOf("Fireplace"))!.FacilityName)),
        Stop("dish-learned", player => player.OpenDish(5).Tap("Learn").Wait(0.4f), settle: 0),
        Stop("advertising", player => player.Tap("Advertise").Tap("Advertise_Name/MarketPosters/Take")),
    ];

    /// <summary>
    /// Shared by two stops: one shows this window, and the other taps on from it to a facility.
    /// </summary>
    private static Player Requirements(Player player) =>
        player.OpenGuest("OldBarnaby").Follow(player.Words("Unlock_Requirement/Unlock_Requirement_Facility"));

    private static TourStop Stop(string name, Action<Player> reach, float settle = 1) => new(name, player =>
    {
        reach(player);
        // The wait comes on top of any in the stop itself. "dish-learned" passes 0, so that its
        // picture is taken 0.4 after the tap.
        player.Wait(settle);
    })
    {
        Start = options => Player.AfterTutorial(options)
            .Own("Table1", "Table2", "CiderPress").Own(2, "Table1").Learn(1, 2, 3, 4).Having(money: 1240, likes: 860),
    };
}
