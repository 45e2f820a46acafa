using SkiaSharp;

namespace Pomvale.Playtest.Tour;

/// <summary>One feature's stops on the picture tour. Every class that implements this is found by itself.</summary>
public interface ITour
{
    IEnumerable<TourStop> Stops { get; }
}

/// <summary>A picture's name, and what a player does to get it on the screen. Each stop has a fresh game.</summary>
public sealed record TourStop(string Name, Action<Player> Reach)
{
    /// <summary>The game that the stop begins with.</summary>
    public Func<PlayerOptions, Player> Start { get; init; } = options => Player.AfterTutorial(options);

    /// <summary>Makes the picture where it is not one of the screen, such as a contact sheet.</summary>
    public Func<Player, SKImage>? Picture { get; init; }

    public static IEnumerable<TourStop> All => Discover.All<ITour>().SelectMany(tour => tour.Stops).OrderBy(stop => stop.Name);
}
