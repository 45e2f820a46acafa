/*
 * Text becomes rows in two steps: Split cuts it into cells, then Parse takes the first line as
 * headings, checks them and wraps the remaining lines as CsvRow. Whatever is wrong is reported to
 * the ContentFiles passed in, not thrown, so that reading can go on. Rows keep a link to their
 * file, through which they look up headings and name their place.
 */
using nietras.SeparatedValues;

namespace Pomvale.Engine.Tables;

/// <summary>The cells of a comma-separated file under their case-sensitive headings. Blank rows are left out.</summary>
public sealed class CsvFile
{
    private readonly string[] columns;
    private readonly List<CsvRow> rows = [];

    private CsvFile(string name, string[] columns) => (Name, this.columns) = (name, columns);

    public string Name { get; }

    public IReadOnlyList<CsvRow> Rows => rows;

    /// <summary>The column's position, or -1.</summary>
    public int IndexOf(string column) => Array.IndexOf(columns, column);

    internal static CsvFile Empty(string name) => new(name, []);

    internal static CsvFile Parse(string name, string text, ReadOnlySpan<string> required, ContentFiles files)
    {
        var lines = Split(name, text, files);
        var file = new CsvFile(name, lines is [var header, ..] ? header : []);
        // Counted after Split, so only faults in the headings leave the file without rows; an
        // unclosed quote further down does not stop the other rows from being checked.
        var faultsBefore = files.Faults.Count;

        foreach (var column in required)
        {
            if (file.IndexOf(column) < 0) files.Fault(new(name, 1, column), "the column is missing");
        }

        // IndexOf finds the first match, so a later twin gives itself away: in "id,name,id" the
        // last stands at 2 but is found at 0. Blank headings may repeat.
        foreach (var column in file.columns.Where((column, index) => column != "" && file.IndexOf(column) != index))
        {
            files.Fault(new(name, 1, column), "the column stands twice");
        }

        if (files.Faults.Count > faultsBefore) return file;

        for (var index = 1; index < lines.Count; index++)
        {
            var cells = lines[index];
            if (Array.TrueForAll(cells, string.IsNullOrWhiteSpace)) continue;

            // An unquoted comma splits a text: "1,Hello, you" under two headings makes three
            // cells, and the cells after it would stand under the wrong headings.
            if (cells.Length > file.columns.Length)
            {
                var reason = $"{cells.Length} cells under {file.columns.Length} headings; put quotes round a text with a comma";
                files.Fault(new(name, index + 1), reason);
            }
            else
            {
                file.rows.Add(new(file, index + 1, cells));
            }
        }

        return file;
    }

    private static List<string[]> Split(string name, string text, ContentFiles files)
    {
        // The column check is off because short rows are allowed and long ones get their own fault
        // in Parse. Unescape takes the quotes off the cells.
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, DisableColCountCheck = true, Unescape = true };
        var lines = new List<string[]>();
        try
        {
            using var reader = options.FromText(text.ReplaceLineEndings("\n"));
            foreach (var row in reader)
            {
                // An open quote would silently swallow the rows below it.
                if (row.Span.Count('"') % 2 != 0) files.Fault(new(name, lines.Count + 1), "a quote is never closed");

                // The reader's row is valid only during its turn of the loop, so the cells are
                // copied out as strings.
                var cells = new string[row.ColCount];
                for (var i = 0; i < cells.Length; i++) cells[i] = row[i].ToString();
                lines.Add(cells);
            }
        }
        catch (Exception error) when (error is InvalidDataException or NotSupportedException)
        {
            // The lines read before the failure are still returned, and the fault names the row
            // after them.
            files.Fault(new(name, lines.Count + 1), error.Message);
        }

        return lines;
    }
}

/// <summary>One row of a <see cref="CsvFile"/>. Cells that the row stops short of are empty.</summary>
public sealed class CsvRow(CsvFile file, int number, string[] cells)
{
    public ContentPlace Place => new(file.Name, number);

    /// <summary>
    /// The cast turns -1 into a huge number, so one comparison covers both an unknown heading and a
    /// cell past the end of a short row.
    /// </summary>
    public string this[int column] => (uint)column < cells.Length ? cells[column] : "";

    /// <summary>
    /// A heading that the file lacks reads as empty, so a column that must be there has to be named
    /// as required in Parse.
    /// </summary>
    public string this[string column] => this[file.IndexOf(column)];
}
