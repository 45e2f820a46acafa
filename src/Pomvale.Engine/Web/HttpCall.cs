using System.Text;

namespace Pomvale.Engine.Web;

/// <summary>One request to a web server.</summary>
public sealed record HttpCall(HttpMethod Method, string Url)
{
    public HttpContent? Body { get; init; }

    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Real seconds until the call is given up; 0 waits for ever.</summary>
    public float Timeout { get; init; }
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
}
