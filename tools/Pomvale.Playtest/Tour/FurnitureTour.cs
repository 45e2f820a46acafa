using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Playtest.Sheets;

namespace Pomvale.Playtest.Tour;

/// <summary>Every piece of furniture on one sheet, and the inn furnished in each style.</summary>
public sealed class FurnitureTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("styles", _ => { }) { Picture = player => ContactSheet.Draw(FacilitySheets.Styles.Collect(player.App)) },
        .. Enum.GetValues<StyleId>().Select(style =>
            new TourStop($"style-{style}".ToLowerInvariant(), player => player.Furnish(variant: (int)style).Wait(3))
            {
                Start = options => Player.AfterTutorial(options),
            }),
    ];
}
