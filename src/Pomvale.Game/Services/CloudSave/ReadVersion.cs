/*
 * Asks for an account's profile and save version without transferring the save itself. The command
 * carries the finished address, which For builds by adding "/versions" to the user's route, so the
 * request joins nothing and uses the user id only for AboutAccount. The handler sends the request
 * and dispatches a ReadVersionMessage when the answer holds a record. GameService registers this
 * handler but not that message, so reading a version does not make it the local save's base.
 */
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>Reads an account and the version of its cloud save, without the save. The endpoint is the whole address.</summary>
public sealed record ReadVersionCommand(string Endpoint, string ApiKey, string UserId) : ICommand<ReadVersionResponse>
{
    /// <summary>On the game's own server.</summary>
    public static ReadVersionCommand For(string userId) =>
        new(Constants.Route.Join(Constants.Route.Users, userId) + "/versions", Constants.Route.ApiKey, userId);
}

public sealed class ReadVersionRequest(ReadVersionCommand command)
    : WebRequest<ReadVersionResponse>(WebRequestMethod.Get, command.Endpoint, command.ApiKey, Constants.Route.Timeout)
{
    protected override string AboutAccount => command.UserId;
}

public sealed class ReadVersionResponse : UserResponse
{
    public string UserName => Name;

    public string UserAvatar => Avatar;

    public ReadVersionMessage ToMessage() => new(Id, GoogleId, AppleId, FacebookId, UserName, UserAvatar, Ban, SaveVersion);
}

/// <summary>
/// Not an IUserProfile, unlike ReadUserMessage, so it cannot be passed to GameService's Follow as
/// it stands.
/// </summary>
public readonly record struct ReadVersionMessage(
    string Id, string GoogleId, string AppleId, string FacebookId, string UserName, string UserAvatar, bool Ban, int SaveVersion)
    : IMessage;

public sealed class ReadVersionCommandHandler(IWebRequestService webRequestService, IMessageBusService messageBusService)
    : ICommandHandler<ReadVersionCommand, ReadVersionResponse>
{
    public async Task<ReadVersionResponse> Execute(ReadVersionCommand command, CancellationToken cancellation = default)
    {
        var response = await webRequestService.Send(new ReadVersionRequest(command));
        if (response.HasRecord) messageBusService.Dispatch(response.ToMessage());
        return response;
    }
}
