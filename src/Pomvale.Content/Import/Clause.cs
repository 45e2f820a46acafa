/*
 * Reads a kind and its values from a table row and checks them against what the kind's enum
 * declares through attributes. Read parses the kind, compares the number of values, and tests each
 * value as a number or as the key of a row. Every failure is reported to the importer with its
 * place and gives null, so a clause exists only if its values passed. The typed getters rely on
 * that and parse the stored text again at each access.
 */
using System.Reflection;
using Pomvale.Engine.Tables;

namespace Pomvale.Content.Import;

/// <summary>A condition, an ability or a goal as a table holds it: a kind, and values that are known to suit that kind.</summary>
public sealed class Clause<TKind> where TKind : struct, Enum
{
    /// <summary>
    /// An enum without the Columns attribute leaves null here, and reading a row for it then
    /// throws.
    /// </summary>
    private static readonly ColumnsAttribute Columns = typeof(TKind).GetCustomAttribute<ColumnsAttribute>()!;

    /// <summary>
    /// A kind without the attribute gets an empty one and so takes no values. Two names for the
    /// same number in the enum would be a duplicate key and throw.
    /// </summary>
    private static readonly Dictionary<TKind, TakesAttribute> Takes = Enum.GetValues<TKind>().ToDictionary(
        kind => kind, kind => typeof(TKind).GetField(kind.ToString())!.GetCustomAttribute<TakesAttribute>() ?? new());

    private readonly IReadOnlyList<string> values;

    private Clause(TKind kind, IReadOnlyList<string> values, ContentPlace place) =>
        (Kind, this.values, Place) = (kind, values, place);

    public TKind Kind { get; }

    public ContentPlace Place { get; }

    public List<int> Ints => [.. values.Select(Parse<int>)];

    public List<float> Floats => [.. values.Select(Parse<float>)];

    /// <summary>
    /// The key 3_1_2 becomes area 3, group 1, variant 2. A key with fewer than three parts would
    /// throw, so this suits only kinds whose values are facility keys.
    /// </summary>
    public List<(int Area, int Group, int Variant)> Facilities =>
        [.. values.Select(value => Array.ConvertAll(value.Split('_'), Parse<int>)).Select(ids => (ids[0], ids[1], ids[2]))];

    public int Int(int index = 0) => Parse<int>(values[index]);

    public float Float(int index = 0) => Parse<float>(values[index]);

    /// <summary>
    /// The kind and the values have separate places, so that a fault points at the cell that is
    /// wrong.
    /// </summary>
    internal static Clause<TKind>? Read(Importer import, Row row) => Read(
        import,
        row.Place.At(Columns.Kind),
        ((TextColumn)row.Meta[Columns.Kind])[row.Index],
        row.Place.At(Columns.Values),
        ((ListColumn<string>)row.Meta[Columns.Values])[row.Index]);

    internal static Clause<TKind>? Read(
        Importer import, ContentPlace kindPlace, string name, ContentPlace place, IReadOnlyList<string> values)
    {
        if (ContentValue.Parse(name, typeof(TKind)) is not TKind kind)
        {
            import.Fault(kindPlace, ContentValue.Complaint(name, typeof(TKind)));
            return null;
        }

        var (args, repeats) = (Takes[kind].Args, Takes[kind].LastRepeats);
        // With LastRepeats the declared count is a minimum: a kind that declares one repeating
        // Food accepts one dish or many, but not an empty list.
        if (repeats ? values.Count < args.Length : values.Count != args.Length)
        {
            var wanted = args.Length == 0 ? "no values" : string.Join(Column.Separator, args) + (repeats ? ";..." : "");
            import.Fault(place, $"{kind} takes {wanted}");
            return null;
        }

        var sound = true;
        // Values past the last declared one are checked as that one: for Area and a repeating
        // Food, four values are tested as Area, Food, Food, Food. The &= does not stop at the
        // first failure, so a single import reports all the bad values.
        for (var i = 0; i < values.Count; i++) sound &= Suits(import, place, args[Math.Min(i, args.Length - 1)], values[i]);
        return sound ? new(kind, values, place) : null;
    }

    private static bool Suits(Importer import, ContentPlace place, Arg arg, string text)
    {
        // Anything but a number must be the key of a row in the table that TableOf names.
        if (arg is not (Arg.Whole or Arg.Number)) return import.Keys.Require(place, TableOf(arg), text);

        var type = arg == Arg.Whole ? typeof(int) : typeof(float);
        if (ContentValue.Parse(text, type) is not null) return true;

        import.Fault(place, ContentValue.Complaint(text, type));
        return false;
    }

    /// <summary>
    /// Only names that differ from their table's need an arm; Food, for one, stands for the table
    /// Food.
    /// </summary>
    private static string TableOf(Arg arg) => arg switch
    {
        Arg.Area => "GameAreaUnlock",
        Arg.Advertising => "Customer_Advertise",
        Arg.CustomerType => "Customer_Type",
        _ => arg.ToString(),
    };

    /// <summary>
    /// Text that does not parse gives null, and the cast then throws. Callers must therefore ask
    /// for the type that the kind's Arg was checked as.
    /// </summary>
    private static T Parse<T>(string text) => (T)ContentValue.Parse(text, typeof(T))!;
}

/// <summary>What one value of a clause is: a number, or the key of a row.</summary>
public enum Arg { Whole, Number, Area, Facility, Food, Advertising, Customer, CustomerType, Staff, Service }

/// <summary>The pair of columns in which the tables keep these kinds and their values.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class ColumnsAttribute(string kind, string values) : Attribute
{
    public string Kind => kind;

    public string Values => values;
}

/// <summary>The values that a kind needs. A kind without this takes none.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TakesAttribute(params Arg[] args) : Attribute
{
    public Arg[] Args => args;

    /// <summary>
    /// Needs at least one declared Arg, since the repeated values are checked as the last of them.
    /// </summary>
    public bool LastRepeats { get; init; }
}
