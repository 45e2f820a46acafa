/*
 * Shows the staff in their window, at work and at rest. Staffed prepares a furnished inn with
 * everyone hired for the two stops that need the whole staff, while the others hire one member at
 * most and open the window by staff id.
 */
using Pomvale.Content.Agents.Staff;
using Pomvale.Game.Agents.Staff;

namespace Pomvale.Playtest.Tour;

/// <summary>The staff at their jobs and at rest, and their window.</summary>
public sealed class StaffTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("staff-info", player => player.WaitForCamera().Hire(StaffIds.MoneyCollector, level: 2)
            .Restart(away: TimeSpan.FromMinutes(40)).WaitForCamera().ShowStaff(StaffIds.MoneyCollector)),
        new("staff-guard", player => player.WaitForCamera().Hire(StaffIds.Guard).ShowStaff(StaffIds.Guard)),
        new("staff-hire", player => player.WaitForCamera().ShowStaff(StaffIds.Caller)),
        new("staff-at-work", player => Staffed(player).Boost().Wait(70)),
        new("staff-resting", Resting),
    ];

    private static Player Staffed(Player player) =>
        player.Furnish(variant: 2, upToArea: 2).LearnEveryDish().Meet().HireEveryone();

    private static void Resting(Player player)
    {
        var shifts = Staffed(player).Assets.Staff.Catalogue.GetStaffData(StaffIds.Cleaner)!.StaffWorkingData;
        // Both conditions must hold at once: Resting with a CurrentTime of 15 or less keeps the
        // wait going, within its limit of 200 seconds.
        player.WaitUntil(() => shifts is { CurrentWorkingStatus: StaffWorkingStatus.Resting, CurrentTime: > 15 }, seconds: 200);
        player.Assets.Camera.MoveToTarget.Raise(new(new(7, 0, -2), 0.5f, 30, 0.5f, null));
        player.Wait(1);
    }
}
