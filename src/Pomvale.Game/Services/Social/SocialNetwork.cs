/*
 * Adapts the shared SocialEngine to ISocialNetwork. It keeps no login state of its own: the ids,
 * the token and the flags are read from the engine, so instances that share an engine also share
 * them. The constructor must store the ids before Initialize starts the engine, and logins pass
 * the permission texts along and convert the result before calling back.
 */
using System.Text.Json;

namespace Pomvale.Game.Services.Social;

/// <summary>In snake case, a member's name is the network's text for that permission.</summary>
public enum SocialPermissions
{
    /// <summary>
    /// Renaming a member changes the text sent to the network: PhotoFeedBasic becomes
    /// "photo_feed_basic".
    /// </summary>
    PhotoFeedBasic,
    Email,
    PublicProfile,
    UserBirthday,
    UserFriends,
    UserHometown,
    UserLocation,
    UserLikes,
    UserPhotos,
    UserPosts,
    UserVideos,
    UserAgeRange,
}

/// <summary>Starting a social network, and logging in and out.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    void Initialize(Action? onInitComplete = null, Action<bool>? onHide = null, string? authResponse = null);

    void LogInWithPublishPermissions(Action<SocialLoginResult> callback);

    void LogInWithReadPermissions(Action<SocialLoginResult> callback);

    void LogOut();
}

public sealed class SocialNetwork : ISocialNetwork
{
    private readonly SocialEngine engine = SocialEngine.Instance;
    /// <summary>
    /// What both kinds of login ask for; PermissionsStrings turns these into "email" and
    /// "public_profile".
    /// </summary>
    private readonly SocialPermissions[] permissions = [SocialPermissions.Email, SocialPermissions.PublicProfile];

    public SocialNetwork(string appId, string clientToken) => (engine.AppId, engine.ClientToken) = (appId, clientToken);

    public bool IsInitialized => engine.IsInitialized;

    public bool IsLoggedIn => engine.IsLoggedIn;

    public SocialAccessToken? AccessToken => engine.AccessToken;

    public string AccessTokenString => AccessToken?.TokenString ?? "";

    public string ClientToken => engine.ClientToken;

    public IEnumerable<string> PermissionsStrings =>
        permissions.Select(permission => JsonNamingPolicy.SnakeCaseLower.ConvertName(permission.ToString()));

    /// <summary>When it is initialised already, it only reports the activation and does not call back.</summary>
    public void Initialize(Action? onInitComplete = null, Action<bool>? onHide = null, string? authResponse = null)
    {
        // The two delegates are joined in order, so the activation is logged before the caller's
        // callback runs. A null onInitComplete adds nothing, and ActivateApp still runs.
        if (IsInitialized) ActivateApp();
        else engine.Init(ActivateApp + onInitComplete, onHide, authResponse);
    }

    /// <summary>
    /// The callback is invoked without a null check, so it must be given, unlike the one for Api.
    /// </summary>
    public void LogInWithPublishPermissions(Action<SocialLoginResult> callback) =>
        engine.LogInWithPublishPermissions(PermissionsStrings, result => callback(result.ToSocialLoginResult()));

    public void LogInWithReadPermissions(Action<SocialLoginResult> callback) =>
        engine.LogInWithReadPermissions(PermissionsStrings, result => callback(result.ToSocialLoginResult()));

    public void LogOut() => engine.LogOut();

    public void ActivateApp() => engine.ActivateApp();

    public void Api(string query, HttpMethod method, Action<IResult>? callback, IReadOnlyDictionary<string, string>? formData) =>
        engine.Api(query, method, callback, formData);
}
