using Pomvale.Content.World.Places;

namespace Pomvale.Content.Economy.Facilities;

/// <summary>What makes a dining table and the cashier's desk of their groups.</summary>
internal static class DiningFacilities
{
    private const float TableTop = 3;

    public static void AddTable(GroupTemplate group) => group.Root.AddDinnerTable(
        group.Assets,
        seats: [Seat(0), Seat(90), Seat(270), Seat(180)],
        staff: [Around(225, 6.2f), Around(135, 6.2f), Around(315, 6.2f)],
        litter: [Around(200, 6.8f), Around(250, 6.8f), Around(120, 6.8f), Around(330, 6.8f)]);

    public static void AddCashier(GroupTemplate group) => group.Root.AddCashierTable(
        group.Assets, group.Assets.Cast["Cashier"], behind: new(0, -1.8f), new(0, 4.5f, 180), new(2.6f, 4.8f, 200), new(-2.6f, 4.8f, 160));

    /// <summary>Guests slip in from the corner beside their seat.</summary>
    private static Seat Seat(float bearing) =>
        new(Beside: Around(bearing + 32, 6), Sitting: Around(bearing, 4), Dish: Around(bearing, 1.6f) with { Y = TableTop });

    /// <summary>A spot that faces the table, so many degrees from +Z toward +X.</summary>
    private static Spot Around(float bearing, float distance)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return new(sin * distance, cos * distance, Yaw: bearing + 180);
    }
}
