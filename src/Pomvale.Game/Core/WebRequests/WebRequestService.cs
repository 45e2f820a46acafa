using Pomvale.Engine.Web;
using Pomvale.Game.Core.Locator;
using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Core.WebRequests;

/// <summary>
/// Sends requests to the game server. A call that fails comes back as a failed response; only a successful body that
/// cannot be parsed throws.
/// </summary>
public interface IWebRequestService
{
    Task<T> Send<T>(IWebRequest<T> webRequest) where T : IWebResponse, new();

    Task<T> Send<T>(IUploadWebRequest<T> webRequest) where T : IWebResponse, new();
}

[Service(typeof(IWebRequestService))]
public sealed class WebRequestService : IWebRequestService, IService
{
    private readonly Application app = Application.Current;

    public Task<T> Send<T>(IWebRequest<T> webRequest) where T : IWebResponse, new() =>
        Send<T>(CreateHttpRequest(webRequest), webRequest.ApiKey);

    public Task<T> Send<T>(IUploadWebRequest<T> webRequest) where T : IWebResponse, new() =>
        Send<T>(CreateHttpRequest(webRequest), webRequest.ApiKey);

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

    private async Task<T> Send<T>(HttpCall call, string apiKey) where T : IWebResponse, new()
    {
        if (!string.IsNullOrEmpty(apiKey)) call.Headers["x-api-key"] = apiKey;
        app.Log.Info($"{call.Method}: {call.Url}");

        var result = await app.Http.Send(call);
        if (result.Error is not null) LogFailure(result.Error);

        var response = new T();
        try
        {
            response.SetFinishedRequest(result);
            return response;
        }
        catch (Exception error)
        {
            LogFailure(error.Message);
            throw;
        }
    }

    private void LogFailure(string message) => app.Log.Warning($"[{nameof(WebRequestService)}] {message}");
}

/// <summary>The web request service has nothing to set yet.</summary>
public sealed class WebRequestServiceSettings : SettingsAssetSingleton<WebRequestServiceSettings>;
