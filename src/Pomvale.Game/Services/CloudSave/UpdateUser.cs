using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>Uploads a save. The name and the avatar are not sent.</summary>
public readonly record struct UpdateUserCommand(
    string ServerUrl, string ApiKey, string UserId, string UserName, string UserAvatar, string Metadata)
    : ICommand<UpdateUserResponse>;

public sealed class UpdateUserRequest(UpdateUserCommand command) : WebRequest<UpdateUserResponse>(
    WebRequestMethod.Put, Constants.Route.Join(command.ServerUrl, command.UserId), command.ApiKey, Constants.Route.Timeout)
{
    public string Metadata => command.Metadata;

    public string AppVersion => Application.Version;
}

public sealed class UpdateUserResponse : UserResponse
{
    public UpdatedUserMessage ToMessage() => new(Id, GoogleId, AppleId, FacebookId, Name, Avatar, Ban, SaveVersion);
}

public readonly record struct UpdatedUserMessage(
    string Id, string GoogleId, string AppleId, string FacebookId, string Name, string Avatar, bool Ban, int SaveVersion)
    : IMessage, IUserProfile;

public sealed class UpdateUserCommandHandler(IWebRequestService webRequestService, IMessageBusService messageBusService)
    : ICommandHandler<UpdateUserCommand, UpdateUserResponse>
{
    public async Task<UpdateUserResponse> Execute(UpdateUserCommand command, CancellationToken cancellation = default)
    {
        var response = await webRequestService.Send(new UpdateUserRequest(command));
        if (response.HasRecord) messageBusService.Dispatch(response.ToMessage());
        return response;
    }
}
