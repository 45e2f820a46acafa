using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.World.Combat;

/// <summary>Plays one of its character's skills for as long as that skill lasts.</summary>
public sealed class PlaySkillTask : WaitingCoolDown
{
    private IActorSkill? actorSkill;

    public required string IdSkill { get; init; }

    /// <summary>Run when the skill has ended or been cancelled.</summary>
    public Action? ActionComplete { get; set; }

    public override void Begin()
    {
        actorSkill = OwnActor.AttackManager.GetSkill(IdSkill) ?? new NullSkill();
        actorSkill.Begin();
        TimeCoolDown = actorSkill.TimeDuration;
        base.Begin();
    }

    public override void Run()
    {
        if (IsComplete) return;

        base.Run();
        actorSkill?.Attack();
    }

    public override void End()
    {
        if (actorSkill is not { } skill) return;

        actorSkill = null;
        skill.End();
        ActionComplete?.Invoke();
    }

    public override void Cancel()
    {
        base.Cancel();
        End();
    }
}
