using Pomvale.Engine.Particles;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Combat;

namespace Pomvale.Game.Agents.Staff.Guard;

/// <summary>The guard's blow.</summary>
public sealed class SOSkillAttack : DataAsset
{
    /// <summary>The target must be nearer than this.</summary>
    public float DistanceAttack { get; init; }

    /// <summary>Seconds of game time between two blows.</summary>
    public float TimeDelayAttack { get; init; }

    /// <summary>The damage at the guard's level.</summary>
    public float ValueAttack { get; set; }

    protected override void OnReload() => ValueAttack = 0;
}

/// <summary>Strikes at its target at intervals, and hits while that is within reach.</summary>
public sealed class SkillAttack : BaseSkill
{
    private float timeCountAttack;

    public required SOSkillAttack SoSkillAttack { get; init; }
    public required ParticleEmitter ParticleSystem { get; init; }

    /// <summary>The way of taking hits that the target is asked for.</summary>
    public required string IdBeAttack { get; init; }

    public Actor? TargetAttack { get; set; }

    public override void Begin() => Actor.Animation(AnimatorRunnableID.Attack).Begin();

    public override void Attack()
    {
        if (timeCountAttack <= 0)
        {
            AttackTarget();
            timeCountAttack = SoSkillAttack.TimeDelayAttack;
        }

        timeCountAttack -= Time.Delta;
    }

    public override void End() => Actor.Animation(AnimatorRunnableID.Attack).End();

    protected override void Start()
    {
        base.Start();
        ParticleSystem.Stop();
        TimeDuration = SoSkillAttack.TimeDelayAttack;
    }

    private void AttackTarget()
    {
        if (TargetAttack is not { } target) return;

        var toward = target.Node.Position - Actor.Node.Position;
        if (toward.Length() >= SoSkillAttack.DistanceAttack) return;

        Actor.Node.Yaw = Turn.YawOf(toward);
        ParticleSystem.Play();
        target.AttackManager.GetBeAttack(IdBeAttack)?.BeAttack(SoSkillAttack.ValueAttack);
    }
}
