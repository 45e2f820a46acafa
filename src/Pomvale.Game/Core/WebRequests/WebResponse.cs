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

    void SetFinishedRequest(HttpResult request);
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

    public void SetFinishedRequest(HttpResult request)
    {
        finishedRequest = request;
        if (HasError) return;

        var body = RawText;
        Application.Current.Log.Info("Response: " + body);
        ParseResponseData(body);
    }

    protected abstract void ParseResponseData(string body);
}
