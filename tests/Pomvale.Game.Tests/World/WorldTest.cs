/*
 * Gives the world tests a small stage to play on. The constructor loads the lawn into the active
 * navigator and gives the map a fresh path system, after which a test creates slots with Slot or
 * Points, puts characters on them with Walker, and drives them itself. Assets and Map are looked
 * up in the running app, so places registered by a test and the code under test meet in the same
 * map object.
 */
using Pomvale.Content;
using Pomvale.Content.World.Characters;
using Pomvale.Engine.Navigation;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Tests.World;

/// <summary>An empty lawn of 100 by 100 with a registry and a path finder, and the game's assets without its content.</summary>
public abstract class WorldTest : Engine.Tests.EngineTest
{
    protected WorldTest()
    {
        Navigator.Active.Load(Ground);
        Map.FindPathSystem = new();
    }

    protected NavGrid Ground { get; } = new(new(-50, 0, -50), new(50, 0, 50));

    protected GameAssets Assets => App.Shared<GameAssets>();

    protected SOMapObject Map => Assets.Places.Map;

    /// <summary>
    /// Every slot draws a new prime as its id, so two slots at the same point still count as
    /// different places.
    /// </summary>
    protected static MapSlotInfo Slot(float x, float z, float yaw = 0) =>
        new(IdTargetPoint.FindPrimeNumberId(), new(x, 0, z), Turn.Yaw(yaw), curCapacity: 0, index: 0);

    /// <summary>Points three apart along X.</summary>
    protected Node[] Points(int count, float z = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Root.AddChild("Point", new(3 * i, 0, z)))];

    /// <summary>A character that holds a slot and walks ten units a second.</summary>
    protected Actor Walker(IPosition at, params BehaviourTask[] tasks)
    {
        // The components and tasks are all on the node, and the node in the scene, before Init is
        // called on the actor.
        var node = new Node("Walker") { LocalPosition = at.Position };
        node.Add(new Seeker { Crossable = GroundTags.Walkable });
        node.Add(new MovementByPath());
        node.AddTaskSet(tasks);
        var actor = node.Add(new Actor { Position = at });
        actor.ActorAnimator = node.Add(new RecordingAnimator());
        Root.AddChild(node);

        actor.Init();
        actor.Movement.MovementInfo.Speed = 10;
        // The walker is counted into its slot by hand, so that the count falls back to 0 when it
        // leaves.
        at.CurCapacity++;
        return actor;
    }

    /// <summary>
    /// Registers a start and a stop action for every animation id, which note "+id" and "-id" in
    /// Calls in the order they are triggered. The empty overrides keep anything else from being
    /// played or noted.
    /// </summary>
    protected sealed class RecordingAnimator : ActorAnimator
    {
        public List<string> Calls { get; } = [];

        public override void Initialized(Actor actor)
        {
            foreach (var id in Enum.GetValues<AnimatorRunnableID>())
            {
                AddAction(id, () => Calls.Add($"+{id}"), () => Calls.Add($"-{id}"));
            }
        }

        public override void Init() { }

        public override void ResetStateAnim() { }
    }
}
