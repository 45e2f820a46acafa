/*
 * Gives the game its configuration through a provider that is replaced during start-up. OnInit
 * first fills a NullConfigProvider with the defaults, then moves to the SDK's provider if the SDK
 * is available. Setting the defaults there also starts the first fetch, through
 * OnSetDefaultComplete.
 */
using Pomvale.Game.Core.Locator;
using Pomvale.Game.Economy.PaidServices;

namespace Pomvale.Game.Services.RemoteConfig;

/// <summary>Values that can change without a new version of the game. It fetches them once by itself.</summary>
public interface IRemoteConfigService
{
    event Action? OnFetchSuccess;

    event Action? OnFetchError;

    void Fetch();

    /// <summary>The fetched value, else the last launch's, else the default.</summary>
    IConfigValue GetValue(string configKey);
}

[Service(typeof(IRemoteConfigService))]
public sealed class RemoteConfigService : IRemoteConfigService, IService
{
    private IConfigProvider configProvider = new NullConfigProvider();

    public event Action? OnFetchSuccess;

    public event Action? OnFetchError;

    public async Task OnInit(IArchitecture architecture)
    {
        var app = Application.Current;
        var blueprint = RemoteConfigServiceSettings.Instance.ToBlueprint();
        // Lets GetValue answer with defaults while the check below is awaited, and afterwards if
        // there is no SDK.
        configProvider.SetDefaultValues(blueprint);

        var sdk = app.Shared<RemoteConfigFile>();
        if (!await sdk.CheckDependencies()) return;

        configProvider = new RemoteSdkConfigProvider(sdk, new ConfigPreferenceCache(app.Preferences));
        // The lambda reads the event when it is raised, so those who subscribe after OnInit are
        // told too.
        configProvider.OnFetchSuccess += () => OnFetchSuccess?.Invoke();
        configProvider.OnFetchError += () => OnFetchError?.Invoke();
        configProvider.OnSetDefaultComplete += Fetch;
        // Must follow the subscriptions, because its completion event is what triggers the fetch.
        // It also loads the cached values into this same blueprint.
        configProvider.SetDefaultValues(blueprint);
    }

    public void Fetch() => configProvider.Fetch();

    public IConfigValue GetValue(string configKey) => configProvider.GetValue(configKey);
}
