namespace Pomvale.Game.Core.Saves;

/// <summary>Holds one value where a record is needed.</summary>
public sealed class SaveGeneric<T>
{
    [Saved("data")]
    public T? Data { get; set; }
}
