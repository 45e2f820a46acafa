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
            var waiter = player.Assets.Staff.Levels.GetStaffLevelData(StaffIds.Waiter)!;
            waiter.Upgrade();
            player.Restart(away: TimeSpan.FromMinutes(4)).WaitForCamera().OpenMenu("Staff");
        }),
        Stop("menu-guests", player => player.OpenMenu("Guests")),
        Stop("facility-info", player => player.OpenFacility("TipJar", 2)),
        Stop("dish-info", player => player.OpenDish(1)),
        Stop("guest-info", player => player.OpenGuest("OldBarnaby")),
        Stop("requirements", player =>
            player.OpenGuest("OldBarnaby").Follow(player.Words("Unlock_Requirement/Unlock_Requirement_Facility"))),
        Stop("advertising", player => player.Tap("Advertise").Tap("Advertise_Name/MarketPosters/Take")),
    ];

    private static TourStop Stop(string name, Action<Player> reach) => new(name, player =>
    {
        reach(player);
        player.Wait(1);
    })
    {
        Start = options => Player.AfterTutorial(options)
            .Own("Table1", "Table2", "CiderPress").Own(2, "Table1").Learn(1, 2, 3, 4).Having(money: 1240, likes: 860),
    };
}
