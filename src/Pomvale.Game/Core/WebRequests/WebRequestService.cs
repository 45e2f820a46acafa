using Pomvale.Engine.Web;
using Pomvale.Game.Core.Locator;
using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Core.WebRequests;

/// <summary>
/// Sends requests to the game server. A call that fails comes back as a failed response, and so does an answer that
/// cannot be read or that is about another account than the one asked for; nothing here throws.
/// </summary>
public interface IWebRequestService
{
    Task<T> Send<T>(IWebRequest<T> webRequest) where T : IWebResponse, new();

    Task<T> Send<T>(IUploadWebRequest<T> webRequest) where T : IWebResponse, new();

    /// <summary>
    /// Set by the sign-in: given an account and the secret that the server refused for it, gets the account a fresh
    /// secret if this launch has not yet tried, and tells whether it now holds another one.
    /// </summary>
    Func<string, string, Task<bool>>? RenewSecret { get; set; }
}

[Service(typeof(IWebRequestService))]
public sealed class WebRequestService : IWebRequestService, IService
{
    private readonly Application app = Application.Current;

    public Func<string, string, Task<bool>>? RenewSecret { get; set; }

    public async Task<T> Send<T>(IWebRequest<T> webRequest) where T : IWebResponse, new()
    {
        var account = webRequest.AccountId;
        var secret = account == "" ? "" : ServerSecrets.Instance.For(account);
        var response = await Send(webRequest, secret);

        // Whichever call meets a refused secret, the one fresh sign-in of a launch answers it, and the call goes once more.
        if (response.ResponseCode == 401 && account != "" && RenewSecret is { } renew && await renew(account, secret))
        {
            response = await Send(webRequest, ServerSecrets.Instance.For(account));
        }

        return response;
    }

    public Task<T> Send<T>(IUploadWebRequest<T> webRequest) where T : IWebResponse, new() =>
        Send(CreateHttpRequest(webRequest), webRequest.ApiKey, new T(), "");

    private Task<T> Send<T>(IWebRequest<T> webRequest, string secret) where T : IWebResponse, new()
    {
        var response = new T();
        var call = CreateHttpRequest(webRequest) with
        {
            LargestBodyBytes = webRequest.LargestAnswerBytes,
            Prepare = response.Prepare,
        };
        if (secret != "") call.Headers["Authorization"] = "Bearer " + secret;
        return Send(call, webRequest.ApiKey, response, webRequest.AnswerId);
    }

    private static HttpCall CreateHttpRequest<T>(IUploadWebRequest<T> request) where T : IWebResponse, new() =>
        new(HttpMethod.Post, request.Url) { Body = request.PostForm, Timeout = request.Timeout };

    private static HttpCall CreateHttpRequest<T>(IWebRequest<T> request) where T : IWebResponse, new() =>
        new(new(request.Method.ToString().ToUpperInvariant()), request.Url)
        {
            Timeout = request.Timeout,
            Body = request.Method == WebRequestMethod.Get
                ? null
                : new ByteArrayContent(request.Body) { Headers = { ContentType = new("application/json") } },
        };

    private async Task<T> Send<T>(HttpCall call, string apiKey, T response, string account) where T : IWebResponse, new()
    {
        if (!string.IsNullOrEmpty(apiKey)) call.Headers["x-api-key"] = apiKey;
        app.Log.Info($"{call.Method}: {call.Url}");

        var result = await app.Http.Send(call);
        try
        {
            response.SetFinishedRequest(result);
        }
        catch (Exception error)
        {
            response.Refuse($"The answer is of the wrong shape: {error.Message}");
        }

        if (response is IAccountAnswer { HasRecord: true } answer && account != "" && answer.Id != account)
        {
            response.Refuse($"The answer is about another account than {account}");
        }

        if (response.IsFailed) LogFailure(call, response);
        return response;
    }

    private void LogFailure(HttpCall call, IWebResponse response)
    {
        var reason = (response as WebResponse)?.ServerReason is { Length: > 0 } said ? $" ({said})" : "";
        app.Log.Warning($"[{nameof(WebRequestService)}] {call.Method} {call.Url} failed: {response.Error}{reason}");
    }
}

/// <summary>An answer that describes one account, by its id.</summary>
public interface IAccountAnswer
{
    string Id { get; }

    bool HasRecord { get; }
}

/// <summary>The web request service has nothing to set yet.</summary>
public sealed class WebRequestServiceSettings : SettingsAssetSingleton<WebRequestServiceSettings>;
