using System.Text.Json;
using System.Text.Json.Nodes;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Core.WebRequests;

namespace Pomvale.Game.Services.Accounts;

/// <summary>Signs in on the game server, and keeps the account in the preferences so that the next launch need not.</summary>
public sealed class ServerAuthenticator(IWebRequestService webRequestService, IMessageBusService messageBusService)
    : IAuthenticator
{
    public static readonly StoreKey<string> SaveUserInfoKey = new("save_user_info", "");

    private const string Tag = $"[{nameof(ServerAuthenticator)}]";
    private const int Timeout = Constants.Route.Timeout;

    private readonly Application app = Application.Current;
    private readonly OrderedDictionary<AuthProvider, IAuthenticationProvider> providers = [];
    private string endpoint = "";
    private string apiKey = "";
    private bool hasSignedInAfresh;

    public event Action<UserInfo>? OnSignInSucceeded;

    public event Action? OnSignInFailed;

    public event Action? OnSignedOut;

    public event Action? OnAccountDeleted;

    public event Action<AuthProvider>? OnProviderLinked;

    public event Action<AuthProvider>? OnProviderUnlinked;

    public UserInfo? UserInfo { get; private set; } = UserInfo.Parse(Application.Current.Preferences.Get(SaveUserInfoKey));

    public bool IsSignedIn => UserInfo is not null;

    /// <summary>Whether this installation holds the signed-in account's secret, without which every call is refused.</summary>
    private bool HasSecret => UserInfo is { } user && ServerSecrets.Instance.For(user.UserId) != "";

    private string UsersRoute => endpoint + "/users";

    public void SetEndpoint(string endpoint) => this.endpoint = endpoint;

    public void SetApiKey(string apiKey) => this.apiKey = apiKey;

    public void AddAuthenticationProvider(AuthProvider provider, IAuthenticationProvider authenticationProvider) =>
        providers.TryAdd(provider, authenticationProvider);

    public async Task<UserInfo?> SignIn()
    {
        if (IsSignedIn && HasSecret) return UserInfo;
        if (!providers.TryGetValue(AuthProvider.Device, out var device)) return UserInfo;
        if (Decode(await device.SignIn()) is not { } credentials) return UserInfo;

        try
        {
            var request = new SignInRequest(credentials.GetString("Id"), Application.Version, UsersRoute, apiKey, Timeout);
            var answer = await webRequestService.Send(request);
            if (!answer.HasRecord) return UserInfo;
            if (answer.Secret == "")
            {
                app.Log.Warning($"{Tag} The sign-in's answer carries no secret, so the account cannot be used.");
                return UserInfo;
            }

            ServerSecrets.Instance.Keep(answer.Id, answer.Secret);
            if (UserInfo is { } known && known.UserId != answer.Id)
            {
                // The server names the device's account, as when it forgot the old one. The local save goes on, but it
                // descends from the old account's copy, not from any of this one's, which is weighed against it as such.
                app.Log.Warning($"{Tag} Signed in afresh as another account than the one that was kept.");
                CloudSave.SaveProvenance.KeepBaseOf(known.UserId);
            }

            var user = UserInfo = new(answer.Id, answer.Name, answer.Avatar);
            user.AddOrUpdateProvider(new(AuthProvider.Device.ToProviderID(), answer.Id));
            user.TakeProfile(answer);
            OnSignInSucceeded?.Invoke(user);
            messageBusService.Dispatch(new SignedInMessage(user));
            SaveUserInfo();
        }
        catch (Exception error)
        {
            LogFailure("Sign in", error);
            OnSignInFailed?.Invoke();
        }

        return UserInfo;
    }

    public async Task<UserInfo?> SignInAfresh()
    {
        if (hasSignedInAfresh || UserInfo is not { } user) return UserInfo;

        hasSignedInAfresh = true;
        app.Log.Info($"{Tag} The server refused the account's secret or forgot the account; signing in afresh.");
        ServerSecrets.Instance.Forget(user.UserId);
        return await SignIn();
    }

    /// <summary>
    /// After the server refused <paramref name="refused"/> for the signed-in account: the launch's one fresh sign-in, if
    /// it is still to come. True when the account got a secret by it, or another call's sign-in has already replaced
    /// the refused one: the refused call may go again.
    /// </summary>
    public async Task<bool> RenewSecret(string account, string refused)
    {
        if (UserInfo?.UserId != account) return false;
        if (hasSignedInAfresh) return ServerSecrets.Instance.For(account) is { Length: > 0 } kept && kept != refused;

        await SignInAfresh();
        return UserInfo?.UserId == account && ServerSecrets.Instance.For(account) != "";
    }

    public bool CanLink(AuthProvider provider) => providers.TryGetValue(provider, out var source) && source.HasAccount;

    public async Task<UserInfo> LinkProvider(AuthProvider provider)
    {
        var result = new UserInfo("", "", "");
        if (UserInfo is not { } user || !providers.TryGetValue(provider, out var source)) return result;

        await Attempt($"Link with {provider}", async () =>
        {
            if (Decode(await source.SignIn()) is not { } account || account.GetString("UserId") == "") return;

            var answer = await webRequestService.Send(new LinkProviderRequest(
                user.UserId, provider.ToProviderID(), account.GetString("UserId"), account.GetString("UserSecret"),
                account.GetString("DisplayName"), account.GetString("PhotoUrl"), RouteOf(user) + "/link", apiKey, Timeout));
            if (!answer.HasRecord) return;

            // Another account's record is of use only with the secret that lets this installation act for it.
            if (answer.Id != user.UserId)
            {
                if (answer.Secret == "")
                {
                    app.Log.Warning($"{Tag} The link led to another account but brought no secret for it.");
                    return;
                }

                ServerSecrets.Instance.Keep(answer.Id, answer.Secret);
            }

            // The identity stays with the account that the server names; this one holds it only when that is this one.
            // Should the player go on as that account, its record, links and all, replaces this one's.
            result.UserId = answer.Id;
            if (answer.Id == user.UserId) user.AddOrUpdateProvider(answer.ToProviderInfo(provider));
            OnProviderLinked?.Invoke(provider);
            SaveUserInfo();
        });
        return result;
    }

    public async Task<UserInfo?> UnlinkProvider(AuthProvider provider)
    {
        if (UserInfo is not { } user) return null;

        await Attempt($"Unlink with {provider}", async () =>
        {
            var request = new UnlinkProviderRequest(
                user.UserId, provider.ToProviderID(), RouteOf(user) + "/unlink", apiKey, Timeout);
            if ((await webRequestService.Send(request)).IsFailed) return;

            if (providers.TryGetValue(provider, out var source)) await source.SignOut();
            user.RemoveProvider(provider.ToProviderID());
            OnProviderUnlinked?.Invoke(provider);
            SaveUserInfo();
        });
        return UserInfo;
    }

    public async Task<UserInfo?> UpdateProfile(string userName, string photoUrl)
    {
        if (UserInfo is not { } user) return null;

        await Attempt("Update profile", async () =>
        {
            var request = new UpdateProfileRequest(user.UserId, userName, photoUrl, RouteOf(user), apiKey, Timeout);
            var answer = await webRequestService.Send(request);
            if (answer.WasRead) (user.DisplayName, user.PhotoUrl, user.Banned) = (answer.Name, answer.Avatar, answer.Ban);
        });
        return UserInfo;
    }

    public async Task SignOut()
    {
        await ForgetAccount();
        OnSignedOut?.Invoke();
        messageBusService.Dispatch<SignedOutMessage>();
    }

    public async Task DeleteAccount()
    {
        if (UserInfo is not { } user) return;

        await Attempt("Delete account", async () =>
        {
            var request = new DeleteAccountRequest(user.UserId, UsersRoute, apiKey, Timeout);
            if ((await webRequestService.Send(request)).IsFailed) return;

            ServerSecrets.Instance.Forget(user.UserId);
            await ForgetAccount();
            OnAccountDeleted?.Invoke();
        });
    }

    public void Update()
    {
        for (var i = 0; i < providers.Count; i++) providers.GetAt(i).Value.Update();
    }

    public void SaveUserInfo()
    {
        if (UserInfo is null) return;
        var text = UserInfo.ToString();
        if (app.Preferences.Get(SaveUserInfoKey) == text) return;
        app.Preferences.Set(SaveUserInfoKey, text);
        app.Log.Info($"{Tag} Save user info: {text}");
    }

    public void Dispose() => SaveUserInfo();

    /// <summary>A provider's result; null when it is no JSON, as the empty text of a failed sign-in is not.</summary>
    private static JsonObject? Decode(string result)
    {
        try
        {
            return JsonNode.Parse(result)?.AsObject();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private string RouteOf(UserInfo user) => Constants.Route.Join(UsersRoute, user.UserId);

    private async Task ForgetAccount()
    {
        foreach (var provider in providers.Values) await provider.SignOut();
        UserInfo = null;
        app.Preferences.Remove(SaveUserInfoKey);
    }

    private async Task Attempt(string what, Func<Task> operation)
    {
        try
        {
            await operation();
        }
        catch (Exception error)
        {
            LogFailure(what, error);
        }
    }

    private void LogFailure(string what, Exception error) =>
        app.Log.Warning($"{Tag} {what} encountered an error: {error.Message}");
}
