using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Effects;
using Pomvale.Content.World.Places;
using Pomvale.Engine.Models;
using Pomvale.Game.World.Areas;
using static Pomvale.Content.World.Valley.Scenery.Materials;

namespace Pomvale.Content.World.Valley.Scenery;

/// <summary>Stands the scenery on the map, in pieces small enough for most of them to be out of view.</summary>
internal static class SceneryNodes
{
    private const float StreetWidth = 23;

    /// <summary>The village takes the place of the fields this far to each side, and this far behind the street.</summary>
    private const int VillageReach = 2;

    public static void AddTo(Node valley, GameAssets assets)
    {
        var plan = assets.Valley.Plan;
        var lots = Lots.Of(plan);
        var scenery = valley.AddChild("Scenery");

        AddLand(scenery, lots);
        AddInn(scenery, lots, assets);
        AddPond(scenery, plan.Pond);
        foreach (var (kind, spots) in plan.Scenery)
        {
            foreach (var spot in spots) scenery.AddModel(kind.ToString(), VillageProps.Of(kind), spot.Position, spot.Yaw);
        }
    }

    /// <summary>
    /// Builds on other cores the models that <see cref="AddTo"/> would otherwise build on the main thread while the
    /// loading screen shows, which is a third of a second. The map takes what is ready and waits for what is under way;
    /// the models come back for the map to be checked against.
    /// </summary>
    public static Model[] BakeAhead(FloorPlan plan)
    {
        var lots = Lots.Of(plan);
        Func<Model>[] bakes =
        [
            () => Countryside.Lawn,
            () => lots.Bake("Paths", Paths),
            () => lots.Bake("Inn floor", Inn.Floor),
            () => lots.Bake("Inn walls", Inn.Walls),
            .. GreenCorners().Select(corner => (Func<Model>)(() => Green(lots, corner))),
        ];
        var baked = new Model[bakes.Length];
        Parallel.For(0, bakes.Length, i => baked[i] = bakes[i]());
        return baked;

        IEnumerable<Vector2> GreenCorners() =>
            from column in Columns
            from row in Rows
            where IsVillage(column, row)
            from corner in Quarters(Middle(lots, column, row))
            select corner;
    }

    private static void AddLand(Node scenery, Lots lots)
    {
        AddFlat(scenery, "Lawn", Countryside.Lawn);
        AddFlat(scenery, "Paths", lots.Bake("Paths", Paths));
        foreach (var column in Columns)
        {
            AddFlat(scenery, "Cobbles", Countryside.Street, new(Middle(lots, column, 0).X, 0, lots.Inn.Min.Y));
            foreach (var row in Rows)
            {
                var middle = Middle(lots, column, row);
                if (IsVillage(column, row))
                {
                    foreach (var corner in Quarters(middle)) AddFlat(scenery, "Green", Green(lots, corner));
                    continue;
                }

                var turn = (column + Countryside.Reach) * 5 + (row + Countryside.Reach) * 2 + row * row / 3;
                var kind = turn % Countryside.Fields.Length;
                scenery.AddModel("Field", Countryside.Fields[kind], (middle.X, 0, middle.Y), yaw: (column + row) % 2 * 90);
            }
        }
    }

    /// <summary>The patchwork's columns and rows of fields, counted from the inn's front.</summary>
    private static IEnumerable<int> Columns => Enumerable.Range(-Countryside.Reach, 2 * Countryside.Reach);

    private static IEnumerable<int> Rows => Enumerable.Range(-Countryside.Reach + 1, 2 * Countryside.Reach - 1);

    private static bool IsVillage(int column, int row) => column is >= -VillageReach and < VillageReach && row is >= -1 and < VillageReach;

    /// <summary>The middle of a field of the patchwork; the street runs between rows -1 and 0, along the inn's front.</summary>
    private static Vector2 Middle(Lots lots, int column, int row) => new(
        (column + 0.5f) * Countryside.Side,
        lots.Inn.Min.Y + (row + 0.5f) * Countryside.Side - (row < 0 ? StreetWidth : 0));

    /// <summary>The village's squares are greens of a quarter of a field each.</summary>
    private static IEnumerable<Vector2> Quarters(Vector2 middle) =>
        Enumerable.Range(0, 4).Select(quarter => middle - new Vector2(quarter % 2, quarter / 2) * Countryside.Side / 2);

