using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Content.World.Places;

namespace Pomvale.Content.Economy.Facilities;

/// <summary>What makes a dining table and the cashier's desk of their groups.</summary>
internal static class DiningFacilities
{
    public static void AddTable(GroupTemplate group) => group.Root.AddDinnerTable(
        group.Assets,
        seats: [Seat(0), Seat(90), Seat(270), Seat(180)],
        staff: [Around(225, 6.2f), Around(135, 6.2f), Around(315, 6.2f)],
        litter: [Around(200, 6.8f), Around(250, 6.8f), Around(120, 6.8f), Around(330, 6.8f)]);

    public static void AddCashier(GroupTemplate group) => group.Root.AddCashierTable(
        group.Assets,
        group.Assets.Cast["Cashier"],
        behind: new(CashierModel.Cashier.X, CashierModel.Cashier.Z),
        spots:
        [
            new(0, group.Front, 180), new(2.8f, group.Front, 200), new(-2.8f, group.Front, 160),
            new(1.4f, group.Front + 2.4f, 190),
        ]);

    /// <summary>Guests slip in from the corner beside their seat.</summary>
    private static Seat Seat(float bearing) => new(
        Beside: Around(bearing + 32, 6),
        Sitting: Around(bearing, TableModel.SeatDistance),
        Dish: Around(bearing, TableModel.DishDistance) with { Y = TableModel.TopHeight });

    /// <summary>A spot that faces the table, so many degrees from +Z toward +X.</summary>
    private static Spot Around(float bearing, float distance)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return new(sin * distance, cos * distance, Yaw: bearing + 180);
    }
}
