/*
 * Checks how dishes are learned, raised in price, locked and explained in the menu and its
 * windows. Most tests set up likes, money and dishes so that a chosen condition just holds or just
 * fails, open a dish, tap its button, and read back its level, the balances and the texts. The
 * requirement tests start instead from the ShowFoodRequirement event, which opens the list of
 * required dishes. Dish looks up the catalogue entry, so that prices and names follow the game's
 * data.
 */
using Pomvale.Content.UI.Information;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Menu;
using Pomvale.Content.World.Areas;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Menu.Foods;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Requirements;

namespace Pomvale.Game.Tests.UI.Menu;

public sealed class DishMenuTests
{
    private const int Cider = 2;
    /// <summary>
    /// Cider's third level asks for this dish. Tests that raise Cider further learn it first, and
    /// those about requirements leave it out.
    /// </summary>
    private const int Soup = 3;

    [Fact]
    public void A_dish_is_paid_for_once_and_rises_for_free_to_its_top_price()
    {
        using var player = Player.AfterTutorial(likes: 100_000).Learn(Soup).Meet();
        var cider = Dish(player, Cider);
        // The money covers the price twice, so a double tap that paid twice would show; one price
        // must be left over.
        player.Having(money: 2 * cider.UnlockPrice).OpenDish(Cider);
        Assert.True(player.Sees("What it takes") && !player.Sees("Next step"));
        player.DoubleTap("Learn").CloseAnnouncements();
        Assert.Equal((1, cider.UnlockPrice), (player.DishLevel(Cider), player.Money));
        Assert.True(player.SeesElement($"{cider.FoodName}/Raise"));

        player.OpenDish(Cider);
        Assert.True(player.Sees("Next step") && !player.Sees("What it takes"));
        // Learning gives level 1, so MaxLevel - 1 taps reach the top. The unchanged balance below
        // shows that the raises were free.
        for (var level = 1; level < cider.MaxLevel; level++) player.Tap("Raise the price");

        Assert.False(player.Sees("Raise the price") || player.Sees("Next step"));
        Assert.True(player.SeesElement($"{cider.FoodName}/TopPrice"));
        // The level and the money are both read after the restart, so this also proves they were
        // saved.
        Assert.Equal((cider.MaxLevel, cider.UnlockPrice), (player.Restart().DishLevel(Cider), player.Money));
    }

    [Fact]
    public void A_list_fixed_to_one_area_shows_that_areas_dishes_whatever_area_it_is_shown_for()
    {
        using var player = Player.AfterTutorial();
        var assets = player.Assets;
        var canvas = player.App.Scenes.Active.Root.AddChild(Canvas.Create("Test", 5000));
        var opener = canvas.Add(InformationLayouts.FoodOpener(assets));
        // The content is built by hand with its area fixed to the Buffet, and its list comes from
        // a template that is called to make it.
        var content = canvas.AddRect("Buffet dishes").Add<MenuAreaContent>(new MenuFoodArea
        {
            IdArea = AreaIds.Buffet,
            FoodListTemplate = () => Cards.Detached(parent => parent.With(new MenuFoodList
            {
                FoodData = assets.Foods.Catalogue,
                FoodLevelData = assets.Foods.Levels,
                FoodTemplate = () => MenuTiles.Dish(assets),
                FoodsViewportContent = parent,
                InformationFoodOpener = opener,
                OnFoodUpgrade = assets.Foods.Upgrade,
                OnLikesChanged = assets.Currencies.Likes.ChangedComplete,
            })),
        });

        // Another area is passed on purpose: the fixed IdArea must win, and the tiles must keep
        // the catalogue's order.
        content.OnInit(AreaIds.DiningRoom);
        player.Step();

        Assert.Equal(
            assets.Foods.Catalogue.GetFoodArea(AreaIds.Buffet)!.FoodList.Select(dish => dish.FoodName),
            content.Node.GetAllActive<MenuFood>().Select(tile => tile.Node.Name));
    }

