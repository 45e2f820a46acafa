/*
 * Checks that a FixedCooldown answers once per wait, counted from the request that began it.
 */
using Pomvale.Game.Services.Ads.Reloading;

namespace Pomvale.Game.Tests.Services.Ads;

public sealed class CooldownTests : EngineTest
{
    [Fact]
    public void Requests_during_a_wait_join_it_and_a_cancelled_wait_does_not_block_the_next()
    {
        var (cooldown, answers) = (new FixedCooldown(1), 0);
        cooldown.OnRequest += () => answers++;

        cooldown.Request();
        Play(0.6f);
        cooldown.Request();
        Play(0.5f);
        // The request at 0.6 s neither restarts the one-second wait nor adds an answer: one has
        // come by 1.1 s.
        Assert.Equal(1, answers);

        cooldown.Request();
        cooldown.Cancel();
        Play(2);
        Assert.Equal(1, answers);

        cooldown.Request();
        Play(1.1f);
        Assert.Equal(2, answers);
    }
}
