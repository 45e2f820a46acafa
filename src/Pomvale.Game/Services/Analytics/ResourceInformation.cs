namespace Pomvale.Game.Services.Analytics;

/// <summary>What analytics hear of one currency change, or of several with the same cause.</summary>
public sealed class ResourceInformation(
    string itemCategory, string itemName, string itemId, string source, string sourceId, float value, float remainingValue)
{
    public string ItemCategory => itemCategory;

    public string ItemName => itemName;

    public string ItemId => itemId;

    public string Source => source;

    public string SourceId => sourceId;

    /// <summary>Never negative: the event's name tells a gain from a spend.</summary>
    public float Value { get; private set; } = value;

    /// <summary>The balance after the last change.</summary>
    public float RemainingValue { get; private set; } = remainingValue;

    public bool IsDuplication(ResourceInformation other) =>
        (ItemCategory, ItemName, ItemId, Source, SourceId) ==
        (other.ItemCategory, other.ItemName, other.ItemId, other.Source, other.SourceId);

    public void UpdateInformation(ResourceInformation other)
    {
        Value += other.Value;
        RemainingValue = other.RemainingValue;
    }
}