    /// <summary>
    /// The two cases lie on either side of the 1,500 likes the dish needs. With one too few the
    /// button names the likes; from 1,500 on it names the price of 140 dishes.
    /// </summary>
    [Theory]
    [InlineData(1499, "Needs 1500 likes")]
    [InlineData(1500, "Learn 140")]
    public void A_dish_that_cannot_be_learned_yet_shows_a_lock_and_what_it_needs(float likes, string button)
    {
        const int smoothie = 16;
        using var player = Player.AfterTutorial(likes: likes, dishes: 1000).Meet();

        player.OpenDish(smoothie);

        var isOpen = likes >= 1500;
        // Splitting and joining turns runs of spaces into one, so the comparison does not depend
        // on the gaps in the caption.
        Assert.Equal(button, string.Join(' ', player.TextOf("Learn").Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal((isOpen, !isOpen), (player.SeesElement("Learn/Face"), player.SeesElement("Learn/Locked")));
        player.Tap("Learn").Wait(1);
        Assert.Equal(isOpen ? 1 : 0, player.DishLevel(smoothie));
        Assert.Equal(isOpen, !player.Sees("You need more likes"));
    }

    [Fact]
    public void A_shortfall_shows_one_number_that_follows_the_balance_and_its_question_goes_once_it_is_met()
    {
        const int potato = 9;
        using var player = Player.AfterTutorial(likes: 100_000, gems: 0).Meet();
        // The balance is set 500 below the price. The tap on Learn then brings up the question,
        // while the dish's own warning stays in sight.
        player.Having(money: Dish(player, potato).UnlockPrice - 500).OpenDish(potato).Tap("Learn").WaitFor("You need");
        // Two texts tell of the shortfall, the warning and the question, and both must carry the
        // same number.
        Assert.Equal(["500", "500"], Shortfalls(player));

        player.Give(money: 200).Wait(0.5f);
        Assert.Equal(["300", "300"], Shortfalls(player));

        player.Give(money: 300).Wait(0.5f);
        // 500 - 200 - 300 leaves nothing missing, so both texts go. The dish is still not learned,
        // because meeting the price must not buy it.
        Assert.Empty(Shortfalls(player));
        Assert.Equal(0, player.DishLevel(potato));

        // Keeps only the digits of the texts that tell of a shortfall, so the wording around the
        // number does not matter.
        static string[] Shortfalls(Player player) =>
        [
            .. player.Texts().Where(text => text.StartsWith("You need", StringComparison.Ordinal) || text.StartsWith("You are", StringComparison.Ordinal))
                .Select(text => new string([.. text.Where(char.IsDigit)])),
        ];
    }

    /// <summary>
    /// With 1,000 of 1,500 likes, 500 are missing, and the lock hides the price of 140, so the
    /// warning adds it. 40 dishes leave 100 missing, 0 gives "none yet", and 200 names the price
    /// alone. Once the likes suffice, the button shows the price and only the missing 100 are
    /// named.
    /// </summary>
    [Theory]
    [InlineData(1000, 40, "You need 500 more. It costs 140, and you need 100 more.")]
    [InlineData(1000, 0, "You need 500 more. It costs 140, and you have none yet.")]
    [InlineData(1000, 200, "You need 500 more. It costs 140.")]
    [InlineData(1500, 40, "You need 100 more.")]
    public void A_shortfall_names_the_likes_that_are_missing_and_the_price_that_a_lock_hides(
        float likes, float dishes, string warning)
    {
        const int smoothie = 16;
        using var player = Player.AfterTutorial(likes: likes, dishes: dishes).Meet();

        player.OpenDish(smoothie);

        Assert.Equal(warning, string.Join(' ', player.TextOf("Warning").Split(' ', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void Nothing_is_spent_on_a_dish_whose_conditions_do_not_hold()
    {
        using var player = Player.AfterTutorial(money: 1_000_000, likes: 0, dishes: 1_000_000).Meet();
        var buffetDish = player.Assets.Foods.Catalogue.GetFoodArea(AreaIds.Buffet)!.FoodList[^1];
        // The dish belongs to an area that is not bought yet, so it is reached through the list of
        // requirements.
        player.Assets.Unlocks.ShowFoodRequirement.Raise([buffetDish.Id]);

        // Likes are asked for first. Once they are given, the closed area is the next condition to
        // stop the tap.
        player.Tap(buffetDish.FoodName).Tap("Learn").WaitFor("You need more likes").Tap("Notice/Backdrop").Wait(0.3f);
        player.Give(likes: 100_000).Tap("Learn").WaitForWindow<NotificationUi>();

        Assert.Equal("Open the Buffet", player.TextOf("Message"));
        Assert.Equal((0, 1_000_000f, 1_000_000f), (player.DishLevel(buffetDish.Id), player.Money, player.Dishes));
    }

    [Fact]
    public void Gems_cover_the_rest_of_a_dish()
    {
        using var player = Player.AfterTutorial(likes: 100_000, gems: 1000).Meet();
        // A price above 10,000 keeps the balance positive after 3,000 are taken off, so money and
        // gems both take part in the payment.
        var dish = player.Assets.Foods.Catalogue.FoodList.First(food => food.UnlockPrice > 10_000);

        player.Having(money: dish.UnlockPrice - 3000).OpenDish(dish.Id).Tap("Learn").Tap("Pay").CloseAnnouncements();

        Assert.Equal((1, 0f), (player.DishLevel(dish.Id), player.Money));
        // The number of gems depends on the conversion, so the test only asks that some were spent
        // and that the window closed.
        Assert.True(player.Gems < 1000 && !player.IsShowing<InformationUI>());
    }

    [Fact]
    public void Learning_a_required_dish_on_the_spot_frees_the_dish_that_asked_for_it()
    {
        using var player = Player.AfterTutorial(money: 10_000, likes: 100_000).Learn(Cider).Meet();
        // The first raise needs no other dish and brings Cider to level 2; the next one is held
        // back by the soup.
        player.OpenDish(Cider).Tap("Raise the price").Tap("NotYet");
        Assert.Equal(2, player.DishLevel(Cider));

        player.Follow("Learn:").Tap("Pumpkin Soup").Tap("Learn").CloseAnnouncements();
        // The list of requirements stays open after the soup is learned, and now offers the raise
        // itself.
        Assert.True(player.SeesElement("Requirements/Raise"));
        player.Tap("Requirements/Close").Tap("Raise the price");

        Assert.Equal((3, 1), (player.DishLevel(Cider), player.DishLevel(Soup)));
    }

    [Fact]
    public void A_requirement_followed_from_the_requirements_replaces_the_list_and_comes_to_the_front()
    {
        using var player = Player.AfterTutorial(likes: 100_000).Learn(Cider).Meet().Expecting("Food").Expecting("999");
        player.Assets.Unlocks.ShowFoodRequirement.Raise([999, Cider]);

        player.Tap("Cloudy Cider").Tap("Raise the price").Follow("Learn:").Wait(0.5f);

        // The list had two ids when it was raised. One row named after the soup shows that
        // following the link replaced the rows and did not add to them.
        var rows = player.Find<RequirementsUI>().SpawnParent.Children;
        Assert.Equal(Dish(player, Soup).FoodName, Assert.Single(rows).Name);
        Assert.True(player.CanTap(rows[0].Name));
    }

    [Fact]
    public void The_hint_under_the_requirements_asks_for_a_tap_on_one_of_several_or_on_the_one()
    {
        using var player = Player.AfterTutorial(likes: 100_000).Meet();
        player.Assets.Unlocks.ShowFoodRequirement.Raise([Cider, Soup]);
        Assert.True(player.Wait(0.5f).Sees("Tap one for a closer look."));

        // The second event arrives while the first list is still open, so the hint has to change
        // along with the rows.
        player.Assets.Unlocks.ShowFoodRequirement.Raise([Soup]);
        Assert.True(player.Wait(0.5f).Sees("Tap it for a closer look.") && !player.Sees("Tap one for a closer look."));
    }

    /// <summary>
    /// The id must be in the catalogue: the null-forgiving mark checks nothing, and an unknown id
    /// fails only where the result is used.
    /// </summary>
    private static FoodData Dish(Player player, int id) => player.Assets.Foods.Catalogue.GetFoodData(id)!;
}
