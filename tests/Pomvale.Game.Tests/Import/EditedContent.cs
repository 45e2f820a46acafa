/*
 * Copies the content folder that lies beside the test binaries into a new temporary folder, where
 * a test can edit the tables before it starts a game on them. Set and Write change the files at
 * once and return the same object, so that calls chain. Dispose deletes the folder, so a game that
 * uses it should be disposed first.
 */
namespace Pomvale.Game.Tests.Import;

/// <summary>A copy of the game's content for a test to change, as a designer would.</summary>
internal sealed class EditedContent : IDisposable
{
    public EditedContent()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(source, file));
            // File.Copy does not create folders, so the target's folder must exist before it.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which copies into this folder.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("pomvale-content-").FullName;

    public PlayerOptions Options => new() { ContentFolder = Folder };

    /// <summary>Changes one cell of a table. Row 1 is the headings.</summary>
    public EditedContent Set(string table, int row, string column, string text)
    {
        var path = PathOf(table);
        // Cells are split at every comma without regard to quotes, so neither a cell nor the new
        // text may hold one.
        var lines = Array.ConvertAll(File.ReadAllLines(path), line => line.Split(','));
        lines[row - 1][Array.IndexOf(lines[0], column)] = text;
        File.WriteAllLines(path, lines.Select(cells => string.Join(',', cells)));
        return this;
    }

    /// <summary>Changes one cell of the row with this name.</summary>
    public EditedContent Set(string table, string row, string column, string text) =>
        Set(table, 1 + Array.FindIndex(File.ReadAllLines(PathOf(table)), line => line.Split(',')[0] == row), column, text);

    public EditedContent Write(string file, string text)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private string PathOf(string table) => Path.Combine(Folder, "tables", $"{table}.csv");
}
