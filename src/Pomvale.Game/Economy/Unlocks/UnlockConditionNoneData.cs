/*
 * A condition that is met at once and shows no line.
 */
namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Asks for nothing.</summary>
public sealed class UnlockConditionNoneData : UnlockConditionBaseData
{
    public override bool IsMeetUnlockRequirement() => true;
}
