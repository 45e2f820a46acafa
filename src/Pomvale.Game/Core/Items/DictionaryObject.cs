using Pomvale.Game.Core.Objects;

namespace Pomvale.Game.Core.Items;

/// <summary>What an item shows in one of its states.</summary>
public class DictionaryObject<T>(string state, T? value) where T : class
{
    public string State => state;

    public virtual T? Value { get; set; } = value;
}

public sealed class DictionaryString(string state, string? value = null) : DictionaryObject<string>(state, value);

public sealed class DictionaryModel(string state, Template? value = null) : DictionaryObject<Template>(state, value);

/// <summary>A picture that is given directly, or else loaded by address whenever it is read.</summary>
public sealed class DictionarySprite(string state, Sprite? value = null) : DictionaryObject<Sprite>(state, value)
{
    public AssetReference<Sprite>? ValueReference { get; init; }

    public override Sprite? Value => base.Value ?? (ValueReference is { HasValidKey: true } ? ValueReference.LoadAssets() : null);
}
