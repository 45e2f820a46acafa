/*
 * Follows one guest kind from locked to won by learning the dish it requires, then through a crash
 * to the single announcement of its name.
 */
namespace Pomvale.Game.Tests.Agents.Customers;

public sealed class GuestUnlockTests
{
    [Fact]
    public void A_kind_is_won_once_and_announced_at_its_first_order_also_after_a_crash()
    {
        using var player = Player.AfterTutorial().Own("Table1", "Stove1").Learn(1);
        var postie = player.GuestKind("PostieWren");
        var before = player.Assets.Guests.UnlockedNumber.Value;
        Assert.False(player.Assets.Guests.Unlocks.IsCustomerUnlock(postie.Id));

        player.Learn(postie.FoodRequireId()!);
        Assert.Equal(before + 1, player.Assets.Guests.UnlockedNumber.Value);

        // The crash falls between winning the kind and its first visit, so both the unlock and the
        // announcement still owed must come from the save.
        player.Wait(2).Crash().WithoutGuests();
        Assert.True(player.Assets.Guests.Unlocks.IsCustomerUnlock(postie.Id));
        player.Invite("PostieWren");
        player.WaitFor("Postie Wren", seconds: 30);

        var again = player.WithoutGuests().Invite("PostieWren");
        player.TakeOrder(again);
        Assert.False(player.Sees("Postie Wren"));
    }
}
