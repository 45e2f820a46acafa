namespace Pomvale.Game.Core.Values;

/// <summary>A shared number that anyone may change, and that starts every run at its authored value.</summary>
public sealed class FloatSO(float originalValue = 0) : DataAsset
{
    public float OriginalValue { get; } = originalValue;

    public float Value { get; set; } = originalValue;

    protected override void OnReload() => Value = OriginalValue;
}
