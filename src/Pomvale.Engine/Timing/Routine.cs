namespace Pomvale.Engine.Timing;

/// <summary>
/// A piece of asynchronous work on the main thread. It is the synchronisation context of everything that it awaits,
/// however deeply nested, so stopping it simply means that none of that resumes.
/// </summary>
public sealed class Routine : SynchronizationContext
{
    private readonly Application app;
    private readonly Lifetime? lifetime;
    private bool finished;
    private bool stopped;

    internal Routine(Application app, Lifetime? lifetime) => (this.app, this.lifetime) = (app, lifetime);

    public bool IsRunning => !finished && MayResume;

    internal bool MayResume => !stopped && lifetime?.IsAlive != false;

    public void Stop() => stopped = true;

    public override void Post(SendOrPostCallback callback, object? state) => app.Scheduler.Post(this, () => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    internal Routine Begin(Func<Task> body)
    {
        Resume(() => _ = Observe(body));
        return this;
    }

    internal Routine Begin(Wait wait, Action action)
    {
        app.Scheduler.Add(this, wait, () =>
        {
            finished = true;
            action();
        });
        return this;
    }

    internal void Resume(Action continuation)
    {
        if (!MayResume) return;

        var outer = Current;
        SetSynchronizationContext(this);
        app.Log.Guard(continuation);
        SetSynchronizationContext(outer);
    }

    private async Task Observe(Func<Task> body)
    {
        try
        {
            await body();
        }
        catch (OperationCanceledException)
        {
            // Cancelling is an ordinary way for a routine to end.
        }
        catch (Exception error)
        {
            app.Log.Error(error);
        }

        finished = true;
    }
}
