/*
 * Turns two events, one carrying dish ids and one carrying facility ids, into requests to show the
 * requirements window. Each listener wraps its ids in a fill action, which Show sends along with
 * the window's key and canvas, since no window is held here.
 */
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Requirements;

/// <summary>Opens the requirements window on what a tapped condition asks for.</summary>
public sealed class UnlockRequirementUI : Component
{
    public required UiLoaderGameEvent OnShowUI { get; init; }

    public required ListIdFacilityGameEvent EvShowFacilityRequirement { get; init; }

    public required ListIntGameEvent EvShowFoodRequirement { get; init; }

    protected override void OnEnable()
    {
        Listen(EvShowFoodRequirement, ids => Show(window => window.InitFood(ids)));
        Listen(EvShowFacilityRequirement, ids => Show(window => window.InitFacility(ids)));
    }

    private void Show(Action<RequirementsUI> fill) =>
        OnShowUI.Raise(UiLoader.For(UIKey.Requirements, CanvasKey.Requirements, fill));
}