    private static Model Green(Lots lots, Vector2 corner) => lots.Bake(
        $"Green {corner}",
        _ => Countryside.Green(new(corner, corner + new Vector2(Countryside.Side / 2)), at => IsOpen(lots, at)));

    private static bool IsOpen(Lots lots, Vector3 at) => Vector3.Distance(at, lots.Pond) > 14 && !lots.Lane.Grown(1).Contains(at)
        && !Between(lots.Doors.GardenSide, lots.Doors.Terrace).Grown(1).Contains(at)
        && !lots.Inn.Grown(2).Contains(at) && !lots.Barn.Grown(2).Contains(at) && !lots.Garden.Grown(1).Contains(at);

    private static Model Paths(Lots lots) => new ModelBuilder()
        .Cover(lots.Lane, Gravel, -0.08)
        .Paving(Between(lots.Doors.Side, lots.Doors.BarnSide), new(3, 2), Stone.Lighter(0.3f), joint: 0.2f, height: -0.04)
        .Paving(Between(lots.Doors.GardenSide, lots.Doors.Terrace), new(3, 2), Stone.Lighter(0.3f), joint: 0.2f, height: -0.04)
        .Build();

    private static Plot Between(Doorway from, Doorway to) =>
        new(from.At - Vector2.UnitY * from.Width / 2, to.At + Vector2.UnitY * to.Width / 2);

    private static void AddInn(Node scenery, Lots lots, GameAssets assets)
    {
        AddFlat(scenery, "Floor", lots.Bake("Inn floor", Inn.Floor));
        scenery.AddModel("Walls", lots.Bake("Inn walls", Inn.Walls));
        scenery.AddEffect(Fx.Smoke, Inn.ChimneyTop(lots)).Node.LocalScale = new(2);
        AddDoor(scenery, assets, lots.Doors.Side, Inn.DoorLeaf, AreaIds.Buffet, swing: 100);
        AddDoor(scenery, assets, lots.Doors.Terrace, Inn.GateLeaf, AreaIds.Garden, swing: -100);
    }

    private static void AddDoor(Node scenery, GameAssets assets, Doorway doorway, Model leaf, int area, float swing)
    {
        var door = scenery.AddChild("Door", doorway.Position, doorway.Yaw);
        foreach (var hand in (int[])[1, -1])
        {
            var hinge = door.AddChild("Hinge", new(-hand * doorway.Width / 2, 0, -0.3f), yaw: hand > 0 ? 0 : 180);
            hinge.Add(new DoorInArea
            {
                AreaUnlockSystemData = assets.Areas.Unlocks,
                IdAreaCheck = area,
                EvUnlockAreaDone = assets.Areas.UnlockDone,
                TransformsSkins = [hinge.AddModel("Leaf", leaf)],
                Angle = new(0, hand * swing, 0),
            });
        }
    }

    private static void AddPond(Node scenery, Spot spot)
    {
        var pond = scenery.AddModel("Pond", Countryside.Pond, spot.Position, spot.Yaw);
        var family = pond.AddChild("Ducks", new(-1.5f, 0, 0));
        family.Add(new Paddling());
        for (var i = 0; i < 4; i++)
        {
            var duck = family.AddChild("Place", yaw: i == 0 ? 0 : -12 - i * 24)
                .AddModel("Duck", VillageProps.Duck, (0, 0, 5), yaw: 90);
            if (i > 0) (duck.LocalScale, duck.Get<ModelRenderer>()!.Tint) = (new(0.6f), Color.Hex(0xFFE066));
        }
    }

    private static void AddFlat(Node scenery, string name, Model model, Vector3 at = default) =>
        scenery.AddModel(name, model, at).Get<ModelRenderer>()!.CastsShadows = false;

    /// <summary>Takes the ducks round their pond.</summary>
    private sealed class Paddling : Component
    {
        private const float SecondsPerRound = 30;

        protected override void OnEnable() =>
            Tween.Number(0, 360, SecondsPerRound, yaw => Node.LocalRotation = Turn.Yaw(yaw)).Eased(Ease.Linear).Looped();
    }
}
