using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.WebRequests;

namespace Pomvale.Game.Services.Leaderboard;

/// <summary>Reads the likes leaderboard as one account sees it.</summary>
public readonly record struct ReadLeaderboardCommand(string ServerUrl, string ApiKey, string UserId)
    : ICommand<ReadLeaderboardResponse>;

public sealed class ReadLeaderboardRequest(string url, string apiKey, string uid)
    : WebRequest<ReadLeaderboardResponse>(WebRequestMethod.Get, Constants.Route.Join(url, uid), apiKey, Constants.Route.Timeout);

public sealed class ReadLeaderboardResponse : WebResponse
{
    /// <summary>The rows as JSON; null when the call failed.</summary>
    public new string? RawData { get; private set; }

    protected override void ParseResponseData(string body) => RawData = body;
}

public sealed class ReadLeaderboardCommandHandler(IWebRequestService webRequestService)
    : ICommandHandler<ReadLeaderboardCommand, ReadLeaderboardResponse>
{
    public Task<ReadLeaderboardResponse> Execute(ReadLeaderboardCommand command, CancellationToken cancellation = default) =>
        webRequestService.Send(new ReadLeaderboardRequest(command.ServerUrl, command.ApiKey, command.UserId));
}
