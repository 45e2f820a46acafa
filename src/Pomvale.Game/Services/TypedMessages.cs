/*
 * Wraps the generic message bus in operations named after one message each, about signing in and
 * out and about user and version data. A listener can be registered bare, and then the caller ends
 * it through the returned handle or by passing the same delegate to UnRegister, or with an owner
 * node, whose destruction ends it. The extensions keep no state: subscriptions belong to the bus,
 * so a listener must be removed from the bus that it was added to.
 */
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.CloudSave;

namespace Pomvale.Game.Services;

/// <summary>The message bus's operations for <see cref="SignedInMessage"/>.</summary>
public static class SignedInMessageExtensions
{
    extension(IMessageBusService bus)
    {
        // The returned handle is the caller's to keep, since nothing here ties the listener to the
        // life of a node.
        public IUnRegister Register_SignedInMessage(Action<SignedInMessage> listener) => bus.Register(listener);

        // Registers first, and then ties the handle that comes back to the owner, so a component
        // can listen without an unregister call of its own. The owner should not outlive what the
        // listener touches.
        public IUnRegister Register_SignedInMessage(Action<SignedInMessage> listener, Node owner) =>
            bus.Register(listener).UnRegisterWhenObjectDestroyed(owner);

        // Needs a delegate equal to the registered one. A method group of the same object compares
        // equal, but a lambda written out a second time need not, so keep a lambda in a variable.
        public void UnRegister_SignedInMessage(Action<SignedInMessage> listener) => bus.UnRegister(listener);

        public void Dispatch_SignedInMessage(SignedInMessage message) => bus.Dispatch(message);
    }
}

/// <summary>The message bus's operations for <see cref="SignedOutMessage"/>.</summary>
public static class SignedOutMessageExtensions
{
    extension(IMessageBusService bus)
    {
        public IUnRegister Register_SignedOutMessage(Action<SignedOutMessage> listener) => bus.Register(listener);

        public IUnRegister Register_SignedOutMessage(Action<SignedOutMessage> listener, Node owner) =>
            bus.Register(listener).UnRegisterWhenObjectDestroyed(owner);

        public void UnRegister_SignedOutMessage(Action<SignedOutMessage> listener) => bus.UnRegister(listener);

        // Returns nothing, so the sender does not learn from the call whether anyone was
        // listening.
        public void Dispatch_SignedOutMessage(SignedOutMessage message) => bus.Dispatch(message);
    }
}

/// <summary>The message bus's operations for <see cref="ReadUserMessage"/>.</summary>
public static class ReadUserMessageExtensions
{
    extension(IMessageBusService bus)
    {
        public IUnRegister Register_ReadUserMessage(Action<ReadUserMessage> listener) => bus.Register(listener);

        public IUnRegister Register_ReadUserMessage(Action<ReadUserMessage> listener, Node owner) =>
            bus.Register(listener).UnRegisterWhenObjectDestroyed(owner);

        public void UnRegister_ReadUserMessage(Action<ReadUserMessage> listener) => bus.UnRegister(listener);

        public void Dispatch_ReadUserMessage(ReadUserMessage message) => bus.Dispatch(message);
    }
}

/// <summary>The message bus's operations for <see cref="UpdatedUserMessage"/>.</summary>
public static class UpdatedUserMessageExtensions
{
    extension(IMessageBusService bus)
    {
        public IUnRegister Register_UpdatedUserMessage(Action<UpdatedUserMessage> listener) => bus.Register(listener);

        public IUnRegister Register_UpdatedUserMessage(Action<UpdatedUserMessage> listener, Node owner) =>
            bus.Register(listener).UnRegisterWhenObjectDestroyed(owner);

        public void UnRegister_UpdatedUserMessage(Action<UpdatedUserMessage> listener) => bus.UnRegister(listener);

        public void Dispatch_UpdatedUserMessage(UpdatedUserMessage message) => bus.Dispatch(message);
    }
}

/// <summary>The message bus's operations for <see cref="ReadVersionMessage"/>.</summary>
public static class ReadVersionMessageExtensions
{
    extension(IMessageBusService bus)
    {
        public IUnRegister Register_ReadVersionMessage(Action<ReadVersionMessage> listener) => bus.Register(listener);

        public IUnRegister Register_ReadVersionMessage(Action<ReadVersionMessage> listener, Node owner) =>
            bus.Register(listener).UnRegisterWhenObjectDestroyed(owner);

        public void UnRegister_ReadVersionMessage(Action<ReadVersionMessage> listener) => bus.UnRegister(listener);

        public void Dispatch_ReadVersionMessage(ReadVersionMessage message) => bus.Dispatch(message);
    }
}

/// <summary>The message bus's operations for <see cref="DeletedUserMessage"/>.</summary>
public static class DeletedUserMessageExtensions
{
    extension(IMessageBusService bus)
    {
        public IUnRegister Register_DeletedUserMessage(Action<DeletedUserMessage> listener) => bus.Register(listener);

        // The same chain as in the other owner overloads; a change to how listeners end with their
        // node has to be made in each of them.
        public IUnRegister Register_DeletedUserMessage(Action<DeletedUserMessage> listener, Node owner) =>
            bus.Register(listener).UnRegisterWhenObjectDestroyed(owner);

        public void UnRegister_DeletedUserMessage(Action<DeletedUserMessage> listener) => bus.UnRegister(listener);

        public void Dispatch_DeletedUserMessage(DeletedUserMessage message) => bus.Dispatch(message);
    }
}
