/*
 * Names three moments of the areas' progress, each with its test. While BuffetTable is null, the
 * comparison with true makes the serving test false.
 */
using Pomvale.Content.World.Areas;

namespace Pomvale.Playtest.Autoplay.Milestones;

/// <summary>The areas' openings, and the buffet's first dish.</summary>
public sealed class AreaMilestones : IMilestones
{
    public IEnumerable<Milestone> Milestones =>
    [
        new("Buffet opened", player => player.HasOpened(AreaIds.Buffet)),
        new("Buffet serving", player => player.Assets.Places.Buffet.BuffetTable?.IsReady() == true),
        new("Garden opened", player => player.HasOpened(AreaIds.Garden)),
    ];
}
