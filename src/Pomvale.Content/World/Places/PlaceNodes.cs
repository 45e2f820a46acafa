using Pomvale.Content.World.Characters;
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Ambient;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;

namespace Pomvale.Content.World.Places;

/// <summary>A place to stand on the ground of its parent, and the heading there in degrees from +Z toward +X.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => Turn.Yaw(Yaw);
}

/// <summary>Lays out the places that characters go to.</summary>
public static class PlaceNodes
{
    private static readonly AnimatorController Walking = new(new AnimatorState(Clips.Move));

    /// <summary>Someone who only walks through the picture, as one of these people.</summary>
    public static Template PasserBy(params IReadOnlyList<Look> looks) => () =>
    {
        var node = new Node("Passer-by");
        var figure = node.AddPerson(looks[0], Walking);
        node.Add(new MoveObject { MeshFilter = figure.Node.Get<ModelRenderer>()!, Meshes = [.. looks.Select(People.Model)] });
        return node;
    };

    extension(Node parent)
    {
        public Node[] AddSpots(string name, params IEnumerable<Spot> spots) =>
            [.. spots.Select((spot, i) => parent.AddChild($"{name} {i}", spot.Position, spot.Yaw))];

        /// <summary>The spots run from the head of the queue.</summary>
        public LineCustomerWaiting AddQueue(GameAssets assets, params IEnumerable<Spot> spots) =>
            parent.AddPlace("Queue", spots, points =>
            {
                foreach (var point in points) point.Add(new SlotInLine());
                return new LineCustomerWaiting { SoMapObject = assets.Places.Map, Points = points };
            });

        public FreePlace AddFreePlace(GameAssets assets, int id, FreeSlotType type, params IEnumerable<Spot> spots) =>
            parent.AddPlace($"Free place {id}", spots, points =>
            {
                foreach (var point in points) point.Add(new AISlotComponent());
                return new FreePlace { Id = id, Type = type, SoMapObject = assets.Places.Map, TransformSlots = points };
            });

        /// <summary>Exits call the dining room area 0.</summary>
        public EndPosition AddExit(GameAssets assets, int idArea, params IEnumerable<Spot> spots)
        {
            var exit = parent.AddPlace("Exit", spots, points =>
                new EndPosition { IdArea = idArea, SoMapObject = assets.Places.Map, TransformsSlot = points });
            exit.Node.Add(new DeSpawnActor());
            exit.Node.Add(new DeSpawnGroup());
            return exit;
        }

        /// <summary>Cooked dishes are collected from the first spot.</summary>
        public KitchenPlace AddKitchenPlace(GameAssets assets, params IEnumerable<Spot> spots) =>
            parent.AddPlace("Kitchen", spots, points =>
                new KitchenPlace { SoMapObject = assets.Places.Map, PositionForStaff = points });

        /// <summary>The cashier behind the desk, and the spots before it where guests pay.</summary>
        public CashierTable AddCashierTable(GameAssets assets, Look look, Spot behind, params IEnumerable<Spot> spots)
        {
            var cashier = ActorNodes.Build("Cashier", look, new Actor(), new CashierAnimation());
            parent.AddSpots("Cashier's place", behind)[0].AddChild(cashier.Node);
            return parent.AddPlace("Cashier's desk", spots, points =>
                new CashierTable { SoMapObject = assets.Places.Map, TransformSlots = points, Cashier = cashier });
        }

        /// <summary>A route for passers-by, timed so that they walk it at this many units a second.</summary>
        public MoveInfo AddRoute(float speed, params IEnumerable<Spot> spots)
        {
            var points = parent.AddChild("Route").AddSpots("Point", spots);
            return new(points, new Route([.. points.Select(point => point.Position)]).Length / speed);
        }

        private T AddPlace<T>(string name, IEnumerable<Spot> spots, Func<Node[], T> make) where T : Component
        {
            var node = parent.AddChild(name);
            return node.Add(make(node.AddSpots("Spot", spots)));
        }
    }
}
