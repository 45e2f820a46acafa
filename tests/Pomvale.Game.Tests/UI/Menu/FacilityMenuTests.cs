/*
 * Checks buying, switching and browsing facilities in the menu, and how areas and tutorials steer
 * its lists. Tests name a facility by its group and a style number from 1 to 5; Variant turns the
 * pair into catalogue data, and Row turns the visible tiles back into style numbers. Balances are
 * set from catalogue prices, so that a purchase is just possible or misses by a known amount.
 * Several tests restart the game to see what was saved.
 */
using System.Globalization;
using Pomvale.Content.World.Areas;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.UI.Menu;
using Pomvale.Game.UI.Menu.Facilities;

namespace Pomvale.Game.Tests.UI.Menu;

public sealed class FacilityMenuTests
{
    [Fact]
    public void A_double_tap_buys_once_and_the_older_style_goes_back_for_free()
    {
        using var player = Player.AfterTutorial().Own("Table2");
        var orchard = Variant(player, "Table2", 2);
        // Money for two purchases would reveal a double charge, and the likes are exactly the
        // number required, which must be enough.
        player.Having(money: 2 * orchard.UnlockPrice, likes: orchard.GetLikeUnlockRequirement());

        player.OpenFacility("Table2", 2).DoubleTap("Buy").Wait(6);

        Assert.Equal(orchard.UnlockPrice, player.Money);
        // The purchase itself brings likes, so the balance ends above the requirement it started
        // from.
        Assert.True(player.Likes > orchard.GetLikeUnlockRequirement());
        Assert.False(player.IsShowing<MenuUiPanel>());
        Assert.Equal([2, 3, 4, 5], Row(player.CloseAnnouncements(), "Table2"));

        player.OpenFacility("Table2", 1).Tap("Use").Wait(6);
        // Style 1 is in use again and comes first, followed by the three for sale. The bought
        // style 2 is now the spare one and is left out.
        Assert.Equal([1, 3, 4, 5], Row(player.CloseAnnouncements().OpenMenu("Facilities").Tap("Table2/Mode"), "Table2"));

        // After a restart style 1 is still in use and style 2 still owned. The money has not moved
        // since the purchase, so going back cost nothing.
        player.Restart().WaitForCamera().OpenFacility("Table2", 1);
        Assert.True(player.SeesElement("Information/InUse") && !player.CanTap("Use"));
        Assert.True(player.Owns("Table2", 2));
        Assert.Equal(orchard.UnlockPrice, player.Money);
    }

    [Fact]
    public void A_row_shows_the_style_in_use_then_those_for_sale_then_the_spare_ones()
    {
        using var player = Player.AfterTutorial().Own(1, "Table2").Own(2, "Table2").Own(4, "Table2");

        // Styles 1, 2 and 4 are owned, and 4, the last one given, is in use. So 4 leads, 3 and 5
        // are for sale, and 1 follows as a spare; style 2 shows only after the switch to the full
        // row, which runs in plain order.
        Assert.Equal([4, 3, 5, 1], Row(player, "Table2"));
        Assert.Equal([1, 2, 3, 4, 5], Row(player.Tap("Table2/Mode"), "Table2"));
        Assert.Equal([4, 3, 5, 1], Row(player.Tap("Table2/Mode"), "Table2"));
    }

    [Fact]
    public void Likes_come_before_money_and_the_tag_and_the_warning_follow_both()
    {
        using var player = Player.AfterTutorial(money: 0, likes: 0, gems: 0);
        var orchard = Variant(player, "Table2", 2);
        player.Give(money: orchard.UnlockPrice - 7).OpenFacility("Table2", 2);
        // The second tag in the row is kept for the whole test, so the later checks show that it
        // follows the balances without the menu being opened again.
        var tag = RowOf(player, "Table2").Node.GetAllInChildren<PriceTag>().ElementAt(1);
        // Likes and money are both missing here, and the missing likes decide the look.
        Assert.Equal(PriceReach.Locked, tag.Reach);
        Assert.EndsWith($" {orchard.UnlockPrice.ToString("N0", CultureInfo.InvariantCulture)}, and you need 7 more.", Warning(player));
        Assert.Equal((true, false), (player.SeesElement("Buy/Locked"), player.SeesElement("Buy/Face")));

        player.Tap("Buy").WaitFor("You need more likes").Tap("Notice/Backdrop").Give(likes: orchard.GetLikeUnlockRequirement());
        // With the likes met, only 7 money are missing: the tag turns from locked to too dear, and
        // the button shows its face again.
        Assert.Equal(PriceReach.TooDear, tag.Reach);
        Assert.Equal((false, true), (player.Step().SeesElement("Buy/Locked"), player.SeesElement("Buy/Face")));
        Assert.Equal("You need 7 more.", Warning(player));
        player.Tap("Buy").WaitFor("Go to the shop?").Tap("No").Give(money: 7).Step();
        // Receiving the last 7 after the question was declined must not complete the purchase;
        // that takes a new tap.
        Assert.False(player.Owns("Table2", 2) || player.SeesElement("Warning"));
        Assert.Equal(PriceReach.Affordable, tag.Reach);

        player.Tap("Buy");
        Assert.True(player.Owns("Table2", 2));
        Assert.Equal(0, player.Money);
    }

