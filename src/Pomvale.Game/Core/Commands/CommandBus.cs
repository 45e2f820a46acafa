/*
 * Keeps one dictionary from command type to handler, which handlers with and without an answer
 * share. Register fills it, Execute looks up the type argument it was called with and casts the
 * stored handler back to the typed contract, and UnRegister and Clear take entries out.
 * CommandBusService adds only the registration with the locator.
 */
using Pomvale.Game.Core.Locator;

namespace Pomvale.Game.Core.Commands;

/// <inheritdoc cref="ICommandBus"/>
public class CommandBus : ICommandBus
{
    private readonly Dictionary<Type, ICommandHandler> handlers = [];

    public void Register<TCommand>(ICommandHandler<TCommand> handler) where TCommand : ICommand =>
        handlers[typeof(TCommand)] = handler;

    public void Register<TCommand, TResponse>(ICommandHandler<TCommand, TResponse> handler)
        where TCommand : ICommand<TResponse> =>
        handlers[typeof(TCommand)] = handler;

    public void UnRegister<THandler>() where THandler : ICommandHandler
    {
        // GetInterfaces leaves out THandler itself, so THandler must implement a generic handler
        // contract, not be one; otherwise First throws. The contract's first type argument is the
        // command, the key of the entry to remove.
        var contract = typeof(THandler).GetInterfaces()
            .First(type => type.IsGenericType && type.IsAssignableTo(typeof(ICommandHandler)));
        UnRegister(contract.GenericTypeArguments[0]);
    }

    public void UnRegister(Type commandType)
    {
        if (handlers.Remove(commandType)) return;
        throw new InvalidOperationException($"The command handler was never registered for {commandType.FullName} type.");
    }

    public async Task Execute<TCommand>(TCommand command, CancellationToken cancellation = default) where TCommand : ICommand
    {
        // The key is the type argument, not the command's runtime type: a command passed as its
        // base type does not reach its own handler.
        if (!handlers.TryGetValue(typeof(TCommand), out var registered)) return;
        // A command with an answer also fits this overload, but its handler has the other
        // contract, so the cast fails and throws.
        var handler = registered as ICommandHandler<TCommand>
            ?? throw new InvalidCastException(CannotCast(registered, typeof(ICommandHandler<TCommand>)));
        await handler.Execute(command, cancellation);
    }

    public async Task<TResponse> Execute<TCommand, TResponse>(TCommand command, CancellationToken cancellation = default)
        where TCommand : ICommand<TResponse>
    {
        var registered = handlers.GetValueOrDefault(typeof(TCommand)) ?? throw new NotSupportedException(
            $"[{nameof(CommandBus)}] Command type is not support: {typeof(TCommand).FullName}");
        var handler = registered as ICommandHandler<TCommand, TResponse> ?? throw new InvalidCastException(
            $"[{nameof(CommandBus)}] {CannotCast(registered, typeof(ICommandHandler<TCommand, TResponse>))}");
        return await handler.Execute(command, cancellation);
    }

    public void Clear() => handlers.Clear();

    private static string CannotCast(ICommandHandler handler, Type expected) =>
        $"Cannot cast handler from {handler.GetType()} to {expected}";
}

[Service(typeof(ICommandBusService))]
public sealed class CommandBusService : CommandBus, ICommandBusService, IService;
