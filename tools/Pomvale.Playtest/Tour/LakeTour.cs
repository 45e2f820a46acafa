/*
 * Shows the prayer lake and the statues at different points of play. Most stops go through Stop,
 * whose start has a lake with some progress and a collection of found statues. The statue tutorial
 * has its own start instead, because it needs a player who does not know statues yet.
 */
using Pomvale.Content.Economy.Statues;
using Pomvale.Game.Progression.PrayerLake;

namespace Pomvale.Playtest.Tour;

/// <summary>The prayer lake, its rewards and the statues.</summary>
public sealed class LakeTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("lake", player => player.OpenLake()),
        Stop("lake-benefits", player => player.OpenLake().Tap("Benefits").Wait(1)),
        // The orchard's lake grants a second daily wish, which waits for the first one's cool-down.
        Stop("lake-cooling", player => player.Unlock("Lake", 2).Pray(PrayType.Free).OpenLake().Wait(1)),
        Stop("lake-rewards", player => player.Pray(PrayType.Gem).Pray(PrayType.Gem)),
        Stop("lake-rewards-restored", player => player.Pray(PrayType.Gem).Pray(PrayType.Gem).Wait(3).Restart()
            .WaitForCamera().LookAt("Lake").Wait(3)),
        Stop("statues", player => player.Tap(StatueNodes.ButtonName).Wait(1)),
        Stop("statue-info", player => player.Tap(StatueNodes.ButtonName).Tap("Statue3").Wait(1)),
        Stop("statue-conversion", player => player.Tap(StatueNodes.ButtonName).Tap("Statue1").Tap("Upgrade").Wait(1)),
        new("statue-tutorial", player => player.Pray(PrayType.Free).Wait(1))
        {
            Start = options => Player.AfterTutorial(options).AtTheLake(knowsStatues: false),
        },
        Stop("statue-locked", player => player.Tap(StatueNodes.ButtonName).Tap("Statue4").Wait(1)),
    ];

    private static TourStop Stop(string name, Action<Player> reach) => new(name, reach)
    {
        Start = options =>
        {
            // The money, likes and gems are fixed, so that the counters look alike in all these
            // pictures.
            var player = Player.AfterTutorial(options, money: 48_200, likes: 1342, gems: 85);
            (player.Assets.Lake.Progress.CurrentLevel, player.Assets.Lake.Progress.CurrentExp) = (4, 35);
            // Level and experience are set directly, so they are saved here for the stop that
            // restarts the game.
            player.Assets.Lake.Progress.SaveData();
            // Statues 3 and 7 are found twice, and 4 is left out, which "statue-locked" relies on.
            return player.Own("DaisyBed", "RoseBed").AtTheLake().FindStatues(1, 2, 3, 3, 5, 6, 7, 7, 9, 10, 12, 15);
        },
    };
}
