using Pomvale.Desktop.Rendering;
using Pomvale.Desktop.Windowing;
using static SDL.SDL3;

namespace Pomvale.Desktop.Hosting;

/// <summary>Feeds the application its input, steps it and draws it until the player leaves.</summary>
internal sealed class GameLoop(Application app, GlWindow window, QuitSignals signals) : IDisposable
{
    private const uint WindowFramebuffer = 0;

    /// <summary>Milliseconds that a minimised game sleeps between two looks at the signals.</summary>
    private const int PausedNap = 200;

    private readonly FrameRenderer renderer = new(window.Gl);
    private readonly EventPump events = new(app, window);
    private int stepsSinceDrawn;

    /// <summary>The window gets it as soon as it is loaded; the start does not wait for that.</summary>
    public Sprite? Icon { private get; set; }

    /// <summary>Where the loop says why the game ends, before it saves: also while the game's own log is off.</summary>
    public TextWriter Journal { private get; init; } = Console.Out;

    public unsafe void Run()
    {
        DisplayTrouble.Watch(app.Storage.Flush);
        events.Placement.Restore();
        window.Show();
        events.Placement.Note();
        var pacer = new StepPacer(TimeProvider.System);
        try
        {
            string? ending;
            while ((ending = Ending()) is null)
            {
                if (app.IsPaused) SDL_WaitEventTimeout(null, PausedNap);
                else SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);

                var steps = pacer.TakeDueSteps();
                events.Pump();
                if (!app.IsPaused) Frame(steps);
            }

            Say($"Pomvale is closing: {ending}.");
        }
        catch (Exception error)
        {
            Say($"Pomvale is closing after a failure: {error.Message}");
            throw;
        }
        finally
        {
            // Also when drawing has failed: the game is between two steps then, and worth saving.
            app.Quit();
        }
    }

    public void Dispose() => renderer.Dispose();

    /// <summary>Why the game is to end now, in words for the log; null while it goes on.</summary>
    private string? Ending() => signals.Raised is { } signal ? $"it received {signal}"
        : (events.Closing ?? DisplayTrouble.Closing) is { } closing ? closing
        : app.HasFailed ? "the game could not go on, and said why"
        : app.HasQuit ? "the game quit"
        : null;

    private void Say(string line)
    {
        Journal.WriteLine(line);
        Journal.Flush();
    }

    private void Frame(int steps)
    {
        app.Input.ScreenSize = window.PixelSize;
        for (var i = 0; i < steps; i++) app.Step();
        window.KeepsDisplayAwake = app.Graphics.NeverSleep;

        stepsSinceDrawn += steps;
        if (stepsSinceDrawn * app.Graphics.TargetFrameRate < GameTime.StepsPerSecond) return;
        stepsSinceDrawn = 0;
        renderer.Draw(app, WindowFramebuffer);
        window.Present();
        if (Icon?.LoadInBackground() != true) return;

        app.Log.Guard(() => window.SetIcon(Icon));
        Icon = null;
    }
}
