using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Visitors.Thug;

/// <summary>The thug's wait between two bursts.</summary>
public sealed class ThugWaitingAttack : WaitingCoolDown;

/// <summary>Runs the parts of an attack side by side, and says that it has begun.</summary>
public sealed class ThugAttackingTask : ParallelTask
{
    public required GameEvent EvThugStartInStore { get; init; }

    public override void Begin()
    {
        base.Begin();
        EvThugStartInStore.Raise();
    }
}

/// <summary>Holds its character still until it is told that the skill is over. It never completes by itself.</summary>
public sealed class Thug_SkillTask : WaitingCoolDown
{
    private float speed;

    public bool IsSkill { get; set; }

    public override void Init(Actor actor)
    {
        base.Init(actor);
        speed = actor.Movement.MovementInfo.Speed;
    }

    public override void Begin()
    {
        base.Begin();
        (IsSkill, OwnActor.Movement.MovementInfo.Speed) = (false, 0);
    }

    public override void Run() { }

    public void SkillComplete() => (IsSkill, OwnActor.Movement.MovementInfo.Speed) = (false, speed);
}

/// <summary>Marks a node as part of the thug's skill.</summary>
public sealed class ThugSkill : Component;
