using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Unlocks;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Staff;

/// <summary>One level of a member of staff.</summary>
/// <param name="LikeIncrease">The likes that this level and those below it bring together.</param>
/// <param name="WorkingTime">The real seconds that must have passed since the level before.</param>
/// <param name="UnlockPrice">In money.</param>
public readonly record struct StaffUpgradeInfo(int LikeIncrease, int WorkingTime, int UnlockPrice);

/// <summary>One member of staff in the catalogue. The level is kept apart, in the save; level 0 means not hired.</summary>
public sealed class StaffData : DataAsset
{
    private static readonly Color NextLevelColor = Color.Hex(0x4C9A2F);

    public required int Id { get; init; }

    /// <summary>The term of the name; it is given without the prefix.</summary>
    public required string StaffName { get; init => field = "Staff_Name/" + value; }

    /// <summary>The term of the description; it is given without the prefix.</summary>
    public required string StaffDescription { get; init => field = "Staff_Description/" + value; }

    public required Sprite Icon { get; init; }
    public required SpriteSO CurrentLevelIcon { get; init; }
    public required SpriteSO NextLevelIcon { get; init; }
    public required StaffWorkingData StaffWorkingData { get; init; }

    /// <summary>From level 1 on.</summary>
    public IReadOnlyList<StaffUpgradeInfo> StaffUpgradeInfo { get; init; } = [];

    public IReadOnlyList<StaffAbilityBaseData> StaffAbility { get; init; } = [];

    /// <summary>What must hold before the hire.</summary>
    public IReadOnlyList<UnlockConditionBaseData> ConditionUnlocks { get; init; } = [];

    public int MaxLevel => StaffUpgradeInfo.Count;

    public int GetStaffLevelIndex(int level) => Math.Max(Math.Min(level, MaxLevel) - 1, 0);

    /// <summary>The seconds of experience that lead from this level to the next.</summary>
    public int GetStaffUpgradeExperience(int currentLevel) => StaffUpgradeInfo.AtLevel(currentLevel + 1).WorkingTime;

    /// <summary>The money that leads from this level to the next.</summary>
    public int GetStaffUpgradePrice(int currentLevel) => StaffUpgradeInfo.AtLevel(currentLevel + 1).UnlockPrice;

    /// <summary>The likes that are paid on reaching this level.</summary>
    public int GetLikeGain(int level)
    {
        if (level > MaxLevel) return 0;

        var paidBefore = level > 1 ? StaffUpgradeInfo.AtLevel(level - 1).LikeIncrease : 0;
        return StaffUpgradeInfo.AtLevel(level).LikeIncrease - paidBefore;
    }

    public bool IsMeetUnlockRequirement() => ConditionUnlocks.AreAllMet();

    public InformationTextData? GetFirstConditionNotAvailable() =>
        ConditionUnlocks.FirstOrDefault(condition => !condition.IsMeetUnlockRequirement())?.GetInformation();

    /// <summary>None before the hire.</summary>
    public List<InformationTextData>? GetAttributesInformationCurrentLevel(int level) =>
        level <= 0 ? null : Lines(level, CurrentLevelIcon);

    /// <summary>None at the last level.</summary>
    public List<InformationTextData>? GetAttributesInformationNextLevel(int level)
    {
        if (level >= MaxLevel) return null;

        var lines = Lines(level + 1, NextLevelIcon);
        lines.ForEach(line => line.TextColor = NextLevelColor);
        return lines;
    }

    private List<InformationTextData> Lines(int level, SpriteSO icon)
    {
        var likes = StaffUpgradeInfo.AtLevel(level).LikeIncrease;
        List<InformationTextData> lines =
        [
            new() { Text = "Ability/Ability_Increase_Like", Parameters = [NumberConverter.Parameter("LIKE_NUMBER", likes)] },
            .. StaffAbility.Select(ability => ability.GetInformation(GetStaffLevelIndex(level))).OfType<InformationTextData>(),
        ];
        lines.ForEach(line => line.Icon = icon.Sprite);
        return lines;
    }
}
