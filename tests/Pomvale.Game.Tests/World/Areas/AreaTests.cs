/*
 * Plays through the sale of an area, from the locked plot and its window to the opened ground, and
 * compares the money, the player's progress and the scene afterwards. Purchases start after the
 * tutorial, since a locked plot does not react before it. Some tests tap through the window, while
 * another raises the unlock event itself and so passes the window by. Two rules run through them:
 * the price is taken exactly once, and what was bought is still there after a restart.
 */
using System.Globalization;
using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Valley;
using Pomvale.Engine.Navigation;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.World.Areas;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Tests.World.Areas;

public sealed class AreaTests
{
    [Theory]
    [InlineData(AreaIds.Buffet, FreePlaceIds.Buffet, "BuffetCounter")]
    [InlineData(AreaIds.Garden, FreePlaceIds.PostCardBoard, "Lake")]
    public void An_area_bought_with_exactly_enough_opens_for_good(int area, int freePlace, string gift)
    {
        using var player = Player.AfterTutorial();
        var info = Info(player, area);
        // The player gets exactly the price and the required likes, so both limits must be
        // inclusive and the money must end at 0.
        player.Having(money: info.Price, likes: info.GetLikeUnlockRequirement());
        AssertOpen(false);

        player.BuyArea(area).Step(2);

        Assert.Equal(0, player.Money);
        AssertOpen(true);
        // The restart shows that the opening was saved and does not live only in the running
        // scene.
        player.WaitForCamera().Restart();
        AssertOpen(true);

        // One sale shows in several places that have to agree: the player's progress, the walking
        // grid, the list of free places, the gift, the plot for sale and the doors. Everything is
        // looked up anew on each call, because the check runs again after a restart.
        void AssertOpen(bool isOpen)
        {
            var plan = player.Assets.Valley.Plan;
            var inside = plan.FreePlaces.Single(place => place.Id == freePlace).Spots[0].Position;
            var root = player.App.Scenes.Active.Root;
            var doors = root.GetAllInChildren<DoorInArea>().Where(door => door.IdAreaCheck == area).ToList();

            Assert.Equal(isOpen, player.HasOpened(area));
            // The way leads from the first spot of the queue into the area, so the new ground must
            // be joined to the old and not merely be walkable.
            Assert.Equal(isOpen, player.App.Shared<Navigator>()
                .Grid.CanReach(plan.Queue[0].Position, inside, GroundTags.Walkable));
            Assert.Equal(isOpen, player.Assets.Places.Map.FreePlaces.Any(place => place.Id == freePlace));
            Assert.Equal(isOpen, player.Facility(gift) is not null);
            Assert.Equal(!isOpen, root.GetAllInChildren<AreaUnlockObject>().Any(plot => plot.AreaInfo.Id == area));
            // The list also fixes the number of doors at two. A door counts as open when its first
            // skin is turned at all.
            Assert.Equal([isOpen, isOpen], doors.Select(door => !door.TransformsSkins[0].LocalRotation.IsIdentity));
        }
    }

