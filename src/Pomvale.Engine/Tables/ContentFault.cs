namespace Pomvale.Engine.Tables;

/// <summary>A spot in the designers' files. Rows count from 1 with the header, as in a spreadsheet.</summary>
public readonly record struct ContentPlace(string File, int Row = 0, string Column = "")
{
    public ContentPlace At(string column) => this with { Column = column };

    public override string ToString() => File + (Row > 0 ? $":{Row}" : "") + (Column is "" or null ? "" : $", {Column}");
}

/// <summary>Something wrong in the designers' files, and where.</summary>
public readonly record struct ContentFault(ContentPlace Place, string Reason)
{
    public override string ToString() => $"{Place}: {Reason}";
}

/// <summary>The game cannot start on this content. The message lists every fault.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults)
    : Exception($"The game's content has faults:\n{string.Join('\n', faults)}")
{
    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
