using System.Text.Json.Nodes;

namespace Pomvale.Game.Services.Social;

public enum SocialResultState
{
    Success = 0,
    NullResult = 1,
    UserCanceled = 2,
    ApiError = 3,
    EmptyRawResult = 4,
    ParsingFailed = 5,
}

/// <summary>The answer to a call of the social network.</summary>
public interface IResult
{
    string? Error { get; }

    string? RawResult { get; }

    bool Cancelled { get; }
}

public record Result(bool Cancelled, string? Error, string? RawResult) : IResult;

/// <summary>A login as the game sees it. The user id and the token are empty unless it succeeded.</summary>
public sealed record SocialLoginResult(string UserId, string AccessToken, bool Cancelled, string? Error, string? RawResult)
    : Result(Cancelled, Error, RawResult)
{
    /// <summary>Leaves out the token, and the raw text that repeats it.</summary>
    public override string ToString() => $"Login of '{UserId}', cancelled: {Cancelled}, error: '{Error}'";
}

/// <summary>An answer whose raw text has been read as JSON.</summary>
public abstract class SocialResult
{
    protected SocialResult(IResult? result)
    {
        RawResult = result?.RawResult;
        State = result switch
        {
            null => SocialResultState.NullResult,
            { Cancelled: true } => SocialResultState.UserCanceled,
            { Error.Length: > 0 } => SocialResultState.ApiError,
            { RawResult: null or "" } => SocialResultState.EmptyRawResult,
            _ => SocialResultState.Success,
        };
        if (State == SocialResultState.ApiError) Error = result!.Error;
        if (IsFailed) return;

        try
        {
            OnDataReady(JsonNode.Parse(RawResult!) as JsonObject);
        }
        catch (Exception error)
        {
            (State, Error) = (SocialResultState.ParsingFailed, error.Message);
        }
    }

    public SocialResultState State { get; }

    public string? RawResult { get; }

    public string? Error { get; }

    public bool IsSucceeded => State == SocialResultState.Success;

    public bool IsFailed => !IsSucceeded;

    /// <summary>Runs before the subclass's constructor body. Null when the text is JSON, but no object.</summary>
    protected abstract void OnDataReady(JsonObject? json);
}
