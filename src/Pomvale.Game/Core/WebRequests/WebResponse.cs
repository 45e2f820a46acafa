using System.Text.Json.Nodes;
using Pomvale.Engine.Web;

namespace Pomvale.Game.Core.WebRequests;

/// <summary>How a call to the game server ended.</summary>
public interface IWebResponse
{
    bool IsFailed { get; }

    bool IsSucceeded { get; }

    string? Error { get; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    long ResponseCode { get; }

    string RawText { get; }

    byte[] RawData { get; }

    /// <summary>How long the server asked for before the next try; null when it did not say.</summary>
    TimeSpan? RetryAfter => null;

    void SetFinishedRequest(HttpResult request);

    /// <summary>Runs on a worker with the body of a successful answer; it must not touch the application.</summary>
    object? Prepare(byte[] body) => null;

    /// <summary>Turns the answer into a failed call, as when it was of the wrong shape or about another account.</summary>
    void Refuse(string reason) { }
}

/// <summary>A response that reads its own fields from the body of a successful call.</summary>
public abstract class WebResponse : IWebResponse
{
    private HttpResult finishedRequest = new(HttpOutcome.ConnectionError, 0, [], "The request has not been sent");

    public bool HasError => finishedRequest.Outcome != HttpOutcome.Success;

    public bool IsFailed => HasError;

    public bool IsSucceeded => !HasError;

    /// <summary>Succeeded with status 200 exactly, the only one that comes with the answer that was asked for.</summary>
    public bool IsOk => IsSucceeded && ResponseCode == 200;

    public string? Error => finishedRequest.Error;

    public long ResponseCode => finishedRequest.Status;

    public string RawText => finishedRequest.Text;

    public byte[] RawData => finishedRequest.Body;

    public TimeSpan? RetryAfter => finishedRequest.RetryAfter;

    /// <summary>
    /// The server said no for good: a 4xx that trying again unchanged cannot turn, unlike a time-out (408) or a limit
    /// of the rate (429).
    /// </summary>
    public bool IsDefiniteRefusal => finishedRequest is { Outcome: HttpOutcome.ProtocolError, Status: >= 400 and < 500 and not 408 and not 429 };

    /// <summary>The server's reason, from the JSON of a refusal; empty when it gave none.</summary>
    public string ServerReason
    {
        get
        {
            try
            {
                return IsFailed && RawData.Length is > 0 and < 4096 && JsonNode.Parse(RawText) is JsonObject json
                    ? json.GetString("Error")
                    : "";
            }
            catch (System.Text.Json.JsonException)
            {
                return "";
            }
        }
    }

    public void SetFinishedRequest(HttpResult request)
    {
        finishedRequest = request;
        if (HasError) return;

        // On the game's frame: a save of a megabyte is neither decoded nor logged here, but read from what the worker made.
        Application.Current.Log.Info("Response: " + Redaction.Head(request.Body));
        ParseResponseData();
    }

    public virtual object? Prepare(byte[] body) => null;

    public virtual void Refuse(string reason) =>
        finishedRequest = finishedRequest with { Outcome = HttpOutcome.DataProcessingError, Error = reason };

    /// <summary>Reads the answer of a successful call, from <see cref="Prepared"/> or else from <see cref="RawText"/>.</summary>
    protected abstract void ParseResponseData();

    /// <summary>What <see cref="Prepare"/> made of the body on the worker; null when it made nothing.</summary>
    protected object? Prepared => finishedRequest.Prepared;
}
