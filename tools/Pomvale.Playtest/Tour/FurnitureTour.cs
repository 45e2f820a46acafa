using Pomvale.Content.Economy.Facilities.Models;

namespace Pomvale.Playtest.Tour;

/// <summary>The inn furnished in each style. Every piece of furniture is on the sheet of styles.</summary>
public sealed class FurnitureTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        .. Enum.GetValues<StyleId>().Select(style =>
            new TourStop($"style-{style}".ToLowerInvariant(), player => player.Furnish(variant: (int)style).Wait(3))
            {
                Start = options => Player.AfterTutorial(options),
            }),
    ];
}
