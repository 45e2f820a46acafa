/*
 * Builds an actor for each look taken from the cast at the start, hangs it under this component's
 * node, and runs its task manager on every update to carry it round an endless loop of two
 * strolls.
 */
using Pomvale.Content;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Valley;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.World.Actors;

namespace Pomvale.Playtest.Driver;

/// <summary>People who stroll between the dining room and the street for ever, as a load on walking and drawing.</summary>
public sealed class Crowd : Component
{
    private readonly List<Actor> walkers = [];

    public required GameAssets Assets { get; init; }

    /// <summary>
    /// An upper limit: each look is used once, so 100 with a cast of 40 looks gives 40 walkers.
    /// </summary>
    public required int Size { get; init; }

    public IReadOnlyList<Actor> Walkers => walkers;

    protected override void Start()
    {
        foreach (var look in Assets.Cast.Looks.Values.SelectMany(party => party).Take(Size)) Invite(look);
    }

    protected override void Update()
    {
        foreach (var walker in walkers) walker.TaskManager.OnUpdate();
    }

    private void Invite(Look look)
    {
        var map = Assets.Places.Map;
        var walker = ActorNodes.Build("Walker", look, new Actor());
        walker.Node.AddTaskTree(TaskTrees.Loop(StrollTo(FreePlaceIds.DiningRoom), StrollTo(FreePlaceIds.Street)));
        Node.AddChild(walker.Node);

        walker.Init();
        walker.Movement.MovementInfo.Speed = Random.Range(6f, 9);
        // The actor's own position and its transform start from the same slot.
        walker.SetTransformPosition(walker.Position = map.GetFreePlace(FreePlaceIds.Street)!.ListSlot.PopSlot()!);
        walkers.Add(walker);

        // Each leg draws its idle time once, as the tree is built.
        MoveFreePosition StrollTo(int place) =>
            new() { SoMapObject = map, IdFreePlace = place, TimeIdle = Random.Range(0.5f, 3) };
    }
}
