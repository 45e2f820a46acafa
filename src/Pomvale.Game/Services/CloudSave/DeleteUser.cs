/*
 * Deletes one user on the server: the handler wraps the command in a DELETE request, whose address
 * joins the command's endpoint and user id, and awaits the answer. Only an OK answer dispatches
 * DeletedUserMessage, but the response is returned either way, so the caller learns of a failure
 * from it alone.
 */
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Core.WebRequests;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>Deletes an account with its cloud save. The game registers no handler for it.</summary>
public readonly record struct DeleteUserCommand(string Endpoint, string ApiKey, string UserId) : ICommand<DeleteUserResponse>;

public sealed class DeleteUserRequest(DeleteUserCommand command) : WebRequest<DeleteUserResponse>(
    WebRequestMethod.Delete, Constants.Route.Join(command.Endpoint, command.UserId), command.ApiKey, Constants.Route.Timeout)
{
    protected override string AboutAccount => command.UserId;
}

public sealed class DeleteUserResponse : WebResponse
{
    /// <summary>
    /// Nothing is taken from the body; the handler goes by IsOk.
    /// </summary>
    protected override void ParseResponseData() { }
}

/// <summary>
/// Carries no user id, so a listener learns only that some deletion succeeded.
/// </summary>
public readonly record struct DeletedUserMessage : IMessage;

public sealed class DeleteUserCommandHandler(IWebRequestService webRequestService, IMessageBusService messageBusService)
    : ICommandHandler<DeleteUserCommand, DeleteUserResponse>
{
    public async Task<DeleteUserResponse> Execute(DeleteUserCommand command, CancellationToken cancellation = default)
    {
        var response = await webRequestService.Send(new DeleteUserRequest(command));
        if (response.IsOk) messageBusService.Dispatch<DeletedUserMessage>();
        return response;
    }
}
