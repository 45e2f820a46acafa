using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Walking;

namespace Pomvale.Playtest.Bench;

/// <summary>The busy games that speed is measured in.</summary>
public static class Loads
{
    public const int Characters = 60;

    public static int CharactersIn(Player player) =>
        player.Find<MovementSystem>().Node.Scene!.Root.GetAllInChildren<Actor>().Count(actor => actor.Node.IsActive);

    /// <summary>No guests, only the people who live on the map.</summary>
    public static Player EmptyInn(PlayerOptions options) => Player.AfterTutorial(options).WithoutGuests().Wait(120);

    /// <summary>Adds people who stroll in and out, and waits until they have found their ways.</summary>
    public static Player WithWalkers(Player player) => Strolling(player, Characters).Wait(120);

    /// <summary>
    /// Every area furnished and everyone hired, with a boost that has taken every table and brought the number of people
    /// to about <see cref="Characters"/>; passers-by make up what it lacks. A boost left on longer only lengthens the
    /// queue at the door.
    /// </summary>
    public static Player FullRestaurant(PlayerOptions options)
    {
        var player = Player.AfterTutorial(options).Furnish(variant: 5).LearnEveryDish().Meet().Advertise(5);
        player.HireEveryone(level: 8).Boost();
        var tables = player.Find<MovementSystem>().Node.Scene!.Root.GetAllInChildren<DinnerTable>();
        player.WaitUntil(() => tables.All(table => !table.Node.IsActive || table.GroupActor is not null), seconds: 60)
            .WaitUntil(() => CharactersIn(player) >= Characters, seconds: 30).CloseAnnouncements();
        Strolling(player, Characters - CharactersIn(player)).Wait(5);

        // The driver builds in seconds what a player buys over weeks. What that left is collected here, once, or the
        // first collection among the measured steps would move it all and be counted as the cost of a step.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        return player;
    }

    private static Player Strolling(Player player, int people)
    {
        player.Find<MovementSystem>().Node.Add(new Crowd { Assets = player.Assets, Size = people });
        return player;
    }
}
