using Pomvale.Game.Core.Locator;

namespace Pomvale.Game.Core.Messages;

/// <summary>A notice on the message bus: a small value record, so that each listener gets its own copy.</summary>
public interface IMessage;

/// <summary>Broadcasts messages, at once, to the listeners of their type.</summary>
public interface IMessageBus
{
    IUnRegister Register<TMessage>(Action<TMessage> listener) where TMessage : IMessage;

    void UnRegister<TMessage>(Action<TMessage> listener) where TMessage : IMessage;

    void Dispatch<TMessage>() where TMessage : IMessage, new();

    void Dispatch<TMessage>(TMessage message) where TMessage : IMessage;
}

/// <summary>One pipe for each message type that anyone has listened to.</summary>
public class MessageBus : IMessageBus
{
    private readonly Dictionary<Type, IMessagePipe> messages = [];

    public IUnRegister Register<TMessage>(Action<TMessage> listener) where TMessage : IMessage
    {
        var pipe = PipeOf<TMessage>() ?? new();
        messages[typeof(TMessage)] = pipe;
        return pipe.Register(listener);
    }

    public void UnRegister<TMessage>(Action<TMessage> listener) where TMessage : IMessage =>
        PipeOf<TMessage>()?.UnRegister(listener);

    public void Dispatch<TMessage>() where TMessage : IMessage, new() => PipeOf<TMessage>()?.Dispatch(new TMessage());

    public void Dispatch<TMessage>(TMessage message) where TMessage : IMessage => PipeOf<TMessage>()?.Dispatch(message);

    private MessagePipe<TMessage>? PipeOf<TMessage>() => (MessagePipe<TMessage>?)messages.GetValueOrDefault(typeof(TMessage));
}

/// <summary>The game's one message bus, as the locator hands it out.</summary>
public interface IMessageBusService : IMessageBus;

[Service(typeof(IMessageBusService))]
public sealed class MessageBusService : MessageBus, IMessageBusService, IService;
