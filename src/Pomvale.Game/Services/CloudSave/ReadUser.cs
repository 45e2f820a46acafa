/*
 * Fetches one account together with the whole text of its cloud save and announces it to the game.
 * The handler turns the command into a GET on the endpoint joined with the user id, and the
 * response takes its members from the JSON answer. If that holds a record, a copy goes out on the
 * message bus as a ReadUserMessage. GameService listens for it and adopts the account by itself
 * only when Metadata is empty; otherwise whoever replaces the local save has to call AdoptAccount.
 */
using System.Text.Json.Nodes;
using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>Reads an account with its cloud save.</summary>
public readonly record struct ReadUserCommand(string UserId, string Endpoint, string ApiKey) : ICommand<ReadUserResponse>
{
    /// <summary>On the game's own server.</summary>
    public static ReadUserCommand For(string userId) => new(userId, Constants.Route.Users, Constants.Route.ApiKey);
}

public sealed class ReadUserRequest(ReadUserCommand command) : WebRequest<ReadUserResponse>(
    WebRequestMethod.Get, Constants.Route.Join(command.Endpoint, command.UserId), command.ApiKey, Constants.Route.Timeout)
{
    protected override string AboutAccount => command.UserId;
}

public sealed class ReadUserResponse : UserResponse
{
    /// <summary>The whole text of the save that was uploaded last; empty when there is none.</summary>
    public string Metadata { get; private set; } = "";

    public string AppVersion { get; private set; } = "";

    public DateTime CreatedAt { get; private set; }

    public DateTime UpdatedAt { get; private set; }

    public ReadUserMessage ToMessage() =>
        new(Id, GoogleId, AppleId, FacebookId, Name, Avatar, Metadata, Ban, SaveVersion, AppVersion, CreatedAt, UpdatedAt);

    protected override void Read(JsonObject json)
    {
        base.Read(json);
        Metadata = json.GetString("Metadata");
        AppVersion = json.GetString("AppVersion");
        CreatedAt = json.GetDateTime("CreatedAt");
        UpdatedAt = json.GetDateTime("UpdatedAt");
    }
}

/// <summary>
/// Being an IUserProfile lets GameService hand the message straight to TakeProfile when it adopts
/// the account.
/// </summary>
public readonly record struct ReadUserMessage(
    string Id, string GoogleId, string AppleId, string FacebookId, string Name, string Avatar, string Metadata, bool Ban,
    int SaveVersion, string AppVersion, DateTime CreatedAt, DateTime UpdatedAt) : IMessage, IUserProfile;

public sealed class ReadUserCommandHandler(IWebRequestService webRequestService, IMessageBusService messageBusService)
    : ICommandHandler<ReadUserCommand, ReadUserResponse>
{
    public async Task<ReadUserResponse> Execute(ReadUserCommand command, CancellationToken cancellation = default)
    {
        var response = await webRequestService.Send(new ReadUserRequest(command));
        // Without a record nothing is dispatched, so GameService leaves the account and the base
        // version as they were; the caller still gets the response and must check it.
        if (response.HasRecord) messageBusService.Dispatch(response.ToMessage());
        return response;
    }
}
