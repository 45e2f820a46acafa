/*
 * Reaches each page of the developer panel by tapping a path of named buttons, on a device listed
 * for testing, since others lack the panel.
 */
namespace Pomvale.Playtest.Tour;

/// <summary>The pages of the developer panel, and the button that opens it.</summary>
public sealed class DeveloperTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("developer-button"),
        Stop("developer-panel", "Developer"),
        Stop("developer-wallet", "Developer", "WalletTools"),
        Stop("developer-unlocks", "Developer", "UnlockTools", "AreaList"),
        Stop("developer-garden", "Developer", "GardenTools"),
    ];

    /// <summary>
    /// Taps run from left to right; with none, only the wait is left and the panel stays closed.
    /// </summary>
    private static TourStop Stop(string name, params string[] taps) =>
        new(name, player => taps.Aggregate(player, (each, tap) => each.Tap(tap)).Wait(0.6f))
        {
            Start = options => Player.AfterTutorial(options.OnTestDevice()),
        };
}
