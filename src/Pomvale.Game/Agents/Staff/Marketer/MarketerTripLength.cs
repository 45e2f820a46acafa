using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>The seconds that the marketer's trip lasts, 0 while he is at his post; never longer than his table draws.</summary>
public sealed class MarketerTripLength(string key) : FloatISave(key)
{
    /// <summary>The marketer, whose levels say how long a trip may be.</summary>
    public required Func<StaffData> Member { get; init; }

    protected override bool IsSound(float value) =>
        value >= 0 && value <= Member().StaffAbility.OfType<StaffAbilityStaffTimeWorkingData>()
            .Select(ability => ability.LongestHours * TimeSpan.SecondsPerHour).DefaultIfEmpty(0).Max();
}
