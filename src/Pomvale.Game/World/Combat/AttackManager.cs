namespace Pomvale.Game.World.Combat;

/// <summary>One character's skills and its ways of taking a hit, by id. The first registration of an id wins.</summary>
public sealed class AttackManager
{
    private static readonly NullSkill NoSkill = new();
    private static readonly NullBeAttacked Untouchable = new();

    private Dictionary<string, IActorSkill>? skills;
    private Dictionary<string, IActorBeAttacked>? dictAttacked;

    public bool AddSkill(IActorSkill skill) => (skills ??= []).TryAdd(skill.Id, skill);

    public bool AddBeAttacked(IActorBeAttacked handler) => (dictAttacked ??= []).TryAdd(handler.Id, handler);

    /// <summary>A character that never had a skill gives one that does nothing; any other gives null for an unknown id.</summary>
    public IActorSkill? GetSkill(string idSkill) => skills is null ? NoSkill : skills.GetValueOrDefault(idSkill);

    public IActorBeAttacked? GetBeAttack(string idBeAttack) =>
        dictAttacked is null ? Untouchable : dictAttacked.GetValueOrDefault(idBeAttack);

    public void ResetAttack() => skills?.Clear();
}
