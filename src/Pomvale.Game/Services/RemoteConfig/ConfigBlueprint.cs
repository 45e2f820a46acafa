/*
 * Holds named config values of four types in one dictionary, where the runtime type of a boxed
 * value decides which key list shows it. A name has one value, so setting it again with another
 * type moves it to another list. The setters return the same instance for chaining, and Export
 * joins the four lists into a new dictionary that later sets do not change.
 */
namespace Pomvale.Game.Services.RemoteConfig;

/// <inheritdoc/>
public sealed class ConfigBlueprint : IConfigBlueprint
{
    private readonly OrderedDictionary<string, object> configs = [];

    public IEnumerable<string> IntKeys => Keys<int>();

    public IEnumerable<string> FloatKeys => Keys<float>();

    public IEnumerable<string> StringKeys => Keys<string>();

    public IEnumerable<string> BoolKeys => Keys<bool>();

    public IConfigBlueprint SetInt(string id, int value) => Set(id, value);

    public IConfigBlueprint SetFloat(string id, float value) => Set(id, value);

    public IConfigBlueprint SetString(string id, string value) => Set(id, value);

    public IConfigBlueprint SetBool(string id, bool value) => Set(id, value);

    /// <summary>
    /// The getters unbox without converting: an unknown key throws KeyNotFoundException, and a
    /// value set as another type throws InvalidCastException, even an int read as a float.
    /// </summary>
    public int GetInt(string key) => (int)configs[key];

    public float GetFloat(string key) => (float)configs[key];

    public string GetString(string key) => (string)configs[key];

    public bool GetBool(string key) => (bool)configs[key];

    public IReadOnlyDictionary<string, object> Export() =>
        IntKeys.Concat(FloatKeys).Concat(StringKeys).Concat(BoolKeys).ToDictionary(key => key, key => configs[key]);

    /// <summary>A copy, so that values may be set while it is walked.</summary>
    private string[] Keys<T>() => [.. configs.Where(config => config.Value is T).Select(config => config.Key)];

    private ConfigBlueprint Set(string id, object value)
    {
        configs[id] = value;
        return this;
    }
}
