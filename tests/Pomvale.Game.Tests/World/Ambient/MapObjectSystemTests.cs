/*
 * Runs a MapObjectSystem with three routes and room for two walkers, and reads at chosen moments
 * which routes are taken. Each route lies at its own Z, so the rounded Z of an active walker tells
 * its route.
 */
using Pomvale.Engine.Models;
using Pomvale.Game.World.Ambient;

namespace Pomvale.Game.Tests.World.Ambient;

public sealed class MapObjectSystemTests : WorldTest
{
    [Fact]
    public void Passers_by_take_the_routes_in_turn_and_one_leaves_as_soon_as_there_is_room()
    {
        Root.Add(new MapObjectSystem
        {
            MoveInfos = [new(Points(2, z: 1), time: 5), new(Points(2, z: 2), time: 5), new(Points(2, z: 3), time: 5)],
            MoveObject = PasserBy,
            TimeSpawn = 1,
            MaxObject = 2,
        });

        // Walkers set off at 1 and 2 seconds and take 5 each. The first is done at 6, which makes
        // room for route 3, and the second at 7, when the turn comes round to route 1.
        Play(5.9f);
        Assert.Equal([1, 2], RoutesInUse());
        Play(0.2f);
        Assert.Equal([2, 3], RoutesInUse());
        Play(1.1f);
        Assert.Equal([1, 3], RoutesInUse());
        // Four walks have begun by now, yet only two walkers are found under the root.
        Assert.Equal(2, Root.GetAllInChildren<MoveObject>().Count());
    }

    private static Node PasserBy()
    {
        var node = new Node("Passer-by");
        node.Add(new MoveObject { MeshFilter = node.Add(new ModelRenderer()), Meshes = [new ModelBuilder().Build()] });
        return node;
    }

    private IEnumerable<float> RoutesInUse() => Root.GetAllInChildren<MoveObject>()
        .Where(walker => walker.Node.IsActive).Select(walker => MathF.Round(walker.Node.Position.Z)).Order();
}
