using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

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

    /// <summary>The account that the call is about, whose secret it carries.</summary>
    string AccountId => "";

    /// <summary>The account whose record the answer must be; empty when any may come.</summary>
    string AnswerId => AccountId;

    /// <summary>A longer answer is a failed call.</summary>
    int LargestAnswerBytes => Redaction.LargestAnswerBytes;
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

    string IWebRequest<T>.AccountId => AboutAccount;

    string IWebRequest<T>.AnswerId => AnsweredFor;

    int IWebRequest<T>.LargestAnswerBytes => LargestAnswerBytes;

    byte[] IWebRequest<T>.Body
    {
        get
        {
            var json = JsonSerializer.Serialize(this, GetType(), SerializeContractResolver.Settings);
            Application.Current.Log.Info($"[{GetType().Name}] Body: {ForLog(Redaction.Head(json))}");
            return Encoding.UTF8.GetBytes(json);
        }
    }

    /// <summary>The account whose secret the call carries; empty for a call that is about no account yet.</summary>
    protected virtual string AboutAccount => "";

    /// <summary>The account whose record the answer must be.</summary>
    protected virtual string AnsweredFor => AboutAccount;

    protected virtual int LargestAnswerBytes => Redaction.LargestAnswerBytes;

    /// <summary>The body without its secrets.</summary>
    protected virtual string ForLog(string body) => body;
}

/// <summary>What the log may see of a call.</summary>
public static partial class Redaction
{
    /// <summary>A save with a full restaurant is well under one megabyte.</summary>
    public const int LargestAnswerBytes = 8 * 1024 * 1024;

    /// <summary>Characters of a call's body that the log keeps: enough to tell what went or came, never a whole save.</summary>
    public const int LoggedHead = 320;

    /// <summary>Blanks the value of every member whose name ends in "Secret", also one that the text's end cuts short.</summary>
    public static string WithoutSecrets(string json) => SecretMember().Replace(json, "$1\"***\"");

    /// <summary>The start of a body for the log, without its secrets, and how long the whole is when it is cut.</summary>
    public static string Head(string text) =>
        text.Length <= LoggedHead ? WithoutSecrets(text) : $"{WithoutSecrets(text[..LoggedHead])}... ({text.Length} characters)";

    /// <summary>The start of an answer's body for the log; only that much of it is decoded.</summary>
    public static string Head(byte[] body) =>
        body.Length <= LoggedHead
            ? WithoutSecrets(Encoding.UTF8.GetString(body))
            : $"{WithoutSecrets(Encoding.UTF8.GetString(body, 0, LoggedHead))}... ({body.Length} bytes)";

    [GeneratedRegex("""("\w*Secret"\s*:\s*)"(?:[^"\\]|\\.)*(?:"|\\?\z)""")]
    private static partial Regex SecretMember();
}
