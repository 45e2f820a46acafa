using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pomvale.Engine.Storage;

/// <summary>
/// Typed values under text keys: numbers, texts, enums, lists, dictionaries, and records with <see cref="SavedAttribute"/>
/// members. A write changes memory only; <see cref="DataStorage"/> brings it to disk between steps.
/// </summary>
public sealed class KeyValueStore
{
    internal KeyValueStore(string path)
    {
        File = new(path);
        Contents = File.AtLaunch;
    }

    public StoreRecovery Recovery => File.Recovery;

    /// <summary>Where the damaged file is kept; null when there was none.</summary>
    public string? SetAsidePath => File.SetAsidePath;

    public IEnumerable<string> Keys => Contents.Values.Keys;

    internal StoreFile File { get; }

    internal StoreContents Contents { get; private set; }

    /// <summary>Whether <see cref="ReplaceAll"/> would take this text.</summary>
    public static bool IsValidText([NotNullWhen(true)] string? text) => StoreContents.Parse(text) is not null;

    public bool Has(string key) => Contents.Values.ContainsKey(key);

    /// <summary>Stores a copy of the value as it is now.</summary>
    public void Set<T>(string key, T value)
    {
        var json = StoredForm.Write(value);
        if (Contents.Values.GetValueOrDefault(key) != json) Contents = new(Contents.Values.SetItem(key, json));
    }

    /// <summary>The stored value, or <paramref name="fallback"/> when it is missing or is no <typeparamref name="T"/>.</summary>
    public T Get<T>(string key, T fallback)
    {
        try
        {
            return Has(key) ? Read<T>(key) : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    /// <exception cref="JsonException">The stored value is no <typeparamref name="T"/>.</exception>
    public T Read<T>(string key) => StoredForm.Read<T>(Contents.Values[key]);

    /// <summary>Overwrites the saved members of an existing record.</summary>
    /// <exception cref="JsonException">The stored value does not fit; the record is untouched.</exception>
    public void ReadInto(string key, object record) => StoredForm.ReadInto(Contents.Values[key], record);

    public void Remove(string key)
    {
        if (Has(key)) Contents = new(Contents.Values.Remove(key));
    }

    /// <summary>The whole store as its file holds it.</summary>
    public string ToText() => Contents.ToText();

    /// <exception cref="InvalidDataException">The text is not a store's; nothing has changed.</exception>
    public void ReplaceAll(string text) =>
        Contents = StoreContents.Parse(text) ?? throw new InvalidDataException("The text is not a valid save.");
}
