using Pomvale.Game.Economy.Kitchen;

namespace Pomvale.Playtest.Tour;

/// <summary>The kitchen at full stretch. All that it can cook is on the sheet of dishes.</summary>
public sealed class KitchenTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new("kitchen", Rush) { Start = options => Player.AfterTutorial(options) },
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
