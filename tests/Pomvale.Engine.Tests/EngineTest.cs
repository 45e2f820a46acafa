using Microsoft.Extensions.Time.Testing;

namespace Pomvale.Engine.Tests;

/// <summary>A bare application on a stepped clock. A test fails if it leaves a logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];
    private readonly Application.Scope scope;

    protected EngineTest()
    {
        App = new(new() { DataFolder = Directory.CreateTempSubdirectory("pomvale-").FullName, Clock = Clock, Seed = 1 });
        App.Log.Failed += entry => errors.Add(entry.Message);
        scope = App.Enter();
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    protected Application App { get; }

    protected Node Root => App.Scenes.Active.Root;

    public void Dispose()
    {
        scope.Dispose();
        App.Dispose();
        Directory.Delete(App.Options.DataFolder, recursive: true);
        Assert.Empty(errors);
    }

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1) / GameTime.StepsPerSecond);
            App.Step();
        }
    }

    protected void Play(float seconds) => Step((int)MathF.Round(seconds * GameTime.StepsPerSecond));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
