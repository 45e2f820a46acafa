namespace Pomvale.Game.Services.RemoteConfig;

public enum FetchStatus { Pending, Success, Failure }

/// <summary>What the game needs of a remote-configuration SDK.</summary>
public interface IRemoteConfigSdk
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>Whether the SDK is available on this device.</summary>
    Task<bool> CheckDependencies();

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force.</summary>
    Task Activate();

    /// <summary>The activated value, else the default, else an empty text.</summary>
    string GetValue(string id);
}

/// <summary>Fetches values through the SDK, and makes them the next launch's defaults.</summary>
public sealed class RemoteSdkConfigProvider(IRemoteConfigSdk sdk, IConfigCache cache) : IConfigProvider
{
    private IConfigBlueprint defaultConfig = new ConfigBlueprint();

    public event Action? OnFetchSuccess;

    public event Action? OnFetchError;

    public event Action? OnSetDefaultComplete;

    public IConfigValue GetValue(string id) => new RemoteSdkConfigValue(sdk.GetValue(id));

    public void SetDefaultValues(IConfigBlueprint blueprint) => Application.Current.Run(async () =>
    {
        cache.Load(defaultConfig = blueprint);
        try
        {
            await sdk.SetDefaults(blueprint.Export());
        }
        finally
        {
            OnSetDefaultComplete?.Invoke();
        }
    });

    public void Fetch() => Application.Current.Run(async () =>
    {
        await sdk.Fetch(cacheExpiration: TimeSpan.Zero);
        if (sdk.LastFetchStatus != FetchStatus.Success)
        {
            OnFetchError?.Invoke();
            return;
        }

        await sdk.Activate();
        UpdateDefaults();
        OnFetchSuccess?.Invoke();
    });

    private void UpdateDefaults()
    {
        foreach (var key in defaultConfig.StringKeys) defaultConfig.SetString(key, GetValue(key).String);
        foreach (var key in defaultConfig.IntKeys) defaultConfig.SetInt(key, GetValue(key).Int);
        foreach (var key in defaultConfig.FloatKeys) defaultConfig.SetFloat(key, GetValue(key).Float);
        foreach (var key in defaultConfig.BoolKeys) defaultConfig.SetBool(key, GetValue(key).Boolean);
        cache.Cache(defaultConfig);
    }
}

/// <summary>A text that is not of the type asked for reads as 0 or false.</summary>
public readonly record struct RemoteSdkConfigValue(string String) : IConfigValue
{
    public double Double => double.TryParse(String, out var number) ? number : 0;

    public int Int => (int)Double;

    public long Long => long.TryParse(String, out var number) ? number : (long)Double;

    public bool Boolean => bool.TryParse(String, out var flag) && flag;
}
