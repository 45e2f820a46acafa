namespace Pomvale.Game.Core.Clocks;

/// <summary>A date that is stored as text.</summary>
public sealed class SerializableDateTime(DateTime value)
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public SerializableDateTime() : this(default)
    {
    }

    public DateTime Value { get; set; } = value;

    /// <summary>A text that is no date leaves the value as it was.</summary>
    [Saved("text")]
    public string Text
    {
        get => Value.ToString(Format);
        set => Value = DateTime.TryParse(value, out var date) ? date : Value;
    }

    public static implicit operator SerializableDateTime(DateTime date) => new(date);

    public override string ToString() => Text;
}
