/*
 * Checks how the map picks a waiting line or an exit from the places registered with it, and how a
 * cashier's desk deals with repeated orders.
 */
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Tests.World.Places;

public sealed class PlaceTests : WorldTest
{
    [Fact]
    public void A_new_group_is_sent_to_the_last_of_the_least_used_open_lines()
    {
        // The lines with 2 tie and the later one wins; once that is disabled, the other 2 still
        // comes before the 4.
        var lines = new[] { 4, 2, 2 }
            .Select(joined => Root.Add(new LineCustomerWaiting { SoMapObject = Map, Points = Points(2), CurCapacity = joined }))
            .ToList();
        Assert.Same(lines[2], Map.GetLineCustomerWaiting());

        lines[2].Enabled = false;

        Assert.Same(lines[1], Map.GetLineCustomerWaiting());
    }

    [Fact]
    public void Guests_leave_by_any_exit_of_their_area_or_else_by_the_dining_rooms_first()
    {
        Assert.Null(Map.GetEndPositionByArea(0));
        // Area 4 draws from exits 1 and 4. Area 3 has none, so it falls back to area 0, where only
        // exit 2, added before 3, is used.
        foreach (var (id, area) in new[] { (1, 4), (2, 0), (3, 0), (4, 4) })
        {
            Root.Add(new EndPosition { Id = id, IdArea = area, SoMapObject = Map, TransformsSlot = Points(1) });
        }

        Step();

        Assert.Equal([1, 4], ExitsOf(4));
        Assert.Equal([2], ExitsOf(3));
        // If both exits are equally likely, thirty draws miss one of them about once in 500
        // million runs.
        IEnumerable<int> ExitsOf(int area) =>
            Enumerable.Range(0, 30).Select(_ => Map.GetEndPositionByArea(area)!.Id).Distinct().Order();
    }

    [Fact]
    public void The_cashier_rings_up_each_payment_once_however_often_it_is_ordered()
    {
        var (cashier, guest, payments) = (Walker(Slot(0, 0)), Walker(Slot(3, 0)), 0);
        var desk = Root.Add(new CashierTable { SoMapObject = Map, TransformSlots = Points(1), Cashier = cashier });
        desk.OnServiceComplete += () => payments++;

        // The second order comes while the cashier is still busy and must not start the animation
        // again; the one after ServiceComplete must.
        desk.OrderService(guest);
        desk.OrderService(guest);
        desk.ServiceComplete(guest);
        desk.OrderService(guest);

        Assert.Equal(["+Cashier", "-Cashier", "+Cashier"], cashier.Node.Get<RecordingAnimator>()!.Calls);
        Assert.Equal(1, payments);
    }
}
