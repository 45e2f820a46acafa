namespace Pomvale.Game.World.Combat;

/// <summary>The ids that skills and hits may have.</summary>
public sealed class IDSkill : DataAsset
{
    public IReadOnlyList<string> IdSkills { get; init; } = [];

    public IReadOnlyList<string> IdBeAttack { get; init; } = [];
}

/// <summary>A character's authored hit points.</summary>
public sealed class NormalHpValue : DataAsset
{
    public float CurrentHp { get; init; }

    public float MaxHp { get; init; }
}
