using Pomvale.Engine.Navigation;

namespace Pomvale.Content.World.Valley;

/// <summary>
/// Works out from the floor plan where characters can walk. Locked areas retag their ground as they are placed.
/// </summary>
public static class Ground
{
    /// <summary>How far a walker's middle keeps from the middle of a wall.</summary>
    private const float WallClearance = 1.5f;

    public static NavGrid Build(FloorPlan plan)
    {
        // All but the street, the areas and the ways between their doors is planted, so it starts blocked.
        var grid = new NavGrid(plan.Ground.Near, plan.Ground.Far).Block(plan.Ground.Near, plan.Ground.Far);
        Open(plan.Street);
        foreach (var area in plan.Areas.Values) Open(area.Grown(-WallClearance));
        foreach (var way in plan.Ways) Open(way);
        foreach (var obstacle in plan.Obstacles) grid.Block(obstacle.Near, obstacle.Far);

        // Bought or not: a cached path must still be good after a purchase.
        foreach (var site in plan.Facilities.Values)
        {
            if (site.Round > 0) grid.BlockCircle(site.Position, site.Round);
            else grid.Block(site.Footprint.Near, site.Footprint.Far);
        }

        return grid;

        void Open(Plot plot) => grid.Open(plot.Near, plot.Far);
    }
}
