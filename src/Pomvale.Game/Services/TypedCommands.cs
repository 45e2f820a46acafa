/*
 * Wraps the generic command bus in operations named after one command each, so that a caller need
 * not spell out which handler and response belong to a command. The extension blocks hold no state
 * and add no checks: each call goes straight to the bus. A handler is meant to be registered
 * before its command is executed; Execute then returns the bus's task for the response, and
 * UnRegister takes the handler off again.
 */
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Game.Services.Leaderboard;

namespace Pomvale.Game.Services;

/// <summary>The command bus's operations for <see cref="ReadUserCommand"/>.</summary>
public static class ReadUserCommandHandlerExtensions
{
    extension(ICommandBusService bus)
    {
        public void Register_ReadUserCommandHandler(ReadUserCommandHandler handler) => bus.Register(handler);

        // Takes no handler: the type argument alone tells the bus which registration is meant, so
        // the caller need not keep the instance.
        public void UnRegister_ReadUserCommandHandler() => bus.UnRegister<ReadUserCommandHandler>();

        // Both types are spelled out because C# does not infer a type argument from a return type
        // alone. The bus's task is handed back unawaited, so a failure that it carries surfaces
        // where the caller awaits it.
        public Task<ReadUserResponse> Execute_ReadUserCommandHandler(ReadUserCommand command) =>
            bus.Execute<ReadUserCommand, ReadUserResponse>(command);
    }
}

/// <summary>The command bus's operations for <see cref="ReadVersionCommand"/>.</summary>
public static class ReadVersionCommandHandlerExtensions
{
    extension(ICommandBusService bus)
    {
        public void Register_ReadVersionCommandHandler(ReadVersionCommandHandler handler) => bus.Register(handler);

        public void UnRegister_ReadVersionCommandHandler() => bus.UnRegister<ReadVersionCommandHandler>();

        public Task<ReadVersionResponse> Execute_ReadVersionCommandHandler(ReadVersionCommand command) =>
            bus.Execute<ReadVersionCommand, ReadVersionResponse>(command);
    }
}

/// <summary>The command bus's operations for <see cref="UpdateUserCommand"/>.</summary>
public static class UpdateUserCommandHandlerExtensions
{
    extension(ICommandBusService bus)
    {
        public void Register_UpdateUserCommandHandler(UpdateUserCommandHandler handler) => bus.Register(handler);

        public void UnRegister_UpdateUserCommandHandler() => bus.UnRegister<UpdateUserCommandHandler>();

        public Task<UpdateUserResponse> Execute_UpdateUserCommandHandler(UpdateUserCommand command) =>
            bus.Execute<UpdateUserCommand, UpdateUserResponse>(command);
    }
}

/// <summary>The command bus's operations for <see cref="DeleteUserCommand"/>.</summary>
public static class DeleteUserCommandHandlerExtensions
{
    extension(ICommandBusService bus)
    {
        public void Register_DeleteUserCommandHandler(DeleteUserCommandHandler handler) => bus.Register(handler);

        // Acts on the bus that it is called on, which must be the one that the handler was
        // registered with.
        public void UnRegister_DeleteUserCommandHandler() => bus.UnRegister<DeleteUserCommandHandler>();

        public Task<DeleteUserResponse> Execute_DeleteUserCommandHandler(DeleteUserCommand command) =>
            bus.Execute<DeleteUserCommand, DeleteUserResponse>(command);
    }
}

/// <summary>The command bus's operations for <see cref="ReadLeaderboardCommand"/>.</summary>
public static class ReadLeaderboardCommandHandlerExtensions
{
    extension(ICommandBusService bus)
    {
        public void Register_ReadLeaderboardCommandHandler(ReadLeaderboardCommandHandler handler) => bus.Register(handler);

        public void UnRegister_ReadLeaderboardCommandHandler() => bus.UnRegister<ReadLeaderboardCommandHandler>();

        public Task<ReadLeaderboardResponse> Execute_ReadLeaderboardCommandHandler(ReadLeaderboardCommand command) =>
            bus.Execute<ReadLeaderboardCommand, ReadLeaderboardResponse>(command);
    }
}