    /// <summary>
    /// Likes come before money: when both are 1 short, the notice after the tap speaks of likes,
    /// and only the warning in the window mentions the money as well.
    /// </summary>
    [Theory]
    [InlineData(1, 1, TermConstants.UI_UnlockNotification.NotEnoughLike, "You are 1 short. It costs {0}, and you are 1 short.")]
    [InlineData(1, 0, TermConstants.UI_UnlockNotification.NotEnoughLike, "You are 1 short. It costs {0}.")]
    [InlineData(0, 1, TermConstants.UI_UnlockNotification.NotEnoughMoney, "You are 1 short.")]
    public void A_shortage_is_named_and_nothing_is_spent(int likesShort, int moneyShort, string term, string warning)
    {
        using var player = Player.AfterTutorial();
        var info = Info(player, AreaIds.Buffet);
        player.Having(money: info.Price - moneyShort, likes: info.GetLikeUnlockRequirement() - likesShort);

        player.TapLock(AreaIds.Buffet);
        // Which side the button shows depends on likes alone. When only money is missing it still
        // offers the price, and the purchase is refused after the tap.
        Assert.Equal((likesShort > 0, likesShort == 0), (player.SeesElement("LikesLacking"), player.SeesElement("LikesMet")));
        Assert.Equal((likesShort > 0, likesShort == 0), (player.SeesElement("Buy/Locked"), player.SeesElement("Buy/Face")));
        // Splitting at spaces and joining again evens out runs of spaces in the shown text.
        Assert.Equal(
            likesShort > 0 ? $"Have {info.GetLikeUnlockRequirement().Grouped()} likes" : $"Buy for {info.Price.Grouped()}",
            string.Join(' ', player.TextOf("Buy").Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        // The lock stands in place of the price, so the warning above it names the price with what is missing.
        Assert.Equal(
            string.Format(CultureInfo.InvariantCulture, warning, info.Price.Grouped()),
            string.Join(' ', player.TextOf("AreaUnlock/Warning").Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        player.Tap("Buy").Wait(1);

        // Only the words before the first placeholder or tag are looked for, as the rest of the
        // term does not appear on screen as written.
        Assert.True(player.Sees(player.App.Localization.Translate(term).Split('{', '<')[0].Trim()));
        Assert.False(player.HasOpened(AreaIds.Buffet));
        Assert.Equal(info.Price - moneyShort, player.Money);
    }

    [Fact]
    public void An_area_is_paid_for_once_and_kept_when_the_game_closes_during_its_show()
    {
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 100_000);
        player.Assets.Areas.NavigateToUnlock.Raise(AreaIds.Garden);
        player.WaitFor(Info(player, AreaIds.Garden).Price.Grouped()).DoubleTap("Buy")
            .WaitUntil(() => player.HasOpened(AreaIds.Garden));
        Assert.False(player.SeesElement("Buy"));

        // The game restarts as soon as the area counts as opened, without waiting for the camera,
        // so the purchase and its price must already be saved by then.
        player.Restart();

        Assert.True(player.HasOpened(AreaIds.Garden));
        Assert.False(player.HasOpened(AreaIds.Buffet));
        Assert.NotNull(player.Facility("Lake"));
        Assert.Equal(1_000_000 - Info(player, AreaIds.Garden).Price, player.Money);
    }

    [Fact]
    public void A_plot_tapped_again_through_its_closing_window_is_sold_and_placed_once()
    {
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 100_000);
        var plot = player.App.Scenes.Active.Root.GetAllInChildren<AreaUnlockObject>().Single(each => each.AreaInfo.Id == AreaIds.Garden);

        // The closing window lets the second tap through to the plot beneath, before the purchase has been carried out.
        player.TapLock(AreaIds.Garden).Tap("Buy").Tap(plot).Wait(1);
        // Noted here, before the long wait, because a second window could be gone again by the
        // end.
        var isOfferedAgain = player.IsShowing<Ui_UnlockArea>();
        if (isOfferedAgain) player.Tap("Buy");
        player.WaitUntil(() => player.HasOpened(AreaIds.Garden)).WaitForCamera().Wait(1);

        Assert.False(isOfferedAgain);
        Assert.Equal(1_000_000 - Info(player, AreaIds.Garden).Price, player.Money);
        var lake = player.Facility("Lake")!.Name;
        // Single fails on none as well as on two, so the group must have been placed, and only
        // once.
        Assert.Single(player.App.Scenes.Active.Root.GetAllInChildren<FacilityGroupBase>(), group => group.Node.Name == lake);
    }

    [Fact]
    public void A_purchase_heard_twice_within_a_step_places_its_groups_and_takes_its_price_once()
    {
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 100_000);

        // Both events are raised before another step runs, so the second cannot count on the first
        // having been carried out. With no window involved, whatever listens to the event has to
        // turn the repeat away.
        player.Assets.Areas.Unlock.Raise(AreaIds.Garden);
        player.Assets.Areas.Unlock.Raise(AreaIds.Garden);
        player.WaitForCamera().Wait(1);

        var lake = player.Facility("Lake")!.Name;
        Assert.Single(player.App.Scenes.Active.Root.GetAllInChildren<FacilityGroupBase>(), group => group.Node.Name == lake);
        Assert.Equal(1_000_000 - Info(player, AreaIds.Garden).Price, player.Money);
    }

    [Fact]
    public void A_locked_plot_ignores_taps_until_the_tutorial_is_over()
    {
        using var player = Player.NewGame();

        // The handler is called directly, so a tap that missed the plot cannot be the reason why
        // no window appears.
        player.Find<AreaUnlockObject>().ObjectInteractByClick.OnClick();

        Assert.False(player.Wait(1).IsShowing<Ui_UnlockArea>());
    }

    /// <summary>
    /// Prices and like limits are read from the catalogue, so the tests still hold when those
    /// numbers change. The id must exist there.
    /// </summary>
    private static AreaInfo Info(Player player, int area) => player.Assets.Areas.Catalogue.GetAreaInfo(area)!;
}
