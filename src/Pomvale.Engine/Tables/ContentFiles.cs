using System.Xml;

namespace Pomvale.Engine.Tables;

/// <summary>
/// One reading of the content folder. It goes on past each fault and collects them, so that a designer hears of all
/// of them at once from <see cref="ThrowOnFaults"/>. Files are named relative to the folder, with forward slashes.
/// </summary>
public sealed class ContentFiles(string folder)
{
    private readonly List<ContentFault> faults = [];
    private readonly Dictionary<object, ContentPlace> origins = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<ContentFault> Faults => faults;

    public bool Exists(string file) => File.Exists(Path.Combine(folder, file));

    /// <summary>The files of a subfolder, in the same order on every system.</summary>
    public IEnumerable<string> List(string subfolder, string pattern, SearchOption depth = SearchOption.TopDirectoryOnly)
    {
        var path = Path.Combine(folder, subfolder);
        var found = Directory.Exists(path) ? Directory.GetFiles(path, pattern, depth) : [];
        return found.Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal);
    }

    /// <summary>Reads a CSV file. One that cannot be read or lacks a required column is a fault, and has no rows.</summary>
    public CsvFile Csv(string file, params ReadOnlySpan<string> requiredColumns) =>
        Text(file) is { } text ? CsvFile.Parse(file, text, requiredColumns, this) : CsvFile.Empty(file);

    /// <summary>Reads a YAML file into plain records, as <see cref="YamlBinder"/> describes; null if it has faults.</summary>
    public T? Yaml<T>(string file) where T : class =>
        Text(file) is { } text ? (T?)new YamlBinder(file, this).Read(text, typeof(T)) : null;

    /// <summary>Faults each picture that is not well-formed, which is far quicker than loading them.</summary>
    public void CheckPictures()
    {
        foreach (var file in List("pictures", "*.svg", SearchOption.AllDirectories))
        {
            if (Text(file) is not { } text) continue;
            try
            {
                using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Parse });
                while (reader.Read()) { }
            }
            catch (XmlException error)
            {
                Fault(new(file, error.LineNumber), error.Message);
            }
        }
    }

    /// <summary>Where a record that was read from YAML stands.</summary>
    public ContentPlace PlaceOf(object record) => origins.GetValueOrDefault(record, new(record.GetType().Name));

    public void Remember(object record, ContentPlace place) => origins[record] = place;

    public void Fault(ContentPlace place, string reason)
    {
        var fault = new ContentFault(place, reason);
        if (!faults.Contains(fault)) faults.Add(fault);
    }

    public void ThrowOnFaults()
    {
        if (faults.Count > 0) throw new ContentException([.. faults]);
    }

    private string? Text(string file)
    {
        try
        {
            // A spreadsheet may be holding the file open while the designer tries a change.
            using var stream = new FileStream(Path.Combine(folder, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var isMissing = error is FileNotFoundException or DirectoryNotFoundException;
            Fault(new(file), isMissing ? "the file is missing" : error.Message);
            return null;
        }
    }
}
