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

    private static void AddLand(Node scenery, Lots lots)
    {
        const float side = Countryside.Side;
        var frontage = lots.Inn.Min.Y;
        AddFlat(scenery, "Lawn", Countryside.Lawn);
        AddFlat(scenery, "Paths", lots.Bake("Paths", Paths));
        for (var column = -Countryside.Reach; column < Countryside.Reach; column++)
        {
            var x = (column + 0.5f) * side;
            AddFlat(scenery, "Cobbles", Countryside.Street, new(x, 0, frontage));
            for (var row = -Countryside.Reach + 1; row < Countryside.Reach; row++)
            {
                Vector2 middle = new(x, frontage + (row + 0.5f) * side - (row < 0 ? StreetWidth : 0));
                if (column is >= -VillageReach and < VillageReach && row is >= -1 and < VillageReach)
                {
                    for (var quarter = 0; quarter < 4; quarter++)
                    {
                        AddGreen(middle - new Vector2(quarter % 2, quarter / 2) * side / 2);
                    }

                    continue;
                }

                var turn = (column + Countryside.Reach) * 5 + (row + Countryside.Reach) * 2 + row * row / 3;
                var kind = turn % Countryside.Fields.Length;
                scenery.AddModel("Field", Countryside.Fields[kind], (middle.X, 0, middle.Y), yaw: (column + row) % 2 * 90);
            }
        }

        void AddGreen(Vector2 corner) => AddFlat(scenery, "Green",
            lots.Bake($"Green {corner}", _ => Countryside.Green(new(corner, corner + new Vector2(side / 2)), IsOpen)));

        bool IsOpen(Vector3 at) => Vector3.Distance(at, lots.Pond) > 14 && !lots.Lane.Grown(1).Contains(at)
            && !Between(lots.Doors.GardenSide, lots.Doors.Terrace).Grown(1).Contains(at)
            && !lots.Inn.Grown(2).Contains(at) && !lots.Barn.Grown(2).Contains(at) && !lots.Garden.Grown(1).Contains(at);
    }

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
