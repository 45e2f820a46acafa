/*
 * Tests event channels: who hears a raise while the listeners change, how long a component
 * listens, and what a reload does. Listeners append to heard, whose order is the result.
 */
namespace Pomvale.Engine.Tests.Events;

public sealed class ChannelTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_raise_survives_nesting_removal_addition_and_a_listener_that_throws()
    {
        var channel = new GameEvent<int>();
        Action<int> removed = n => heard.Add($"removed {n}");
        channel.AddListener(n =>
        {
            if (n > 1) return;
            channel.RemoveListener(removed);
            channel.AddListener(late => heard.Add($"late {late}"));
            // The nested raise already reaches the late listener and no longer the removed one.
            // The outer raise goes on despite the exception, but passes over the late listener,
            // which was added after it began.
            channel.Raise(2);
            throw new InvalidOperationException();
        });
        channel.AddListener(removed);
        channel.AddListener(n => heard.Add($"last {n}"));

        channel.Raise(1);

        Assert.Equal(["last 2", "late 2", "last 1"], heard);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_component_listens_for_as_long_as_the_hook_that_asked_implies()
    {
        var channel = new GameEvent();
        var ear = Root.AddChild("ear").Add(new Ear(channel, heard));

        // Listening from OnCreate lasts until the component is destroyed, from OnEnable until it
        // is disabled, so the second raise adds just one entry.
        channel.Raise();
        ear.Enabled = false;
        channel.Raise();
        ear.Node.Destroy();

        Assert.Equal(["created", "enabled", "created"], heard);
        Assert.Equal(0, channel.ListenerCount);
    }

    [Fact]
    public void A_reload_restores_values_and_keeps_only_lasting_listeners()
    {
        var bonus = new Variable<int>(5) { Value = 9 };
        bonus.Changed.AddListener(_ => heard.Add("left behind"));
        bonus.Changed.AddLastingListener(n => heard.Add($"lasting {n}"));

        // The reload puts the value back from 9 to its initial 5 without telling the lasting
        // listener, and the increment then reports 6.
        App.Assets.Reload();
        bonus.Value++;

        Assert.Equal(["lasting 6"], heard);
    }

    [Fact]
    public void Channels_that_nobody_holds_any_more_do_not_pile_up()
    {
        var kept = new Variable<int>(5) { Value = 9 };
        for (var i = 1; i <= 20_000; i++)
        {
            _ = new GameEvent();
            if (i % 2000 == 0) GC.Collect();
        }

        // Dropped channels must be collectable, yet the reload must still find kept, which the
        // last assertion keeps reachable.
        Assert.InRange(App.Assets.DataAssetCount, 1, 5000);
        App.Assets.Reload();
        Assert.Equal(5, kept.Value);
    }

    private sealed class Ear(GameEvent channel, List<string> heard) : Component
    {
        protected override void OnCreate() => Listen(channel, () => heard.Add("created"));

        protected override void OnEnable() => Listen(channel, () => heard.Add("enabled"));
    }
}
