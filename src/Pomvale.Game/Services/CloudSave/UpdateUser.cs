using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>
/// Uploads a save that descends from the server's <paramref name="BaseVersion"/>; the server refuses it (409) when its
/// copy has moved on since. The name and the avatar are not sent.
/// </summary>
public readonly record struct UpdateUserCommand(
    string ServerUrl, string ApiKey, string UserId, string UserName, string UserAvatar, string Metadata, int BaseVersion)
    : ICommand<UpdateUserResponse>;

public sealed class UpdateUserRequest(UpdateUserCommand command) : WebRequest<UpdateUserResponse>(
    WebRequestMethod.Put, Constants.Route.Join(command.ServerUrl, command.UserId), command.ApiKey, Constants.Route.Timeout)
{
    public string Metadata => command.Metadata;

    public string AppVersion => Application.Version;

    /// <summary>A text, as the server's members are.</summary>
    public string BaseVersion => command.BaseVersion.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override string AboutAccount => command.UserId;
}

public sealed class UpdateUserResponse : UserResponse
{
    /// <summary>The server's copy has moved on since the version that the upload descends from.</summary>
    public bool IsConflict => IsFailed && ResponseCode == 409;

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
