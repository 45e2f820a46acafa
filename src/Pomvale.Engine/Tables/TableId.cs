namespace Pomvale.Engine.Tables;

/// <summary>The 128-bit identifier of a table, a column or a row.</summary>
public readonly record struct TableId(ulong High, ulong Low)
{
    public override string ToString() => $"{High:x16}{Low:x16}";
}
