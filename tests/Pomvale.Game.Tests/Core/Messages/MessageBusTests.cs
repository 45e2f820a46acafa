/*
 * Checks that listeners may come and go while a message is being dispatched, with the change
 * taking effect from the next dispatch.
 */
using Pomvale.Game.Core.Messages;

namespace Pomvale.Game.Tests.Core.Messages;

public sealed class MessageBusTests
{
    [Fact]
    public void A_dispatch_calls_the_listeners_that_there_were_when_it_began()
    {
        var (bus, heard) = (new MessageBus(), "");
        IUnRegister? first = null, second = null;
        // A removes itself and B and adds C, yet the first dispatch still gives AB; the second
        // reaches only C.
        first = bus.Register<Bell>(_ =>
        {
            heard += "A";
            first!.UnRegister();
            second!.UnRegister();
            bus.Register<Bell>(_ => heard += "C");
        });
        second = bus.Register<Bell>(_ => heard += "B");

        bus.Dispatch<Bell>();
        bus.Dispatch(new Bell());

        Assert.Equal("ABC", heard);
    }

    private readonly record struct Bell : IMessage;
}
