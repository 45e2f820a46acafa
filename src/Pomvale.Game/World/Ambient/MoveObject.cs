/*
 * Moves a pooled node along a path by tween, with Init called before each StartMove because that
 * is where the route and time are stored.
 */
using Pomvale.Engine.Models;

namespace Pomvale.Game.World.Ambient;

/// <summary>Takes a random look, travels one route and returns to the pool.</summary>
public sealed class MoveObject : Component
{
    private Route pathMove = null!;
    private float timeMove;
    private Action? action;

    public required ModelRenderer MeshFilter { get; init; }

    public required IReadOnlyList<Model> Meshes { get; init; }

    public void Init(IReadOnlyList<Vector3> path, float time, Action? actionComplete)
    {
        (pathMove, timeMove, action) = (new Route(path), time, actionComplete);
        MeshFilter.Model = Random.Pick(Meshes);
        // Puts a reused node back at the start; an empty path throws here.
        Node.Position = path[0];
    }

    public void StartMove() => Tween.Follow(Node, pathMove, timeMove, faceAhead: true).OnComplete(() =>
    {
        // MapObjectSystem lowers its count of travellers in this callback, which makes room for
        // another.
        action?.Invoke();
        App.Pool.Despawn(Node);
    });
}
