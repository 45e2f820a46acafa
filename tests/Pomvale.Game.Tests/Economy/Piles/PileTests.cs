/*
 * Checks the life of currency piles on the ground: thrown through the spawn event, shown as pooled
 * objects, cashed in by a click and brought back after a restart. Objects that share an id form
 * one pile, so clicking any of them pays for all. Throw raises the event itself and leaves the
 * object in flight, which lets a test catch it before it lands.
 */
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;

namespace Pomvale.Game.Tests.Economy.Piles;

public sealed class PileTests
{
    private static void Throw(Player player, string id, float amount, Vector3 offset, int most) =>
        player.Assets.Piles.Spawn.Raise(
            new(id, "Test", "Test", CurrencyType.Money, amount, player.GroundInView, player.GroundInView + offset, most));

    [Fact]
    public void A_tap_on_any_object_cashes_in_the_whole_pile_once()
    {
        using var player = Player.AfterTutorial(money: 0);
        var sounds = new List<string>();
        player.Assets.Sound.Play.AddListener(sounds.Add);
        for (var i = 0; i < 5; i++) Throw(player, "Jar", 10, new(3 * i, 0, 0), most: 3);
        var shown = player.Wait(1).Piles;
        // Five throws with a most of 3 show four objects, but no money is lost: the pile below
        // still pays 5 × 10 = 50.
        Assert.Equal(4, shown.Count);

        player.Tap(shown[1]);
        Assert.Contains("Item_Click", sounds);
        // This object belongs to the pile that was just cashed in, so the second click must pay
        // nothing.
        shown[2].OnClick();

        Assert.Equal((50, "50"), (player.Money, player.TextOf("TopBar/Money")));
        Assert.Empty(player.Piles);
        Assert.Equal("50", player.Wait(0.3f).TextOf("Row/Value"));
        Assert.False(player.Wait(1).SeesElement("Row/Value"));
    }

    [Fact]
    public void An_object_in_flight_ignores_taps_and_comes_back_from_the_pool_tappable()
    {
        using var player = Player.AfterTutorial(money: 0);
        var resting = player.DropPile(CurrencyType.Money, 1, id: "Jar");
        Throw(player, "Jar", 2, new(5, 0, 0), most: 0);
        // No time has passed since the throw, so this object is still in the air when it is
        // clicked.
        var flying = player.Piles[1];

        flying.OnClick();
        Assert.Equal(0, player.Money);
        // Pays 1 + 2 = 3, the flying object's share included, and sends that object back to the
        // pool.
        resting.OnClick();

        var reused = player.DropPile(CurrencyType.Money, 4);
        Assert.Same(flying, reused);
        reused.OnClick();
        // 3 from the first pile and 4 from the reused object. A flag left over from its flight
        // would keep the total at 3.
        Assert.Equal(7, player.Money);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_pile_turns_at_its_speed_in_game_time_whatever_the_speed_of_the_game(float speed)
    {
        using var player = Player.AfterTutorial();
        var pile = player.DropPile(CurrencyType.Money, 1);
        var (from, perSecond) = (pile.Node.Yaw, player.Assets.Piles.Config.RotatingSpeed);

        player.App.Time.Scale = speed;
        player.Step(20);

        // Adding ten full turns keeps the difference positive before the remainder is taken: from
        // 350 to 0 degrees gives (-350 + 3600) % 360 = 10. The expected angle is folded in the
        // same way.
        var turned = (pile.Node.Yaw - from + 3600) % 360;
        Assert.Equal(perSecond * speed * 20 / GameTime.StepsPerSecond % 360, turned, tolerance: 0.1f);
    }

    [Fact]
    public void Litter_turns_into_one_pile_however_often_it_is_cleaned()
    {
        using var player = Player.AfterTutorial(money: 0);
        var litter = player.App.Pool.Spawn<GarbageObject>(player.Assets.Piles.Litter.RandomGarbage(), player.GroundInView);
        litter.Price = 7;

        player.Tap(litter);
        // The litter is already cleaned, so this click must not drop a second pile; Assert.Single
        // below would fail on one.
        litter.OnClick();
        player.Wait(1).Tap(Assert.Single(player.Piles));

        Assert.Equal(7, player.Money);
        Assert.Empty(player.Assets.Places.Map.GarbageInMap);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_piles_that_were_left_lying_are_back_after_a_restart(bool isCrash)
    {
        using var player = Player.AfterTutorial(money: 0).WithoutGuests();
        StartFeature();
        player.DropPile(CurrencyType.Money, 30, id: "Stall_Money");
        player.DropPile(CurrencyType.Like, 0.25f, id: "Stall_Likes");
        player.DropPile(CurrencyType.Like, 1, id: "Stall_Likes");

        StartAgain();
        // The two drops of likes share an id and come back as one pile of 0.25 + 1 = 1.25.
        Assert.Equal([30, 1.25f], player.Piles.Select(pile => pile.Price).OrderDescending());

        player.Piles.Single(pile => pile.Id == "Stall_Money").OnClick();
        // A second start shows that a collected pile stays gone while its money stays with the
        // player.
        StartAgain();

        var left = Assert.Single(player.Piles);
        Assert.Equal(("Stall_Likes", CurrencyType.Like, 1.25f), (left.Id, left.CurrencyType, left.Price));
        Assert.Equal(30, player.Money);

        // Both ways of starting again need the guests removed and the feature started anew, as the
        // piles are put back by SpawnCurrency. The crash comes after two more seconds of play.
        void StartAgain()
        {
            (isCrash ? player.Wait(2).Crash() : player.Restart()).WithoutGuests();
            StartFeature();
        }

        void StartFeature()
        {
            // The ids and currencies have to match those of the dropped piles, since they say
            // which ones this feature brings back.
            var record = new CurrencyCollectSaveInfo("Stall")
            {
                CurrencyDataInfos = [new("Stall_Money", CurrencyType.Money), new("Stall_Likes", CurrencyType.Like)],
                SoRuntimeMoneyInGame = player.Assets.Piles.OnMap,
            };
            new SpawnCurrencyByData(record, player.Assets.Piles.Spawn).SpawnCurrency("Test", "Test", 4, [new Node()]);
        }
    }
}
