using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Economy.Unlocks;

/// <summary>Something that must hold before a facility, dish, guest or member of staff can be had.</summary>
public abstract class UnlockConditionBaseData : DataAsset
{
    public abstract bool IsMeetUnlockRequirement();

    /// <summary>The line that tells the player what is needed; none when there is nothing to show.</summary>
    public abstract InformationTextData? GetInformation();

    /// <summary>What tapping that line does, such as leading the player to the thing needed; none for nothing.</summary>
    public abstract Action? OnRequirement();
}
