using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Keeps a thing locked whatever the player does.</summary>
public sealed class BlockUnlockCondition : UnlockConditionBaseData
{
    public override bool IsMeetUnlockRequirement() => false;

    public override InformationTextData GetInformation() => new() { Text = "Unlock_Requirement/Unlock_Requirement_Block" };
}
