/*
 * Makes one stop for each contact sheet, with nothing to play, because Picture draws the sheet
 * itself.
 */
using Pomvale.Playtest.Sheets;

namespace Pomvale.Playtest.Tour;

/// <summary>Every contact sheet of models.</summary>
public sealed class SheetTour : ITour
{
    public IEnumerable<TourStop> Stops => ContactSheet.All.Select(sheet =>
        new TourStop($"sheet-{sheet.Name}", _ => { }) { Picture = player => ContactSheet.Draw(sheet.Collect(player.App)) });
}
