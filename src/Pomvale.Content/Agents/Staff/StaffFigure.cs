using Pomvale.Content.World.Characters;
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;
using Pomvale.Engine.Particles;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Agents.Staff.Tasks;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Content.Agents.Staff;

/// <summary>One member of staff under construction: the figure, and the parts that most trades' task trees share.</summary>
internal sealed class StaffFigure
{
    /// <summary>Just over the head.</summary>
    private const float DozeHeight = 6.6f;

    private static readonly ParticleEffect Doze = new()
    {
        Shape = new ModelBuilder().Group(LetterZ, turn: (0, 45, 0)).Build(),
        Rate = 0.9f,
        Lifetime = 2.4f,
        Velocity = (0, 1.7, 0),
        Spread = (0.5, 0, 0.5),
        Size = (0.3f, 1.1f, 0.3f),
    };

    private static readonly Template DozeEffect = () => new Node("Doze").Add(new ParticleEmitter { Effect = Doze }).Node;

    private readonly GameAssets assets;
    private readonly int id;

    /// <param name="key">The member's row, and so their look.</param>
    /// <param name="work">The clip of the trade.</param>
    /// <param name="holdsProp">False for someone whose animator shows and hides what they carry.</param>
    public StaffFigure(
        GameAssets assets, int id, string key, NormalStaffAnimator animator, AnimationClip work, bool holdsProp = true)
    {
        (this.assets, this.id) = (assets, id);
        var look = holdsProp ? assets.Cast[key] : assets.Cast[key] with { Held = Prop.None };
        Actor = ActorNodes.Build(key, look, new Actor(), animator, CharacterAnimation.WorkingAs(work));
    }

    public Actor Actor { get; }

    public Node Node => Actor.Node;

    public StaffLevelData Level => assets.Staff.Levels.GetStaffLevelData(id)!;

    public StaffPost Post => new(assets.Places.Map, id);

    public StaffCoolDownTimeState Clock => field ??= Node.Add(new StaffCoolDownTimeState
    {
        StaffLevelData = Level,
        StaffWorkingData = assets.Staff.Catalogue.GetStaffData(id)!.StaffWorkingData,
        OnStaffStartWorking = assets.Staff.StartedWorking,
        OnStaffStartResting = assets.Staff.StartedResting,
    });

    public T Ability<T>() where T : StaffAbilityBaseData => assets.Staff.Ability<T>(id);

    /// <summary>To a spot of the member's own place, or of another.</summary>
    public MoveFreePosition Stroll(float linger, int? place = null) =>
        new() { SoMapObject = assets.Places.Map, IdFreePlace = place ?? id, TimeIdle = linger };

    public PlayAnimCoolDown Rest() => new()
    {
        StaffCoolDownTimeState = Clock,
        PosEffect = Node.AddChild("Overhead", new(0, DozeHeight, 0)),
        EffectHaftPrefabs = DozeEffect,
        AnimatorRunnableID = AnimatorRunnableID.Idle,
    };

    /// <summary>The usual day: work, walk back to one's own place, rest, and again.</summary>
    public void WorksInShifts(WorkTask work) =>
        Node.AddTaskTree(TaskTrees.Loop(work.Named(TaskId.StaffWork), Stroll(linger: 0), Rest().Named(TaskId.StaffHalt)));

    private static void LetterZ(ModelBuilder m) => m.Extrude(
        [
            (-0.45, 0), (0.45, 0), (0.45, 0.24), (-0.05, 0.24), (0.45, 0.78),
            (0.45, 1), (-0.45, 1), (-0.45, 0.76), (0.05, 0.76), (-0.45, 0.22),
        ],
        0.18,
        Paint.Glow(Color.Hex(0x4F8FE0), 0.6f));
}
