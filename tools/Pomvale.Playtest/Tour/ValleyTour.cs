namespace Pomvale.Playtest.Tour;

/// <summary>The map, near and far, and the areas that are for sale.</summary>
public sealed class ValleyTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("map", player => player.Wait(20)) { Start = options => Player.AfterTutorial(options: options) },
        new("map-far", player => player.Wheel(-30).Wait(20)) { Start = options => Player.AfterTutorial(options: options) },
    ];
}
