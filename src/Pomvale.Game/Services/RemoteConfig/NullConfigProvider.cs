/*
 * Serves a snapshot of the blueprint's values without any fetching. SetDefaultValues must come
 * first, since until then each id reads as an empty text. Both it and Fetch raise their events
 * before they return.
 */
namespace Pomvale.Game.Services.RemoteConfig;

/// <summary>Answers with the defaults, where no SDK is available.</summary>
public sealed class NullConfigProvider : IConfigProvider
{
    private IReadOnlyDictionary<string, object>? defaults;

    public event Action? OnFetchSuccess;

    /// <summary>
    /// Fetch cannot fail here, so handlers are accepted and dropped.
    /// </summary>
    public event Action? OnFetchError { add { } remove { } }

    public event Action? OnSetDefaultComplete;

    public IConfigValue GetValue(string id) => new NullConfigValue(defaults?.GetValueOrDefault(id) ?? "");

    public void SetDefaultValues(IConfigBlueprint blueprint)
    {
        defaults = blueprint.Export();
        OnSetDefaultComplete?.Invoke();
    }

    public void Fetch() => OnFetchSuccess?.Invoke();
}

public sealed class NullConfigValue(object value) : IConfigValue
{
    public double Double => Convert.ToDouble(value);

    /// <summary>
    /// Convert rounds halves to the even number, so 2.5 gives 2 and 3.5 gives 4, where
    /// RemoteSdkConfigValue cuts the fraction off.
    /// </summary>
    public int Int => Convert.ToInt32(value);

    public long Long => Convert.ToInt64(value);

    public string String => Convert.ToString(value) ?? "";

    public bool Boolean => Convert.ToBoolean(value);
}
