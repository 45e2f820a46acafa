using Pomvale.Engine.Tables;

namespace Pomvale.Content.Import;

/// <summary>
/// What a feature's share of the import works with. Cell kinds, repeated keys and the references of the schema have
/// been checked by then. The row classes can be read only during the share, so it copies values and keeps no row.
/// </summary>
public sealed class Importer(Application app, GameAssets assets, TableKeys keys)
{
    public Application App => app;

    public GameAssets Assets => assets;

    public TableKeys Keys => keys;

    /// <summary>Null when the file has faults.</summary>
    public T? Yaml<T>(string file) where T : class => assets.Files.Yaml<T>(file);

    /// <summary>The named values of a table with the columns Name and Value.</summary>
    public Tuning Tuning(RowTable table) => new(this, table);

    public void Fault(ContentPlace place, string reason) => assets.Files.Fault(place, reason);

    public void Fault(Row row, string column, string reason) => Fault(row.Place.At(column), reason);

    /// <summary>Notes which row an asset was made from, so that the content check can point at it.</summary>
    public T From<T>(Row row, T asset) where T : class
    {
        assets.Files.Remember(asset, row.Place);
        return asset;
    }

    /// <summary>A text cell as a number or as a member of an enumeration.</summary>
    public T Parse<T>(Row row, string column) where T : struct
    {
        var text = ((TextColumn)row.Meta[column])[row.Index];
        if (ContentValue.Parse(text, typeof(T)) is T value) return value;

        Fault(row, column, ContentValue.Complaint(text, typeof(T)));
        return default;
    }

    /// <summary>The conditions, abilities or goals that these rows hold, without the faulty ones.</summary>
    public List<Clause<TKind>> Clauses<TKind>(params IEnumerable<Row> rows) where TKind : struct, Enum =>
        [.. rows.Select(row => Clause<TKind>.Read(this, row)).OfType<Clause<TKind>>()];
}
