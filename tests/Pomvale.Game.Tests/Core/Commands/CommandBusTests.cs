/*
 * Checks how the command bus picks a handler: a later registration replaces the earlier one, so 2
 * becomes 12 and not 3, and one UnRegister leaves none.
 */
using Pomvale.Game.Core.Commands;

namespace Pomvale.Game.Tests.Core.Commands;

public sealed class CommandBusTests
{
    [Fact]
    public async Task A_command_reaches_the_last_handler_registered_and_fails_without_one_only_if_it_needs_an_answer()
    {
        var bus = new CommandBus();
        bus.Register(new Adder(1));
        bus.Register(new Adder(10));
        Assert.Equal(12, await bus.Execute<Add, int>(new(2)));
        // Sent without an answer type, the command still meets a handler that answers with an int,
        // and the cast fails.
        await Assert.ThrowsAsync<InvalidCastException>(() => bus.Execute(new Add(2)));

        bus.UnRegister<Adder>();

        await bus.Execute(new Add(2));
        await Assert.ThrowsAsync<NotSupportedException>(() => bus.Execute<Add, int>(new(2)));
        Assert.Throws<InvalidOperationException>(bus.UnRegister<Adder>);
    }

    private readonly record struct Add(int Number) : ICommand<int>;

    private sealed class Adder(int amount) : ICommandHandler<Add, int>
    {
        public Task<int> Execute(Add command, CancellationToken cancellation) => Task.FromResult(command.Number + amount);
    }
}
