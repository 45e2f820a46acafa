/*
 * Checks the numbering and rates of the postcard pieces, then the hours that staff abilities set
 * for trips.
 */
using Pomvale.Content.Import;
using Pomvale.DesignData;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every piece can be drawn, and every trip fits the board's clock.</summary>
public sealed class PostCardRule : IContentRule
{
    public void Check(Inspection content)
    {
        content.CountsFromOne(DB_PostCardPieceItem.MetaDefault.Rows, "Id");
        foreach (var piece in content.Assets.PostCards.Pieces.ListPostCardPieceItem)
        {
            content.Require(piece.Rate > 0, content.PlaceOf(piece), "a piece without a rate is never found");
        }

        foreach (var clause in content.Import.Clauses<StaffAbilityKind>(DB_StaffAbility.MetaDefault.Rows))
        {
            // Other kinds pass. A trip needs exactly two numbers, the first above 0 and the second
            // below 24: [2, 8] fits, [8] and [2, 24] do not.
            var fits = clause.Kind != StaffAbilityKind.TimeWorking || clause.Floats is [> 0, < 24];
            content.Require(fits, clause.Place, "a trip needs its least and its most hours, under a day");
        }
    }
}
