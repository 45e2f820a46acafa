/*
 * Reads the floor plan from map.yaml; Plan holds null until Import has run for these assets.
 */
using Pomvale.Content.Import;

namespace Pomvale.Content.World.Valley;

/// <summary>The lie of the land.</summary>
public sealed class ValleyAssets
{
    public FloorPlan Plan { get; private set; } = null!;

    public static void Import(Importer import) => import.Assets.Valley.Plan = import.Yaml<FloorPlan>("map.yaml")!;
}
