using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.Leaderboard;

namespace Pomvale.Game.Progression.Leaderboard;

/// <summary>One reading of the leaderboard from the server, with a second try if the first fails.</summary>
public sealed class LeaderboardDataLogic
{
    private readonly ICommandBusService commandBusService = GameService.Get<ICommandBusService>();
    private readonly IAuthenticationService authenticationService = GameService.Get<IAuthenticationService>();

    /// <summary>The text of a good answer; null without one, or without an account to ask for.</summary>
    public string? ResponseData { get; private set; }

    /// <summary>The rows of a good answer, read off the game's frame; null when the text is no list of rows.</summary>
    public LeaderboardResponseData[]? Rows { get; private set; }

    public async Task LoadLeaderboardData()
    {
        if (authenticationService.UserInfo is not { } user || !Constants.Route.IsConfigured) return;

        var command = new ReadLeaderboardCommand(Constants.Route.Leaderboard, Constants.Route.ApiKey, user.UserId);
        var answer = await commandBusService.Execute_ReadLeaderboardCommandHandler(command);
        if (!answer.IsOk) answer = await commandBusService.Execute_ReadLeaderboardCommandHandler(command);
        ResponseData = answer is { IsOk: true, RawData.Length: > 0 } ? answer.RawData : null;
        Rows = ResponseData is null ? null : answer.Rows;
    }
}
