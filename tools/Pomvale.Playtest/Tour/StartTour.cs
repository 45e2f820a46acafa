namespace Pomvale.Playtest.Tour;

/// <summary>What a new player sees first.</summary>
public sealed class StartTour : ITour
{
    public IEnumerable<TourStop> Stops => [new("start", player => player.Wait(3))];
}
