using System.Text.Json;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Progression.Leaderboard;

namespace Pomvale.Game.Services.Leaderboard;

/// <summary>Reads the likes leaderboard as one account sees it.</summary>
public readonly record struct ReadLeaderboardCommand(string ServerUrl, string ApiKey, string UserId)
    : ICommand<ReadLeaderboardResponse>;

public sealed class ReadLeaderboardRequest(string url, string apiKey, string uid)
    : WebRequest<ReadLeaderboardResponse>(WebRequestMethod.Get, Constants.Route.Join(url, uid), apiKey, Constants.Route.Timeout)
{
    /// <summary>Bytes. The board is a few hundred short rows; a longer answer would freeze the frame that reads it.</summary>
    public const int LargestBoard = 512 * 1024;

    protected override string AboutAccount => uid;

    protected override int LargestAnswerBytes => LargestBoard;
}

public sealed class ReadLeaderboardResponse : WebResponse
{
    /// <summary>The rows as JSON; null when the call failed.</summary>
    public new string? RawData { get; private set; }

    /// <summary>The rows as read on the worker; null when the call failed or the text is no list of rows.</summary>
    public LeaderboardResponseData[]? Rows { get; private set; }

    public override object? Prepare(byte[] body)
    {
        try
        {
            return JsonSerializer.Deserialize<LeaderboardResponseData[]>(body, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            // The text stays, and whoever shows the board says what is wrong with it.
            return null;
        }
    }

    protected override void ParseResponseData() => (RawData, Rows) = (RawText, Prepared as LeaderboardResponseData[]);
}

public sealed class ReadLeaderboardCommandHandler(IWebRequestService webRequestService)
    : ICommandHandler<ReadLeaderboardCommand, ReadLeaderboardResponse>
{
    public Task<ReadLeaderboardResponse> Execute(ReadLeaderboardCommand command, CancellationToken cancellation = default) =>
        webRequestService.Send(new ReadLeaderboardRequest(command.ServerUrl, command.ApiKey, command.UserId));
}
