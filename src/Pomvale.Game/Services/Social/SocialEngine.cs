/*
 * Plays the part of a social SDK without contacting a network. Init, logins and Api calls hand
 * their answers to Later, which schedules them on the application, while events and purchases are
 * written to the AnalyticsFile at once. SocialNetwork reaches the engine through Instance and
 * turns its login results into the game's own form with ToSocialLoginResult.
 */
using Pomvale.Game.Services.Analytics.Local;

namespace Pomvale.Game.Services.Social;

/// <summary>Proof that a user has logged in.</summary>
public sealed class SocialAccessToken(string userId, string tokenString)
{
    public string UserId => userId;

    public string TokenString => tokenString;
}

/// <summary>A login as the network reports it.</summary>
public sealed record SocialSdkLoginResult(SocialAccessToken? AccessToken, bool Cancelled, string? Error, string? RawResult)
    : Result(Cancelled, Error, RawResult)
{
    /// <summary>
    /// Without a token the id and the token become empty texts, so the game's record never carries
    /// null in them; the other three values pass unchanged.
    /// </summary>
    public SocialLoginResult ToSocialLoginResult() =>
        new(AccessToken?.UserId ?? "", AccessToken?.TokenString ?? "", Cancelled, Error, RawResult);
}

/// <summary>The desktop's social network: every login is cancelled, and events stay on the machine.</summary>
public sealed class SocialEngine
{
    private readonly Application app = Application.Current;

    public static SocialEngine Instance => Application.Current.Shared<SocialEngine>();

    public string AppId { get; set; } = "";

    public string ClientToken { get; set; } = "";

    public string GraphApiVersion => "";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Only LogOut assigns this, and it assigns null, so IsLoggedIn stays false.
    /// </summary>
    public SocialAccessToken? AccessToken { get; private set; }

    public bool IsLoggedIn => AccessToken is not null;

    /// <summary>No view of the network ever covers the game, so <paramref name="onHide"/> is never called.</summary>
    public void Init(Action? onInitComplete, Action<bool>? onHide, string? authResponse) => Later(() =>
    {
        // Set within the scheduled action and before the callback, so code run by onInitComplete
        // can rely on it.
        IsInitialized = true;
        onInitComplete?.Invoke();
    });

    public void Init(string appId, string clientToken, string? authResponse, Action<bool>? onHide, Action? onInitComplete)
    {
        (AppId, ClientToken) = (appId, clientToken);
        // The app id and client token are stored first, then the shorter overload does the rest;
        // it takes its arguments in another order.
        Init(onInitComplete, onHide, authResponse);
    }

    public void ActivateApp() => LogAppEvent("activate_app", null, null);

    public void LogInWithReadPermissions(IEnumerable<string> permissions, Action<SocialSdkLoginResult>? callback) =>
        Cancel(callback);

    public void LogInWithPublishPermissions(IEnumerable<string> permissions, Action<SocialSdkLoginResult>? callback) =>
        Cancel(callback);

    public void LogOut() => AccessToken = null;

    public void LogAppEvent(string logEvent, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        app.Shared<AnalyticsFile>().Write("social", logEvent, new { valueToSum, parameters });

    public void LogPurchase(float logPurchase, string? currency, IReadOnlyDictionary<string, object>? parameters) =>
        app.Shared<AnalyticsFile>().Write("social", "purchase", new { logPurchase, currency, parameters });

    /// <summary>
    /// The request is not looked at. The answer has an error and is not cancelled, so a
    /// SocialResult built from it ends in the state ApiError, while one built from a cancelled
    /// login ends in UserCanceled.
    /// </summary>
    public void Api(string query, HttpMethod method, Action<IResult>? callback, IReadOnlyDictionary<string, string>? formData) =>
        Later(() => callback?.Invoke(new Result(Cancelled: false, "Not logged in.", RawResult: null)));

    private void Cancel(Action<SocialSdkLoginResult>? callback) =>
        Later(() => callback?.Invoke(new(AccessToken: null, Cancelled: true, Error: null, RawResult: null)));

    /// <summary>
    /// A delay of 0 still passes through the application's scheduler, so answers take the same
    /// route as other timed work.
    /// </summary>
    private void Later(Action answer) => app.AfterUnscaled(0, answer);
}
