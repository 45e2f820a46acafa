using System.Text.Json.Nodes;
using Pomvale.Game.Core;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Services.Devices;

namespace Pomvale.Game.Services.Accounts;

/// <summary>Signs in with a device id; the server makes an account for one that it does not know.</summary>
public sealed class SignInRequest(string id, string appVersion, string url, string apiKey, int timeout)
    : WebRequest<SignInResponse>(WebRequestMethod.Post, url, apiKey, timeout)
{
    public string Id => id;

    public string AppVersion => appVersion;

    protected override string ForLog(string body) => id == "" ? body : body.Replace(id, AdvertisingIdentifier.Mask(id));
}

public sealed class SignInResponse : UserResponse
{
    protected override void Read(JsonObject json)
    {
        base.Read(json);
        if (HasRecord) Application.Current.Log.Info($"[{nameof(SignInResponse)}] User {Id} signed-in.");
    }
}

/// <summary>Links a provider's account to the game account.</summary>
/// <remarks>The provider's secret proves the identity, so that nobody who merely knows its name can take its account.</remarks>
public sealed class LinkProviderRequest(
    string accountId, string providerId, string userId, string userSecret, string userName, string userAvatar, string url,
    string apiKey, int timeout)
    : WebRequest<LinkProviderResponse>(WebRequestMethod.Post, url, apiKey, timeout)
{
    public string ProviderId => providerId;

    public string UserId => userId;

    public string UserSecret => userSecret;

    public string UserName => userName;

    public string UserAvatar => userAvatar;

    protected override string AboutAccount => accountId;

    // The identity may belong to another account, whose record then comes with a secret of its own.
    protected override string AnsweredFor => "";
}

/// <summary>The account that the provider is linked to now, which may be another than the signed-in one.</summary>
public sealed class LinkProviderResponse : UserResponse
{
    public ProviderInfo ToProviderInfo(AuthProvider provider) => new(provider.ToProviderID(), provider switch
    {
        AuthProvider.Facebook => FacebookId,
        AuthProvider.Google => GoogleId,
        AuthProvider.Apple => AppleId,
        _ => Id,
    });
}

/// <summary>Takes a provider off the game account.</summary>
public sealed class UnlinkProviderRequest(string accountId, string providerId, string url, string apiKey, int timeout)
    : WebRequest<UnlinkProviderResponse>(WebRequestMethod.Post, url, apiKey, timeout)
{
    public string ProviderId => providerId;

    protected override string AboutAccount => accountId;
}

public sealed class UnlinkProviderResponse : UserResponse;

/// <summary>Changes the account's name and photo.</summary>
public sealed class UpdateProfileRequest(
    string accountId, string userName, string photoUrl, string url, string apiKey, int timeout)
    : WebRequest<UpdateProfileResponse>(WebRequestMethod.Put, url, apiKey, timeout)
{
    public string Name => userName;

    public string Avatar => photoUrl;

    protected override string AboutAccount => accountId;
}

public sealed class UpdateProfileResponse : UserResponse
{
    public DateTime UpdatedAt { get; private set; }

    protected override void Read(JsonObject json)
    {
        base.Read(json);
        UpdatedAt = json.GetDateTime("UpdatedAt");
    }
}

/// <summary>Deletes the account and its cloud save.</summary>
public sealed class DeleteAccountRequest(string userId, string url, string apiKey, int timeout)
    : WebRequest<DeleteAccountResponse>(WebRequestMethod.Delete, Constants.Route.Join(url, userId), apiKey, timeout)
{
    protected override string AboutAccount => userId;
}

public sealed class DeleteAccountResponse : WebResponse
{
    protected override void ParseResponseData()
    {
        if (IsOk) Application.Current.Log.Info($"[{nameof(DeleteAccountResponse)}] User has signed-out.");
    }
}
