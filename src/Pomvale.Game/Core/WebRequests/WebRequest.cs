using System.Text;
using System.Text.Json;

namespace Pomvale.Game.Core.WebRequests;

public enum WebRequestMethod { Get, Post, Put, Delete, Head }

/// <summary>A call to the game server that is answered with a <typeparamref name="T"/>.</summary>
public interface IWebRequest<T> where T : IWebResponse, new()
{
    string Url { get; }

    /// <summary>Seconds; 0 waits for ever.</summary>
    int Timeout { get; }

    string ApiKey { get; }

    WebRequestMethod Method { get; }

    byte[] Body { get; }
}

/// <summary>A multipart form posted to the game server.</summary>
public interface IUploadWebRequest<T> where T : IWebResponse, new()
{
    string Url { get; }

    /// <summary>Seconds; 0 waits for ever.</summary>
    int Timeout { get; }

    string ApiKey { get; }

    MultipartFormDataContent PostForm { get; }
}

/// <summary>A request whose JSON body is the public properties that the subclass adds, under their own names.</summary>
public abstract class WebRequest<T>(WebRequestMethod method, string url, string apiKey, int timeout) : IWebRequest<T>
    where T : IWebResponse, new()
{
    string IWebRequest<T>.Url => url;

    int IWebRequest<T>.Timeout => timeout;

    string IWebRequest<T>.ApiKey => apiKey;

    WebRequestMethod IWebRequest<T>.Method => method;

    byte[] IWebRequest<T>.Body
    {
        get
        {
            var json = JsonSerializer.Serialize(this, GetType(), SerializeContractResolver.Settings);
            Application.Current.Log.Info($"[{GetType().Name}] Body: {ForLog(json)}");
            return Encoding.UTF8.GetBytes(json);
        }
    }

    /// <summary>The body without its secrets.</summary>
    protected virtual string ForLog(string body) => body;
}
