using Pomvale.DesignData;
using Pomvale.Engine.Tables;

namespace Pomvale.Playtest.Check.Rules;

/// <summary>Every cell of a column that the schema marks as a term has a text.</summary>
public sealed class TableTermsRule : IContentRule
{
    public void Check(Inspection content)
    {
        foreach (var table in DesignDatabase.Instance.Tables)
        {
            foreach (var column in table.Columns.OfType<TextColumn>())
            {
                if (column.Schema.TermPrefix is not { } prefix) continue;
                foreach (var row in table.Rows) content.Term(row.Place.At(column.Name), prefix + column[row.Index]);
            }
        }
    }
}
