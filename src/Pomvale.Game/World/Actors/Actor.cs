using Pomvale.Engine.Navigation;
using Pomvale.Game.World.Combat;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Tasks;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.World.Actors;

/// <summary>One character on the map. Its task manager, mover and seeker are the components beside it.</summary>
public class Actor : Component
{
    private static readonly ActorID NoId = new();

    private IMovement? movement;

    public ActorID ActorID { get; set; } = NoId;

    /// <summary>A group's lead actor has none.</summary>
    public ActorAnimator? ActorAnimator { get; set; }

    public TaskManager TaskManager
    {
        get => field ??= Require<TaskManager>();
        set;
    }

    public Seeker Seeker => field ??= Require<Seeker>();

    public IMovement Movement => (movement ??= Node.Get<IMovement>()) ?? new NullMovement();

    public AttackManager AttackManager
    {
        get => field ??= new();
        set;
    }

    /// <summary>The slot that the character holds or is walking to.</summary>
    public IPosition Position
    {
        get => field ?? new NullPosition();
        set;
    }

    /// <summary>The place that serves the character now.</summary>
    public IActorServicePlace? ActorServicePlace { get; set; }

    public IBill Bill { get; private set; } = new Bill();

    /// <summary>Each time the character enters play. Its id, position and place are left to whoever spawns it.</summary>
    public virtual void Init()
    {
        Bill = new Bill();
        Movement.Init();
        ActorAnimator?.Init();
        TaskManager.Init(this);
    }

    public virtual void UpdateSkin(ActorSkinInfo actorSkinInfo) { }

    public void SetTransformPosition(IPosition position) =>
        (Node.Position, Node.Rotation) = (position.Position, position.Quaternion);

    /// <summary>An animation action that this character's animator must have.</summary>
    public IAnimatorRunnable Animation(AnimatorRunnableID id) =>
        ActorAnimator?.GetAnimatorRunnable(id) ?? throw new InvalidOperationException($"'{Node}' has no animation {id}.");

    protected override void OnCreate() => ActorAnimator?.Initialized(this);

    private T Require<T>() where T : class =>
        Node.Get<T>() ?? throw new InvalidOperationException($"'{Node}' has no {typeof(T).Name}.");
}

public sealed class ActorGameEvent : GameEvent<Actor>;
