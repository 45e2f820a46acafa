/*
 * Holds a condition that is met once the area save reports IdAreaUnlock as unlocked. The same id
 * finds the area's name for the line that tells the player what to buy.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.Information;
using Pomvale.Game.World.Areas;

namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Asks for an area to be bought.</summary>
public sealed class UnlockConditionArea : UnlockConditionBaseData
{
    public required int IdAreaUnlock { get; init; }

    public required AreaUnlockSystemData AreaUnlockSystemData { get; init; }

    public required AreaDataSystem AreaDataSystem { get; init; }

    public required SpriteSO Sprite { get; init; }

    public override bool IsMeetUnlockRequirement() => AreaUnlockSystemData.IsUnlockArea(IdAreaUnlock);

    /// <summary>
    /// An id that finds no area gives an empty name, so the line still appears.
    /// </summary>
    public override InformationTextData GetInformation() => Line(
        Sprite,
        "Unlock_Requirement/Unlock_Requirement_UnlockArea",
        TermKey.ParamValue,
        AreaDataSystem.GetAreaInfo(IdAreaUnlock)?.NameAreaText ?? "");
}
