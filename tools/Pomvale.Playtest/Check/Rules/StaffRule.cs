/*
 * Takes the staff catalogue member by member, then compares two limits of the guests' queue, and
 * last reads the ability table for advertising times. The member checks use the loaded assets,
 * while the last one goes through the importer's clauses, so that a finding points at the clause
 * itself.
 */
using Pomvale.Content.Import;
using Pomvale.Content.UI.Information;
using Pomvale.DesignData;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Whoever can be hired turns up for work, and every level of theirs can be described.</summary>
public sealed class StaffRule : IContentRule
{
    public void Check(Inspection content)
    {
        var staff = content.Assets.Staff;
        foreach (var member in staff.Catalogue.StaffDataList)
        {
            var place = content.PlaceOf(member);
            // Special staff pass without a template; anyone else needs one under their own id.
            var turnsUp = staff.SpecialStaff.Contains(member.Id) || staff.Templates.GetInfoByID(member.Id) is not null;
            content.Require(turnsUp, place, "no template puts this member of staff on the map");

            // Only the highest level is looked at, and a null result counts as no lines, which
            // passes.
            var lines = member.GetAttributesInformationCurrentLevel(member.MaxLevel) ?? [];
            content.Require(lines.Count <= InformationWidgets.BlockLines, place, "the abilities do not fit the window");
            lines.ForEach(line => content.Term(place, line.Text));
        }

        var queue = content.Assets.Guests.Queue;
        content.Require(
            queue.MaxCustomerWaiting <= queue.MaxCustomerVisualInLine,
            new(DB_Customer_Value.MetaDefault.Schema.File),
            "with MaxCustomerWaiting above MaxCustomerVisualInLine, the caller never finds the queue full");

        var advertisingLevels = content.Assets.Advertising.Catalogue.CustomerAdvertiseInfos.Count;
        foreach (var clause in content.Import.Clauses<StaffAbilityKind>(DB_StaffAbility.MetaDefault.Rows))
        {
            // Other kinds of ability always pass. With 5 advertising levels, 4 floats fail, while
            // 5 or more pass.
            var isShort = clause.Kind == StaffAbilityKind.CallCustomerAdvertise && clause.Floats.Count < advertisingLevels;
            content.Require(!isShort, clause.Place, "each level of advertising needs an invite time");
        }
    }
}
