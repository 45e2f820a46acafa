namespace Pomvale.Game.Core.Messages;

/// <summary>A pipe to one who does not care what is sent through it.</summary>
public interface IMessagePipe
{
    IUnRegister Register(Action listener);
}

/// <summary>
/// An ordered list of listeners. Unlike a channel's raise, a dispatch calls the listeners that there were when it began,
/// and ends with the first that throws.
/// </summary>
public abstract class MessagePipeBase<TListener> : IMessagePipe where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    public IUnRegister Register(TListener listener)
    {
        Listeners = (TListener)Delegate.Combine(Listeners, listener);
        return new UnRegister(() => UnRegister(listener));
    }

    /// <summary>Removes the last equal listener.</summary>
    public void UnRegister(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    IUnRegister IMessagePipe.Register(Action listener) => Register(IgnoringArguments(listener));

    protected abstract TListener IgnoringArguments(Action listener);
}

public sealed class MessagePipe : MessagePipeBase<Action>
{
    public void Dispatch() => Listeners?.Invoke();

    protected override Action IgnoringArguments(Action listener) => listener;
}

public sealed class MessagePipe<T> : MessagePipeBase<Action<T>>
{
    public void Dispatch(T message) => Listeners?.Invoke(message);

    protected override Action<T> IgnoringArguments(Action listener) => _ => listener();
}

public sealed class MessagePipe<T1, T2> : MessagePipeBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second) => Listeners?.Invoke(first, second);

    protected override Action<T1, T2> IgnoringArguments(Action listener) => (_, _) => listener();
}

public sealed class MessagePipe<T1, T2, T3> : MessagePipeBase<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third) => Listeners?.Invoke(first, second, third);

    protected override Action<T1, T2, T3> IgnoringArguments(Action listener) => (_, _, _) => listener();
}