    [Fact]
    public void Gems_cover_the_rest_of_a_price_once()
    {
        using var player = Player.AfterTutorial(likes: 100_000, gems: 1000).CloseAnnouncements();
        player.Having(money: Variant(player, "Table2", 3).UnlockPrice - 3000);
        // The gems for the missing 3,000 are worked out by the game's own converter, so the test
        // holds if the rate changes.
        var gems = player.Assets.Conversion.Converters.MoneyToGemConversion.Convert(3000);

        // Both Buy and Pay are tapped twice, and either could charge again. The restart then shows
        // that the single payment was saved.
        player.OpenFacility("Table2", 3).DoubleTap("Buy").DoubleTap("Pay").Restart();

        Assert.Equal((true, 0f, 1000f - gems), (player.Owns("Table2", 3), player.Money, player.Gems));
    }

    [Theory]
    [InlineData("Facilities")]
    [InlineData("Dishes")]
    public void An_area_can_be_browsed_once_it_is_bought(string tab)
    {
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 100_000);
        // One thing from the Buffet stands for its whole list, and each tab has its own.
        var firstThing = tab == "Dishes" ? "Finger Sandwiches" : "Buffet Counter";

        player.OpenMenu(tab).Tap("Area_Name/Buffet").WaitFor("Open the Buffet first");
        Assert.False(player.Sees(firstThing));

        player.Tap("Notice/Backdrop").Tap("MenuWindow/Close").Wait(0.5f).BuyArea(AreaIds.Buffet).CloseAnnouncements();
        player.OpenMenu(tab).Tap("Area_Name/Buffet");
        Assert.True(player.Sees(firstThing));
    }

    [Fact]
    public void A_tutorial_turns_the_closed_menu_to_an_area_and_holds_its_list_still()
    {
        using var player = Player.AfterTutorial().OpenMenu("Dishes").Tap("MenuWindow/Close").Wait(0.5f);

        // Both events are raised while the menu is closed, so it has to remember the tab and the
        // area until it opens.
        player.Assets.Menu.SelectFirstTab.Raise();
        player.Assets.Menu.SelectArea.Raise(AreaIds.Kitchen);
        player.Tap("Menu").WaitForWindow<MenuUiPanel>().Assets.Menu.EnableScroll.Raise(false);

        // The same turn of the wheel is made twice. While the list is held, Stove 1 stays in view;
        // once it is released, Stove 1 scrolls away.
        Assert.True(player.Wheel(-5).Wait(0.5f).Sees("Stove 1"));
        player.Assets.Menu.EnableScroll.Raise(true);
        Assert.False(player.Wheel(-5).Wait(0.5f).Sees("Stove 1"));
    }

    [Fact]
    public void The_list_that_the_first_tutorial_held_still_scrolls_once_that_is_over()
    {
        using var player = Player.NewGame().WithoutStarterOffer();
        // The test itself never releases the list, so the scrolling below works only if the
        // tutorial did so when it ended.
        player.FollowTutorial();

        player.Tap("Menu").WaitForWindow<MenuUiPanel>().Assets.Menu.SelectArea.Raise(AreaIds.Kitchen);

        Assert.True(player.Wait(0.5f).Sees("Stove 1"));
        Assert.False(player.Wheel(-5).Wait(0.5f).Sees("Stove 1"));
    }

    /// <summary>
    /// Style numbers start at 1. The pair must exist in the catalogue, because a missing entry is
    /// not checked for here.
    /// </summary>
    private static FacilityData Variant(Player player, string group, int variant) =>
        player.Assets.Facilities.Catalogue.GetFacilityData(player.Assets.Facilities.IdOf(group, variant))!;

    private static MenuFacilityGroup RowOf(Player player, string key) =>
        player.Find<MenuFacilityPanel>().Node.GetAllInChildren<MenuFacilityGroup>().Single(row => row.Node.Name == key);

    /// <summary>
    /// Reads the tiles in the order they stand, skips hidden ones and finds each style by its
    /// facility name. Single throws if a name fits no style or more than one, so the five names of
    /// a group must differ.
    /// </summary>
    private static int[] Row(Player player, string key) =>
    [
        .. from tile in RowOf(player.OpenMenu("Facilities"), key).FacilitiesTransform.Children
        where tile.Active
        select Enumerable.Range(1, 5).Single(id => Variant(player, key, id).FacilityName == tile.Name),
    ];

    /// <summary>The warning, with one space where a sprite stood.</summary>
    private static string Warning(Player player) =>
        string.Join(' ', player.TextOf("Warning").Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
