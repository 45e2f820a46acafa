using Pomvale.Game.World.Actors;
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
    /// Every area furnished and everyone hired, a minute after a boost has begun to fill the tables. Passers-by make up
    /// the number.
    /// </summary>
    public static Player FullRestaurant(PlayerOptions options)
    {
        var player = Player.AfterTutorial(options).Furnish(variant: 5).LearnEveryDish().Meet().Advertise(5);
        player.HireEveryone(level: 8).Boost().Wait(60).CloseAnnouncements();
        return Strolling(player, Characters - CharactersIn(player)).Wait(5);
    }

    private static Player Strolling(Player player, int people)
    {
        player.Find<MovementSystem>().Node.Add(new Crowd { Assets = player.Assets, Size = people });
        return player;
    }
}
