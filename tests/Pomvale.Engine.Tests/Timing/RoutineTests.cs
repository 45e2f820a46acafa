/*
 * Runs delayed calls and async routines step by step and checks in which frame they go on.
 * Awaiting work resumes inside a step of its application, even when another thread finished what
 * it waited for. A routine run by a component ends when that component's node turns inactive. The
 * last test builds a second GameTime on a clock that can be shifted, to tell trusted time from
 * device time.
 */
namespace Pomvale.Engine.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void Delays_take_whole_steps_and_only_scaled_ones_follow_the_time_scale()
    {
        var ended = new List<(string, long)>();
        App.Time.Scale = 2;
        // At scale 2 a second of scaled time passes in 30 frames and a second of unscaled time in
        // 60. A delay of 0 still waits for the first step instead of running inside the call.
        App.AfterUnscaled(1, () => ended.Add(("unscaled", App.Time.Frame)));
        App.After(1, () => ended.Add(("scaled", App.Time.Frame)));
        App.After(0, () => ended.Add(("at once", App.Time.Frame)));
        App.After(0.5f, () => ended.Add(("stopped", App.Time.Frame))).Stop();

        Play(2);

        Assert.Equal([("at once", 1), ("scaled", 30), ("unscaled", 60)], ended);
    }

    [Fact]
    public void Nested_work_ends_with_its_component_and_stays_ended()
    {
        var owner = Root.AddChild("owner").Add(new Owner());
        var ticks = 0;
        var routine = owner.Run(async () =>
        {
            while (true) await Tick();
        });
        Step(3);

        owner.Node.Active = false;
        // Making the node active again does not revive the routine, so the count stays at the
        // three ticks from before.
        owner.Node.Active = true;
        Step(3);

        Assert.Equal(3, ticks);
        Assert.False(routine.IsRunning);

        async Task Tick()
        {
            await Wait.NextFrame;
            ticks++;
        }
    }

    [Fact]
    public void A_task_finished_on_another_thread_resumes_in_a_step_and_its_failure_is_logged()
    {
        var answer = new TaskCompletionSource();
        var resumedIn = default(Application);
        App.Run(async () =>
        {
            await answer.Task;
            resumedIn = Application.Current;
            throw new InvalidOperationException("sour");
        });

        var worker = new Thread(answer.SetResult);
        worker.Start();
        worker.Join();
        // The worker has ended by now, so a continuation run on its thread would already have set
        // resumedIn.
        Assert.Null(resumedIn);
        Step();

        Assert.Same(App, resumedIn);
        Assert.Contains("sour", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void What_another_thread_finishes_during_a_step_resumes_only_in_the_next_step_however_soon()
    {
        var answer = new TaskCompletionSource();
        var resumedAt = 0L;
        App.Run(async () =>
        {
            await answer.Task;
            resumedAt = App.Time.Frame;
        });

        // A quick worker answers before the step has run what was handed over to it; a slow one only after.
        App.Run(async () =>
        {
            await Wait.NextFrame;
            var worker = new Thread(answer.SetResult);
            worker.Start();
            worker.Join();
        });
        Step(2);

        Assert.Equal(2, resumedAt);
    }

    [Fact]
    public void The_trusted_clock_ignores_a_change_of_the_device_clock()
    {
        var launch = App.Time.TrustedUtcNow;
        var device = new TamperedClock(Clock);
        var time = new GameTime(device);

        // UtcNow follows this shift of 365 days, while TrustedUtcNow adds only the five minutes by
        // which the timestamps move.
        device.Offset = TimeSpan.FromDays(365);
        Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(launch.AddMinutes(5), time.TrustedUtcNow);
        Assert.Equal(launch.AddDays(365).AddMinutes(5), time.UtcNow);
    }

    private sealed class Owner : Component;

    private sealed class TamperedClock(TimeProvider real) : TimeProvider
    {
        public TimeSpan Offset { get; set; }

        public override long TimestampFrequency => real.TimestampFrequency;

        public override long GetTimestamp() => real.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => real.GetUtcNow() + Offset;
    }
}
