namespace Pomvale.Playtest.Tour;

/// <summary>The inn as the tutorial leaves it.</summary>
public sealed class StartTour : ITour
{
    public IEnumerable<TourStop> Stops => [new("start", player => player.Wait(3))];
}
