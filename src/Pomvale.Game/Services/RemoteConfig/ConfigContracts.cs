namespace Pomvale.Game.Services.RemoteConfig;

/// <summary>One configuration value, read as the caller needs it.</summary>
public interface IConfigValue
{
    float Float => (float)Double;

    double Double { get; }

    int Int { get; }

    long Long { get; }

    string String { get; }

    bool Boolean { get; }
}

/// <summary>The names of the configuration, each with a type and a value.</summary>
public interface IConfigBlueprint
{
    IEnumerable<string> IntKeys { get; }

    IEnumerable<string> FloatKeys { get; }

    IEnumerable<string> StringKeys { get; }

    IEnumerable<string> BoolKeys { get; }

    IConfigBlueprint SetInt(string id, int value);

    IConfigBlueprint SetFloat(string id, float value);

    IConfigBlueprint SetString(string id, string value);

    IConfigBlueprint SetBool(string id, bool value);

    int GetInt(string key);

    float GetFloat(string key);

    string GetString(string key);

    bool GetBool(string key);

    IReadOnlyDictionary<string, object> Export();
}

/// <summary>Keeps the last fetched values for the next launch.</summary>
public interface IConfigCache
{
    void Cache(IConfigBlueprint blueprint);

    void Load(IConfigBlueprint blueprint);
}

/// <summary>Where configuration values come from.</summary>
public interface IConfigProvider
{
    event Action? OnFetchSuccess;

    event Action? OnFetchError;

    event Action? OnSetDefaultComplete;

    IConfigValue GetValue(string id);

    void SetDefaultValues(IConfigBlueprint blueprint);

    void Fetch();
}
