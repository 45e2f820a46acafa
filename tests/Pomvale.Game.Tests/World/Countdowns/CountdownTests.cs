/*
 * Tests the bare Countdown, which reports the time left, and CountdownNormal together with the
 * bubble and ring that show it. No test steps the app: time is counted only by the calls of
 * DoCountdown.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.World.Countdowns;

namespace Pomvale.Game.Tests.World.Countdowns;

public sealed class CountdownTests : EngineTest
{
    [Fact]
    public void It_reports_once_below_zero_and_then_not_until_it_is_reset()
    {
        var countdown = new Countdown(1);
        List<float> reports = [];

        for (var i = 0; i < 5; i++) countdown.DoCountdown(0.5f, reports.Add);
        countdown.ResetCountdown();
        countdown.DoCountdown(0.25f, reports.Add);

        // From 1 in steps of 0.5, reaching 0 does not end it; -0.5 does, and the two calls after
        // that stay silent. After the reset, 1 less 0.25 leaves 0.75.
        Assert.Equal([0.5f, 0, -0.5f, 0.75f], reports);
    }

    [Fact]
    public void The_ring_fills_and_hides_and_the_last_report_may_start_the_next_countdown()
    {
        var bubble = Root.AddRect("Bubble").Hidden();
        var ring = bubble.AddRect("Ring").Add(new Image());
        var visual = bubble.Add(new CountdownVisual { Ring = ring, VisualIcon = bubble.AddRect("Icon").Add(new Image()) });
        var stove = Root.Add(new CountdownNormal { CountdownVisualBase = visual });

        // A duration of 0 runs out at the first call. The bubble must be hidden before the report,
        // since hiding it afterwards would also hide the countdown started from within the report.
        stove.StartCountdown(0);
        stove.DoCountdown(_ =>
        {
            Assert.False(bubble.Active);
            stove.StartCountdown(1);
        });
        for (var i = 0; i < 15; i++) stove.DoCountdown();
        Assert.True(bubble.Active);
        // Fifteen calls of a sixtieth of a second make a quarter of the one second, so the ring
        // shows the time spent and not the time left.
        Assert.Equal(0.25f, ring.FillAmount, 0.001f);

        stove.EndCountdown();
        // Once ended, a further call logs an error and leaves the callback alone.
        stove.DoCountdown(_ => Assert.Fail("It has ended."));
        Assert.False(bubble.Active);
        Assert.Equal(["Countdown is not started"], TakeErrors());
    }
}
