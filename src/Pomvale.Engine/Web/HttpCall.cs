using System.Text;

namespace Pomvale.Engine.Web;

/// <summary>One request to a web server.</summary>
public sealed record HttpCall(HttpMethod Method, string Url)
{
    public HttpContent? Body { get; init; }

    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Real seconds until the call is given up; 0 waits for ever.</summary>
    public float Timeout { get; init; }

    /// <summary>A longer answer is a data error, read no further than this.</summary>
    public int LargestBodyBytes { get; init; } = Http.LargestBodyBytes;

    /// <summary>
    /// For an address that someone else chose: https only, and never to this computer or a private or link-local
    /// network, judged by the address that the name resolves to when the connection is made.
    /// </summary>
    public bool IsPublicOnly { get; init; }

    /// <summary>
    /// Runs on the worker with a successful answer, so that a large one costs the game no frame; what it gives is the
    /// result's <see cref="HttpResult.Prepared"/>. It must not touch the application. What it throws makes a data error.
    /// </summary>
    public Func<byte[], object?>? Prepare { get; init; }
}

public enum HttpOutcome
{
    Success,

    /// <summary>No answer came: a bad address, a server that is down, or the time-out.</summary>
    ConnectionError,

    /// <summary>The server answered with a status other than success.</summary>
    ProtocolError,

    /// <summary>The answer's body could not be read.</summary>
    DataProcessingError,
}

/// <summary>How a call ended. The status is 0 when no answer came, and the error is null on success.</summary>
public sealed record HttpResult(HttpOutcome Outcome, int Status, byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>How long the server asked the caller to wait before the next try; null when it did not say.</summary>
    public TimeSpan? RetryAfter { get; init; }

    /// <summary>What the call's <see cref="HttpCall.Prepare"/> made of the body.</summary>
    public object? Prepared { get; init; }
}
