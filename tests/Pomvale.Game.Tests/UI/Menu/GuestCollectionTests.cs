/*
 * Drives the guest collection and the guest information window through a simulated Player, from
 * opening a guest to following its unlock conditions. Each test builds its own player with the
 * money and likes its case needs, acts by tapping texts or named elements, then reads back the
 * window, the purse or what is owned. The steps are chained and depend on their order, because a
 * Follow starts from the guest window that OpenGuest left open.
 */
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Menu.Customers;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Tests.UI.Menu;

public sealed class GuestCollectionTests
{
    [Fact]
    public void Classes_filter_the_tiles_and_a_special_visitor_has_no_conditions()
    {
        using var player = Player.AfterTutorial().OpenMenu("Guests");
        var kinds = player.Assets.Guests.Catalogue.CustomerList;
        // Counts afresh at each call, so the same function serves before and after the class
        // filter changes.
        int Shown() => player.Find<CollectionCustomerPanel>().CollectionCustomerParent.Children.Count(tile => tile.Active);
        Assert.True(player.Sees($"Guests {player.Assets.Guests.Unlocks.GetNumCustomerUnlock()}/{kinds.Count}"));

        player.Wheel(-20).Wait(1).Tap("Special");
        Assert.Equal(kinds.Count(kind => kind.CustomerClassId == 2), Shown());
        player.OpenGuest("CrabappleJack");
        Assert.True(player.Sees("Never orders") && !player.Sees("What it takes"));

        player.Tap("CustomerInformation/Close").Tap("All");
        Assert.Equal(kinds.Count, Shown());
    }

    [Fact]
    public void A_stranger_gets_a_name_as_soon_as_their_dish_is_learned()
    {
        using var player = Player.AfterTutorial(money: 1000, likes: 100).OpenGuest("PostieWren");
        Assert.Equal("???", player.TextOf("CustomerInformation/Title"));

        player.Follow("Learn:").Tap("Cloudy Cider").Tap("Learn").CloseAnnouncements();

        Assert.Equal("Postie Wren", player.TextOf("CustomerInformation/Title"));
        Assert.Equal(Color.White, player.Find<CustomerInformationUI>().CustomerIcon.Color);
    }

    [Fact]
    public void Buying_a_required_facility_clears_the_screen_for_its_show()
    {
        using var player = Player.AfterTutorial(money: 10_000, likes: 1000);

        player.OpenGuest("TheApplePickers").Follow("Own:").Tap("Rustic Cider Press").Tap("Buy").Wait(0.5f);

        Assert.True(player.Owns("CiderPress"));
        Assert.False(player.Find<UIManager>().IsHaveUIShow());
    }

    [Fact]
    public void A_required_facility_of_a_closed_area_is_not_sold()
    {
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 100_000);

        player.OpenGuest("ProfessorMoth").Follow("Own:").Tap("Rustic Beehive").Tap("Buy").WaitFor("Open the Garden first");

        // The whole million is still there, so the refusal came before any charge and not as a
        // refund of part of it.
        Assert.Equal(1_000_000, player.Money);
    }
}
