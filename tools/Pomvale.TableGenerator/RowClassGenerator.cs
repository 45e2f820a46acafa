/*
 * Generates C# from .schema files while a project is built. Read takes a file line by line and
 * lets TryAdd extend the list of tables, and Initialize then emits a class for each table and one
 * DesignSchema source. A line that TryAdd turns down becomes an error at its place in the file,
 * and reading goes on, so one run can report several.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Pomvale.TableGenerator;

/// <summary>Turns the schema file into one row class for each table, and the list of all tables.</summary>
[Generator]
public sealed class RowClassGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor BadLine = new(
        "POM001", "Bad schema line", "This is not a table, a column or a reference", "Tables", DiagnosticSeverity.Error, true);

    public void Initialize(IncrementalGeneratorInitializationContext context) => context.RegisterSourceOutput(
        context.AdditionalTextsProvider.Where(file => Path.GetExtension(file.Path) == ".schema"),
        (output, file) =>
        {
            // The whole file is read first, because RowClass gets the full list of tables along
            // with its own.
            var tables = Read(file, output);
            foreach (var table in tables) output.AddSource($"{table.Class}.g.cs", Templates.RowClass(table, tables));
            output.AddSource("DesignSchema.g.cs", Templates.Schema(tables));
        });

    private static List<Table> Read(AdditionalText file, SourceProductionContext output)
    {
        var tables = new List<Table>();
        var text = file.GetText(output.CancellationToken) ?? SourceText.From("");
        foreach (var line in text.Lines)
        {
            if (TryAdd(line.ToString(), tables)) continue;

            var location = Location.Create(file.Path, line.Span, text.Lines.GetLinePositionSpan(line.Span));
            output.ReportDiagnostic(Diagnostic.Create(BadLine, location));
        }

        return tables;
    }

    /// <summary>
    /// Returns whether the line is well formed, and may add to the list even when it is not: "Dish
    /// extra" adds the table Dish and is still reported.
    /// </summary>
    private static bool TryAdd(string line, List<Table> tables)
    {
        var words = line.Split('#')[0].Split([' '], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) return true;

        // A line that starts in the first column opens a table, and an indented one belongs to the
        // last table opened. Blank lines and pure comments have returned by now, so there is a
        // first character to read.
        if (line[0] != ' ')
        {
            tables.Add(new(words[0]));
            return words.Length == 1;
        }

        if (tables.LastOrDefault() is not { } table || words.Length < 2) return false;
        if (words[0] == "->")
        {
            table.References.Add([.. words.Skip(1)]);
            // Looks only at columns declared so far, so a reference must stand below its key
            // columns. The built-in name column is there from the start.
            return words.Length > 2 && words.Skip(2).All(name => table.Columns.Exists(column => column.Name == name));
        }

        if (Kind.Parse(words[1]) is not { } kind) return false;
        table.Columns.Add(new(words[0], kind, [.. words.Skip(2)]));
        return words.Skip(2).All(Column.IsMark);
    }
}
