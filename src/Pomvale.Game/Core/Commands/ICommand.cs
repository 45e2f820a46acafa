namespace Pomvale.Game.Core.Commands;

/// <summary>A request that the command bus takes to its one handler.</summary>
public interface ICommand;

/// <summary>A command that is answered.</summary>
public interface ICommand<TResponse> : ICommand;

/// <summary>Carries out the commands of one type.</summary>
public interface ICommandHandler;

public interface ICommandHandler<in TCommand> : ICommandHandler where TCommand : ICommand
{
    Task Execute(TCommand command, CancellationToken cancellation = default);
}

public interface ICommandHandler<in TCommand, TResponse> : ICommandHandler where TCommand : ICommand<TResponse>
{
    Task<TResponse> Execute(TCommand command, CancellationToken cancellation = default);
}
