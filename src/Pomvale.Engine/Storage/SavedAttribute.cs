namespace Pomvale.Engine.Storage;

/// <summary>
/// Marks a field or property, of any visibility, as part of its record's stored form. Nothing else is stored.
/// The name is what stands in players' files, so it must never change, whatever the member is called.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute(string name) : Attribute
{
    public string Name => name;
}
