/*
 * Turns the counter's and the barn's nodes into a working buffet. AddCounter adds the table with
 * its seats and the belt that carries plates round the counter, along the points from Lap.
 * AddDoors hangs a gate in each of the barn's two doorways. Both read assets while they build, so
 * the buffet and the foods must have been imported.
 */
using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Places;
using Pomvale.Content.World.Valley;
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;
using Pomvale.Game.Agents.Buffet;
using static Pomvale.Content.Economy.Facilities.Models.BuffetCounterModel;

namespace Pomvale.Content.Agents.Buffet;

/// <summary>What makes a buffet of the counter and the barn.</summary>
internal static class BuffetNodes
{
    private const float DoorReach = 6.5f;
    private const int PointsPerBend = 7;

    /// <summary>
    /// Makes a new plate at each call. Its renderer gets no model here; the models to choose from
    /// are in the counter's tuning, as MeshDishes.
    /// </summary>
    private static readonly Template Plate = () =>
    {
        var node = new Node("Plate");
        node.Add(new BuffetDishesFood
        {
            MeshDishes = node.Add(new ModelRenderer()),
            PosFood = node.AddChild("Food", new(0, BuffetModels.PlateHeight, 0)),
        });
        return node;
    };

    /// <summary>Taken in this order, so the first guests stand behind the counter, where their faces show.</summary>
    private static readonly Spot[] Seats =
    [
        new(-1.8f, -6.5f), new(1.8f, -6.5f), new(5.4f, -6.5f), new(-5.4f, -6.5f), new(-11.6f, 0, 90),
        new(1.8f, 6.5f, 180), new(-1.8f, 6.5f, 180), new(5.4f, 6.5f, 180), new(-5.4f, 6.5f, 180), new(11.6f, 0, 270),
    ];

    public static void AddCounter(GroupTemplate group)
    {
        var (root, assets) = (group.Root, group.Assets);
        var belt = root.AddChild("Belt");
        // The points become nodes in the order of Lap, which is the order of travel, and the first
        // also serves as the belt's PosRoot below.
        var path = belt.AddSpots("Point", Lap());
        root.Add(new BuffetTable
        {
            BuffetTableValueConfig = assets.Buffet.Counter,
            CurrencyCollectData = assets.Buffet.Piles,
            EvMoneySpawn = assets.Piles.Spawn,
            FoodItemData = assets.Buffet.Drops,
            SoBuffetMapObject = assets.Places.Buffet,
            PosActors = root.AddSpots("Seat", Seats),
            BuffetFoodLogic = belt.Add(new BuffetFoodLogic
            {
                BuffetTableValueConfig = assets.Buffet.Counter,
                PosPath = path,
                PosRoot = path[0],
                BuffetDishesFoodPrefabs = Plate,
                FoodPrefabSystemData = assets.Foods.Templates,
                FoodLevelSystemData = assets.Foods.Levels,
                FoodAreaData = assets.Foods.Catalogue.GetFoodArea(AreaIds.Buffet)!,
                OnFoodUnlockSuccess = assets.Foods.Learned,
            }),
        });
    }

    public static void AddDoors(Node map, GameAssets assets)
    {
        var doors = assets.Valley.Plan.Doors;
        // Each gate has an animator of its own, so one can open while the other stays shut; only
        // the controller, which describes the states, is shared.
        foreach (var doorway in (Doorway[])[doors.BarnFront, doors.BarnSide])
        {
            var gate = map.AddModel("Gate", BuffetModels.Gate(doorway.Width), doorway.Position, doorway.Yaw);
            gate.Add(new BuffetDoor
            {
                Door = gate.Add(new DoorAnimator { Anim = gate.Add(new Animator { Controller = BuffetModels.Swinging }) }),
                SoMapObject = assets.Places.Buffet,
                InfoPointOpenDoors = [new(gate, DoorReach)],
            });
        }
    }

    /// <summary>The middle of the belt: a bend, then a straight, on each side.</summary>
    private static IEnumerable<Spot> Lap()
    {
        // The second pass, with side -1, is the first turned by half a circle, and it starts where
        // the first one's straight leads. The lap has 2 * (7 + 3) = 20 points, and the last leads
        // back to the first, which is not repeated.
        foreach (var side in (int[])[1, -1])
        {
            for (var i = 0; i < PointsPerBend; i++)
            {
                // Dividing by one less than the number of points makes the bend reach both its
                // ends: i = 0 gives z = BeltRadius, i = 3 the outermost point, and i = 6 gives z =
                // -BeltRadius.
                var (sin, cos) = MathF.SinCos(MathF.PI * i / (PointsPerBend - 1));
                yield return new(side * (BeltReach + BeltRadius * sin), side * BeltRadius * cos, Y: TopHeight);
            }

            // Only the points at a half, zero and minus a half of BeltReach, since the ends of the
            // straight already belong to the bends.
            for (var i = 1; i >= -1; i--) yield return new(side * i * BeltReach / 2, -side * BeltRadius, Y: TopHeight);
        }
    }
}
