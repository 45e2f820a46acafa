/*
 * Indexes the rows of every table by their key and checks that references lead to rows in that
 * index. The constructor makes two passes: Index fills the map, then Follow turns the references
 * of each undamaged table into keys and hands them to Require. Import code can call Require too,
 * for a key that it has read itself.
 */
using System.Collections;
using System.Globalization;
using Pomvale.Engine.Tables;

namespace Pomvale.Content.Import;

/// <summary>
/// Knows the key of every row, written as its parts joined by "_" (a facility is 1_2_3). Making it reports repeated
/// keys and references to rows that do not exist.
/// </summary>
public sealed class TableKeys
{
    private readonly Dictionary<string, Dictionary<string, Row>> rowsByKey = [];
    private readonly TableDatabase database;
    private readonly ContentFiles files;

    public TableKeys(TableDatabase database, ContentFiles files)
    {
        (this.database, this.files) = (database, files);
        // ToList settles the choice here, before Index can add faults.
        var whole = database.Tables.Where(table => !table.IsDamaged).ToList();
        // All tables come first, because a reference may point to a table further on. Damaged ones
        // are included, as Require looks its target up by name and throws for a name that was not
        // indexed.
        foreach (var table in database.Tables) Index(table);
        foreach (var table in whole)
        {
            foreach (var reference in table.Schema.References) Follow(table, reference);
        }
    }

    /// <summary>Reports a fault at <paramref name="place"/> unless the table has a row with this key.</summary>
    public bool Require(ContentPlace place, string table, string key)
    {
        if (rowsByKey[table].ContainsKey(key)) return true;

        // A key missing from a damaged table gives false without a further fault.
        if (!database[table].IsDamaged) files.Fault(place, $"{table} has no row {key}");
        return false;
    }

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    /// <summary>
    /// The parts follow the order of the columns, so a reference has to list its columns in the
    /// order of the target's key.
    /// </summary>
    private static string KeyOf(Row row, Column[] columns) =>
        string.Join('_', Array.ConvertAll(columns, column => Text(column.ValueAt(row.Index))));

    private void Index(RowTable table)
    {
        var rows = rowsByKey[table.Name] = [];
        var columns = Array.ConvertAll(table.Schema.Key, name => table[name]);
        foreach (var row in table.Rows)
        {
            var key = KeyOf(row, columns);
            // The first row keeps the key; a later one is reported and left out.
            if (rows.TryAdd(key, row)) continue;
            files.Fault(row.Place.At(string.Join('+', table.Schema.Key)), $"row {rows[key].Place.Row} has the key {key} already");
        }
    }

    private void Follow(RowTable table, TableReference reference)
    {
        var columns = Array.ConvertAll(reference.Columns, name => table[name]);
        var heading = string.Join('+', reference.Columns);
        foreach (var row in table.Rows)
        {
            var first = columns[0].ValueAt(row.Index);
            // In an optional first column 0 means no reference, whatever the other columns hold.
            if (first is 0 && columns[0].Schema.IsOptional) continue;

            // A list holds one key in each entry: 3 and 5 are looked up as "3" and "5", and an
            // empty list checks nothing.
            var keys = first is IList list ? list.Cast<object>().Select(Text) : [KeyOf(row, columns)];
            foreach (var key in keys) Require(row.Place.At(heading), reference.Table, key);
        }
    }
}
