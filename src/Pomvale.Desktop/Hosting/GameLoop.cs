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

    public unsafe void Run()
    {
        events.Placement.Restore();
        window.Show();
        events.Placement.Note();
        var pacer = new StepPacer(TimeProvider.System);
        try
        {
            while (!events.IsClosed && !signals.IsRaised && !app.HasQuit)
            {
                if (app.IsPaused) SDL_WaitEventTimeout(null, PausedNap);
                else SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);

                var steps = pacer.TakeDueSteps();
                events.Pump();
                if (!app.IsPaused) Frame(steps);
            }
        }
        finally
        {
            // Also when drawing has failed: the game is between two steps then, and worth saving.
            app.Quit();
        }
    }

    public void Dispose() => renderer.Dispose();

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
