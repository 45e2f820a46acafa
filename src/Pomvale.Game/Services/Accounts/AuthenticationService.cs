/*
 * Builds the server authenticator from the settings and fronts it for the rest of the game. OnInit
 * configures it, adds the device and Google providers, relays its events and only then puts it in
 * the field that the other members use. Until then the state queries answer null or false and the
 * update and terminate hooks do nothing, while the account operations throw.
 */
using Pomvale.Game.Core.Locator;
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Core.Singletons;
using Pomvale.Game.Core.WebRequests;

namespace Pomvale.Game.Services.Accounts;

/// <summary>Sets the authenticator up, lets the game reach it, and has it store the account on pause.</summary>
[Service(typeof(IAuthenticationService))]
public sealed class AuthenticationService : Component, IAuthenticationService, IService
{
    private IAuthenticator? authenticator;

    public event Action<UserInfo>? OnSignInSucceeded;

    public event Action? OnSignInFailed;

    public event Action? OnSignedOut;

    public event Action? OnAccountDeleted;

    public event Action<AuthProvider>? OnProviderLinked;

    public event Action<AuthProvider>? OnProviderUnlinked;

    public int Priority => 1;

    public bool IsSignedIn => UserInfo is not null;

    /// <summary>
    /// Null both before OnInit and when signed out, so IsSignedIn does not tell the two apart.
    /// </summary>
    public UserInfo? UserInfo => authenticator?.UserInfo;

    /// <summary>
    /// Account operations go through here, so a call that comes too early fails with a clear
    /// message instead of a null reference.
    /// </summary>
    private IAuthenticator Authenticator =>
        authenticator ?? throw new InvalidOperationException("The account service is not initialised yet.");

    public Task OnInit(IArchitecture architecture)
    {
        var settings = AuthenticationServiceSettings.Instance;
        var web = architecture.Require<IWebRequestService>();
        var server = new ServerAuthenticator(web, architecture.Require<IMessageBusService>());
        // The authenticator needs the web service in its constructor, and the web service needs
        // the authenticator to renew a secret, so this link can only be made once both exist.
        web.RenewSecret = server.RenewSecret;
        server.SetEndpoint(settings.BaseEndpoint);
        server.SetApiKey(settings.EndpointApiKey);
        server.AddAuthenticationProvider(AuthProvider.Device, new DeviceAuthenticationProvider());
        server.AddAuthenticationProvider(
            AuthProvider.Google, new GoogleAuthenticationProvider(settings.GoogleWebClientId, new DesktopSignInPlugin()));

        // The lambdas read this service's events when they are raised, not now, so listeners that
        // subscribe after OnInit are reached too.
        server.OnSignInSucceeded += user => OnSignInSucceeded?.Invoke(user);
        server.OnSignInFailed += () => OnSignInFailed?.Invoke();
        server.OnSignedOut += () => OnSignedOut?.Invoke();
        server.OnAccountDeleted += () => OnAccountDeleted?.Invoke();
        server.OnProviderLinked += provider => OnProviderLinked?.Invoke(provider);
        server.OnProviderUnlinked += provider => OnProviderUnlinked?.Invoke(provider);
        ((Architecture)architecture).ApplicationPauseEvent += paused =>
        {
            // Only going into the pause stores the account; the resume does not.
            if (paused) server.SaveUserInfo();
        };

        // Set last, so that nobody reaches an authenticator without its endpoint, key and
        // providers.
        authenticator = server;
        return Task.CompletedTask;
    }

    public void OnUpdate() => authenticator?.Update();

    /// <summary>
    /// Disposing stores the account, so it is kept when the game ends without a pause.
    /// </summary>
    public void OnTerminate() => authenticator?.Dispose();

    public Task<UserInfo?> UpdateProfile(string userName, string photoUrl) => Authenticator.UpdateProfile(userName, photoUrl);

    public Task<UserInfo> LinkProvider(AuthProvider provider) => Authenticator.LinkProvider(provider);

    /// <summary>
    /// Comparing with true turns the null of a missing authenticator into false, so this can be
    /// asked before OnInit.
    /// </summary>
    public bool CanLink(AuthProvider provider) => authenticator?.CanLink(provider) == true;

    public Task<UserInfo?> UnlinkProvider(AuthProvider provider) => Authenticator.UnlinkProvider(provider);

    public Task<UserInfo?> SignIn() => Authenticator.SignIn();

    public Task<UserInfo?> SignInAfresh() => Authenticator.SignInAfresh();

    public Task SignOut() => Authenticator.SignOut();

    public Task DeleteAccount() => Authenticator.DeleteAccount();

    public void SaveUserInfo() => Authenticator.SaveUserInfo();
}

/// <summary>Where the account routes are, and the keys that open them.</summary>
public sealed class AuthenticationServiceSettings : SettingsAssetSingleton<AuthenticationServiceSettings>
{
    public string BaseEndpoint { get; init; } = "";

    public string EndpointApiKey { get; init; } = "";

    /// <summary>
    /// Goes to the Google provider's constructor during OnInit, so it must be set by then.
    /// </summary>
    public string GoogleWebClientId { get; init; } = "";
}
