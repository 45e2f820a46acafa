namespace Pomvale.Game.Core.Commands;

/// <summary>Takes each command to the one handler of its type. A later handler replaces an earlier one.</summary>
public interface ICommandBus
{
    void Register<TCommand>(ICommandHandler<TCommand> handler) where TCommand : ICommand;

    void Register<TCommand, TResponse>(ICommandHandler<TCommand, TResponse> handler) where TCommand : ICommand<TResponse>;

    void UnRegister<THandler>() where THandler : ICommandHandler;

    /// <summary>Does nothing when the command has no handler.</summary>
    Task Execute<TCommand>(TCommand command, CancellationToken cancellation = default) where TCommand : ICommand;

    /// <summary>Fails when the command has no handler.</summary>
    Task<TResponse> Execute<TCommand, TResponse>(TCommand command, CancellationToken cancellation = default)
        where TCommand : ICommand<TResponse>;

    void Clear();
}

/// <summary>The game's one command bus, as the locator hands it out.</summary>
public interface ICommandBusService : ICommandBus;
