using Pomvale.Game.Core.Formatting;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Staff.Abilities;

/// <summary>The shortest and the longest trip of the marketer, in hours, by level.</summary>
public sealed class StaffAbilityStaffTimeWorkingData(IReadOnlyList<float> minWorkingTime, IReadOnlyList<float> maxWorkingTime)
    : StaffAbilityBaseData
{
    /// <summary>The hours that were drawn, 0 before the draw. They hold for every trip until the game is started again.</summary>
    public float CurrenTime { get; set; }

    /// <summary>The longest trip that any level draws.</summary>
    public float LongestHours => maxWorkingTime.Count == 0 ? 0 : maxWorkingTime.Max();

    public float GetWorkingTimeByLevel(int level) => GetRandomTime((level > 0 ? level : minWorkingTime.Count) - 1);

    public float GetRandomTime(int row)
    {
        if (CurrenTime == 0) CurrenTime = App.Random.Range(minWorkingTime.AtRow(row), maxWorkingTime.AtRow(row));
        return CurrenTime;
    }

    // Each language writes a range in its own way: "4–6", "de 4 a 6".
    public override InformationTextData GetInformation(int currentLevelIndex) => Line(
        "StaffTimeWorking",
        TextParameter.Of("VALUE", _ => App.Localization.Translate(
            "Common/Range",
            NumberConverter.Parameter("MIN", minWorkingTime.AtRow(currentLevelIndex)),
            NumberConverter.Parameter("MAX", maxWorkingTime.AtRow(currentLevelIndex)))));

    protected override void OnReload() => CurrenTime = 0;
}
