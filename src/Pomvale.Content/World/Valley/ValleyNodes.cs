/*
 * Builds one subtree under the map's root from the floor plan, so ValleyAssets.Import must have
 * filled the plan first. Places and exits come from its lists, the passers-by get a street node of
 * their own, and the caller receives the movement system, whose graph is built from the same plan.
 */
using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Places;
using Pomvale.Content.World.Valley.Scenery;
using Pomvale.Game.World.Ambient;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Walking;

namespace Pomvale.Content.World.Valley;

/// <summary>Puts the valley into the map scene: its scenery, its places and its passers-by.</summary>
public static class ValleyNodes
{
    public static MovementSystem AddToMap(Node root, GameAssets assets)
    {
        var plan = assets.Valley.Plan;
        var valley = root.AddChild("Valley");
        SceneryNodes.AddTo(valley, assets);
        valley.AddQueue(assets, plan.Queue);
        foreach (var (area, spots) in plan.Exits) valley.AddExit(assets, area, spots);
        foreach (var place in plan.FreePlaces)
        {
            // Area 0 means no area to wait for: such a place hangs directly on the valley, while
            // one with area 3 goes under the node that AddOnceOpen returns for 3.
            var parent = place.Area == 0 ? valley : valley.AddOnceOpen(assets, place.Area, $"{place.Name}'s place");
            parent.AddFreePlace(assets, place.Id, place.Random ? FreeSlotType.RandomSlot : FreeSlotType.None, place.Spots);
        }

        var street = valley.AddChild("Street");
        street.Add(new MapObjectSystem
        {
            MoveInfos = [.. plan.PassersBy.Routes.Select(route => street.AddRoute(route.Speed, route.Points))],
            MoveObject = PlaceNodes.PasserBy(assets.Cast.Looks["PassersBy"]),
            TimeSpawn = plan.PassersBy.Every,
            MaxObject = plan.PassersBy.AtMost,
        });
        return valley.Add(new MovementSystem { GraphData = Ground.Build(plan) });
    }
}
