/*
 * Checks, on a fake clock, how elapsed time turns into sixty steps a second.
 */
using Microsoft.Extensions.Time.Testing;
using Pomvale.Desktop.Hosting;

namespace Pomvale.Desktop.Tests.Hosting;

public sealed class StepPacerTests
{
    private readonly FakeTimeProvider clock = new();

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void Ten_seconds_are_six_hundred_steps_on_any_display(int hertz)
    {
        var pacer = new StepPacer(clock);

        var steps = Enumerable.Range(0, 10 * hertz).Sum(_ =>
        {
            // TimeSpan rounds to whole ticks: at 144 hertz, 1440 advances of 69444 ticks fall just
            // short of ten seconds, hence 599.
            clock.Advance(TimeSpan.FromSeconds(1) / hertz);
            return pacer.TakeDueSteps();
        });

        Assert.InRange(steps, 599, 600);
    }

    [Fact]
    public void A_long_stall_is_caught_up_only_so_far_and_then_forgotten()
    {
        var pacer = new StepPacer(clock);
        clock.Advance(TimeSpan.FromHours(1));

        // An hour holds 216,000 steps; the zero that follows shows the surplus is dropped, not
        // owed.
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.TakeDueSteps());
        Assert.Equal(0, pacer.TakeDueSteps());

        clock.Advance(pacer.UntilNextStep);
        Assert.Equal(1, pacer.TakeDueSteps());
    }
}
