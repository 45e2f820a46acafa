/*
 * Describes staff abilities by their shifts: the base class looks up the working and resting time
 * for a level row and puts both into one line of text, while each sealed class only supplies the
 * key that selects the sentence.
 */
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Staff.Abilities;

/// <summary>An ability whose strength is how long its owner works and rests.</summary>
public abstract class StaffAbilityShiftData(string ability, StaffWorkingData staffWorkingData) : StaffAbilityBaseData
{
    public override InformationTextData? GetInformation(int currentLevelIndex)
    {
        // Both lookups below need rows, so an empty table ends here with no line at all.
        if (staffWorkingData.WorkingInfo.Count == 0) return null;

        // Rounded, or a statue's bonus would show as 26.599998 seconds.
        var resting = MathF.Round(staffWorkingData.RestingTime(currentLevelIndex), 2);
        var working = staffWorkingData.GetWorkingInfo(currentLevelIndex).WorkingTime;
        // This overload takes finished parameters and always builds a line, so null comes only
        // from the check above.
        return Line(ability, NumberConverter.Plain("WORKING_TIME", working), NumberConverter.Plain("RESTING_TIME", resting));
    }
}

public sealed class StaffAbilityTakeOrderData(StaffWorkingData shifts) : StaffAbilityShiftData("TakeOrder", shifts);

public sealed class StaffAbilityCleanUpData(StaffWorkingData shifts) : StaffAbilityShiftData("CleanUp", shifts);

public sealed class StaffAbilityCollectMoneyData(StaffWorkingData shifts) : StaffAbilityShiftData("CollectMoney", shifts);

public sealed class StaffAbilityCallCustomerNormalData(StaffWorkingData shifts)
    : StaffAbilityShiftData("CallCustomerNormal", shifts);
