using System.Security.Cryptography;
using System.Text;

namespace Pomvale.TableGenerator;

/// <summary>A table as the schema file describes it.</summary>
internal sealed class Table(string name)
{
    public string Name => name;

    public string Class => $"DB_{name}";

    public List<Column> Columns { get; } = [new("name", Kind.RowName, [])];

    /// <summary>Each is a table's name followed by the columns that hold its key.</summary>
    public List<string[]> References { get; } = [];

    /// <summary>The two halves of an identifier, as C# literals. The same name gives the same one in every build.</summary>
    public static (string High, string Low) IdOf(string name)
    {
        using var sha = SHA256.Create();
        var digits = BitConverter.ToString(sha.ComputeHash(Encoding.UTF8.GetBytes(name))).Replace("-", "");
        return ($"0x{digits.Substring(0, 16)}", $"0x{digits.Substring(16, 16)}");
    }
}

internal sealed class Column(string name, Kind kind, string[] marks)
{
    public const string TermMark = "term:";

    public string Name => name;

    public Kind Kind => kind;

    public bool IsKey => marks.Contains("key");

    public bool IsOptional => marks.Contains("optional");

    public string? TermPrefix => marks.FirstOrDefault(IsTermMark)?.Substring(TermMark.Length);

    public static bool IsMark(string word) => word is "key" or "optional" || IsTermMark(word);

    private static bool IsTermMark(string word) => word.StartsWith(TermMark, StringComparison.Ordinal);
}

/// <summary>A kind of value, with the types of its cells and of its column.</summary>
internal sealed class Kind(string name, string valueType, string columnType)
{
    public static readonly Kind RowName = new("RowName", "string", "RowNameColumn");

    public string Name => name;

    public string ValueType => valueType;

    public string ColumnType => columnType;

    public static Kind? Parse(string word) => word switch
    {
        "int" => new("Int", word, "NumberColumn<int>"),
        "float" => new("Float", word, "NumberColumn<float>"),
        "double" => new("Double", word, "NumberColumn<double>"),
        "string" => new("String", word, "StringColumn"),
        "int[]" => new("IntList", "List<int>", "ListColumn<int>"),
        "float[]" => new("FloatList", "List<float>", "ListColumn<float>"),
        "string[]" => new("StringList", "List<string>", "ListColumn<string>"),
        _ => null,
    };
}
