using System.Collections.Concurrent;
using Pomvale.Content.World.Areas;
using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>The measures of the floor plan that the scenery is built to. Equal lots share their models.</summary>
internal sealed record Lots(
    Plot Inn, Plot Kitchen, Plot Barn, Plot Garden, Plot Lane, Doorways Doors, Vector3 BuffetCounter, Vector3 Lake, Vector3 Pond)
{
    private static readonly ConcurrentDictionary<(Lots, string), Lazy<Model>> Baked = new();

    public Vector3 BarnSign => Barn.Near + new Vector3(2, 0, 2);

    public Vector3 GardenSign => new(Garden.Max.X - 11, 0, Garden.Min.Y + 9);

    public static Lots Of(FloorPlan plan) => new(
        plan.Areas[AreaIds.DiningRoom],
        plan.Areas[AreaIds.Kitchen],
        plan.Areas[AreaIds.Buffet],
        plan.Areas[AreaIds.Garden],
        plan.Lane,
        plan.Doors,
        plan.Facilities["BuffetCounter"].Position,
        plan.Facilities["Lake"].Position,
        plan.Pond.Position);

    /// <summary>Builds the model of this name once, however often the map is loaded; a second caller waits for the first.</summary>
    public Model Bake(string name, Func<Lots, Model> build) => Baked.GetOrAdd((this, name), _ => new(() => build(this))).Value;
}
