/*
 * Checks the numbers and slots by which characters find their places. Prime ids come from one
 * static pool, which is drawn from, given back to and refilled by a reload. The slot lists share
 * one interface but differ in which slot they offer through GetSlot and take through PopSlot;
 * Occupy sets their counts from a string, so that each case reads as a row of slots.
 */
using Pomvale.Game.World.Positions;

namespace Pomvale.Game.Tests.World.Positions;

public sealed class SlotTests : WorldTest
{
    [Fact]
    public void Primes_come_back_last_and_a_reload_frees_each_exactly_once()
    {
        Assert.Equal([2, 3, 5], Draw(3));
        IdTargetPoint.RecyclePrimeNumber(2);
        // The pool holds 1000 primes, up to 7919. Three were drawn and 2 came back at the end, so
        // 998 remain and the 999th draw finds none and gives 0.
        Assert.Equal([7907, 7919, 2, 0], Draw(999)[^4..]);

        App.Assets.Reload();
        // The reload has already freed 5, so giving it back now must not put it into the pool
        // twice.
        IdTargetPoint.RecyclePrimeNumber(5);

        Assert.Equal(IdTargetPoint.PrimeCount, IdTargetPoint.FreePrimeCount);
        static int[] Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => IdTargetPoint.FindPrimeNumberId())];
    }

    [Theory]
    [InlineData(7, 2, 90)]
    [InlineData(3, 0, 0)]
    public void A_staff_member_finds_the_first_place_authored_for_him_and_zeros_without_one(int id, int position, int rotation)
    {
        // Id 7 is defined twice and the first entry counts; id 3 has no entry and gets a result
        // whose id is zero as well.
        var places = new MapPosGenerate { StaffPositionDefines = [new(5, 4, 180), new(7, 2, 90), new(7, 9, 270)] };
        Assert.Equal(new StaffPositionDefine(id == 3 ? 0 : id, position, rotation), places.GetStaffPosition(id));
    }

    /// <summary>
    /// The answer is the foremost free slot that can be reached without crossing an occupied one.
    /// In "0101" a guest at 3 gets 2, since 1 blocks the way to the free 0; in "1110" a guest at 2
    /// has somebody right ahead and gets null. Places 4 and 5 lie behind the four slots, as for
    /// someone still joining.
    /// </summary>
    [Theory]
    [InlineData("1100", 4, 2)]
    [InlineData("1100", 5, 2)]
    [InlineData("1101", 3, 2)]
    [InlineData("0001", 3, 0)]
    [InlineData("0101", 3, 2)]
    [InlineData("1110", 2, null)]
    [InlineData("1000", 0, null)]
    public void A_queue_steps_forward_without_passing_anyone(string occupants, int from, int? to) =>
        Assert.Equal(to, Occupy(new ListSlotByLine(Points(4)), occupants).GetSlot(new MapSlotInfo(from))?.Index);

    /// <summary>
    /// A full line still takes a guest, at its last slot, and a free list takes the first of the
    /// least used slots, while the other two kinds give null when full. They part at a count of -1,
    /// which is free to a service slot but not to a dinner table.
    /// </summary>
    [Theory]
    [InlineData("line", "1010", 1)]
    [InlineData("line", "1111", 3)]
    [InlineData("free", "2112", 1)]
    [InlineData("service", "1101", 2)]
    [InlineData("service", "1111", null)]
    [InlineData("service", "1-11", 1)]
    [InlineData("table", "1-11", null)]
    public void Each_kind_takes_its_own_next_slot(string kind, string occupants, int? taken)
    {
        var list = Occupy(kind switch
        {
            "line" => new ListSlotByLine(Points(4)),
            "free" => new ListSlotFree(Points(4)),
            "service" => new ServiceSlot(Points(4), Points(4)),
            _ => new DinnerTableSlot(Points(4), Points(4)),
        }, occupants);
        // ToList fixes the expected counts before PopSlot changes the slots; a lazy query would
        // read the raised count and add one again.
        var expected = list.GetAllSlot().Select(slot => slot.CurCapacity + (slot.Index == taken ? 1 : 0)).ToList();

        Assert.Equal(taken, list.PopSlot()?.Index);
        Assert.Equal(expected, list.GetAllSlot().Select(slot => slot.CurCapacity));
    }

    [Fact]
    public void Random_lists_offer_every_slot_that_they_may()
    {
        var (random, service) = (new ListSlotRandom(Points(4)), Occupy(new ServiceSlot(Points(4), Points(4, z: 9)), "0100"));

        // Each four offers contain every slot once, so the random list repeats none until all have
        // had their turn.
        for (var round = 0; round < 3; round++) Assert.Equal([0, 1, 2, 3], Offers(random, 4));
        // Slot 1 is occupied and must not turn up. GetSlot only offers, so fifty calls do not use
        // up the other three.
        Assert.Equal([0, 2, 3], Offers(service, 50).Distinct());
        // The end position comes from the second set of points: x is 3 * 2 = 6 and z is 9.
        Assert.Equal(new(6, 0, 9), service.GetPositionEnd(service.GetSlot(2)!).Position);

        static IEnumerable<int> Offers(ListSlot list, int count) =>
            Enumerable.Range(0, count).Select(_ => list.GetSlot()!.Index).Order();
    }

    // One digit a slot; a dash is a count that has fallen to -1.
    private static ListSlot Occupy(ListSlot list, string occupants)
    {
        foreach (var (slot, count) in list.GetAllSlot().Zip(occupants)) slot.CurCapacity = count == '-' ? -1 : count - '0';
        return list;
    }
}
