namespace Pomvale.Game.Core.Values;

/// <summary>A shared whole number that anyone may change, and that starts every run at its authored value.</summary>
public class IntegerSO(int originalValue = 0) : DataAsset
{
    public int OriginalValue { get; } = originalValue;

    public int Value { get; set; } = originalValue;

    protected override void OnReload() => Value = OriginalValue;
}
