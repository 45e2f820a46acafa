using Pomvale.Game.Economy.Kitchen;
using Pomvale.Playtest.Sheets;

namespace Pomvale.Playtest.Tour;

/// <summary>The kitchen at full stretch, and all that it can cook.</summary>
public sealed class KitchenTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("kitchen", Rush) { Start = options => Player.AfterTutorial(options) },
        new("dishes", _ => { }) { Picture = player => ContactSheet.Draw(DishSheets.Icons.Collect(player.App)) },
    ];

    private static void Rush(Player player)
    {
        const int NoTable = 9000;
        player.Furnish(2, upToArea: 2);
        player.Find<KitchenManager>().RegisterOrder(NoTable, [.. Enumerable.Range(1, 24)]);
        player.Assets.Camera.MoveToTarget.Raise(new(new(10, 0, 33), 0.5f, 30, 0.5f, null));
        player.Wait(14.5f);
    }
}
