using Pomvale.Game.UI.Information;

namespace Pomvale.Game.Agents.Staff.Abilities;

/// <summary>Something that a member of staff does, with its strength at each level.</summary>
public abstract class StaffAbilityBaseData : DataAsset
{
    /// <summary>The line that describes it at the level of this row; none when it has no values.</summary>
    public abstract InformationTextData? GetInformation(int currentLevelIndex);

    protected static InformationTextData Line(string ability, params List<TextParameter> parameters) =>
        new() { Text = "Staff_Ability/Staff_Ability_" + ability, Parameters = parameters };

    protected static InformationTextData? Line<T>(string ability, string parameter, IReadOnlyList<T> rows, int index)
        where T : struct, IFormattable
    {
        if (rows.Count == 0) return null;
        var value = rows.AtRow(index);
        return Line(ability, TextParameter.Of(parameter, numbers => value.ToString(null, numbers)));
    }
}
