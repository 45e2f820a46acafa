using Pomvale.Engine.Tables;

namespace Pomvale.Content.Import;

/// <summary>The values of a Name and Value table. One that is missing or of the wrong kind is a fault, and reads as 0.</summary>
public sealed class Tuning(Importer import, RowTable table)
{
    private const string Value = "Value";

    public int Int(string name) => Get<int>(name);

    public float Float(string name) => Get<float>(name);

    /// <summary>A number, a truth or a member of an enumeration.</summary>
    public T Get<T>(string name) where T : struct => Find(name) is var (place, text) ? Parse<T>(place, text) : default;

    public List<T> List<T>(string name) where T : struct =>
        Find(name) is var (place, text) ? [.. Split(text).Select(entry => Parse<T>(place, entry))] : [];

    /// <summary>A kind and its values in one cell, such as "Like;120".</summary>
    public Clause<TKind>? Clause<TKind>(string name) where TKind : struct, Enum => Find(name) is var (place, text)
        ? Import.Clause<TKind>.Read(import, place, Split(text)[0], place, Split(text)[1..])
        : null;

    private static string[] Split(string text) => text.Split(Column.Separator, StringSplitOptions.TrimEntries);

    private (ContentPlace Place, string Text)? Find(string name)
    {
        var names = (TextColumn)table["Name"];
        if (table.FindEntity(row => names[row.Index] == name) is { } found)
        {
            return (found.Place.At(Value), FormattableString.Invariant($"{table[Value].ValueAt(found.Index)}"));
        }

        if (!table.IsDamaged) import.Fault(new(table.Schema.File, Column: "Name"), $"no row is named {name}");
        return null;
    }

    private T Parse<T>(ContentPlace place, string text) where T : struct
    {
        if (ContentValue.Parse(text, typeof(T)) is T value) return value;

        import.Fault(place, ContentValue.Complaint(text, typeof(T)));
        return default;
    }
}
