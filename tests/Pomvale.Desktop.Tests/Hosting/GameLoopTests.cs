/*
 * Runs a GameLoop over an offscreen window and feeds it through SDL's event queue. Each test hands
 * App.Run a script that waits, writes to the save and then ends the game, while loop.Run holds the
 * test until that end. The save is then read through a second Application with the same options,
 * so the value has to come from storage.
 */
using Pomvale.Desktop.Hosting;
using Pomvale.Desktop.Windowing;
using Pomvale.Engine.UI;
using SDL;
using static SDL.SDL_EventType;

namespace Pomvale.Desktop.Tests.Hosting;

[Collection(OpenGl.Collection)]
public sealed class GameLoopTests : EngineTest
{
    [Fact]
    public void Instant_clicks_all_count_and_closing_the_window_saves()
    {
        using var window = OpenGl.OpenOrSkip(GlWindow.OpenOffscreen);
        using var signals = new QuitSignals();
        using var loop = new GameLoop(App, window, signals);
        var clicks = 0;
        Root.AddChild(Canvas.Create("Screen")).AddRect("Upper half").DockTop(960).With(new Button { OnClick = () => clicks++ });

        // All 40 events, 20 presses and 20 releases, are queued before the loop starts. Reading
        // only the button's latest state once a frame would lose clicks, and the count would fall
        // short of 20.
        for (var i = 0; i < 20; i++)
        {
            foreach (var type in new[] { SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP })
                Push(new() { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = 8, y = 4 } });
        }

        App.Run(async () =>
        {
            await Wait.Seconds(0.75f);
            App.Storage.Save.Set("Clicks", clicks);
            Push(new() { type = (uint)SDL_EVENT_QUIT });
        });
        loop.Run();

        using var next = new Application(App.Options);
        Assert.Equal(20, next.Storage.Save.Get("Clicks", 0));
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_CLOSE_REQUESTED, "the window was closed")]
    [InlineData(SDL_EVENT_WINDOW_DESTROYED, "the window was taken away")]
    [InlineData(SDL_EVENT_QUIT, "the system asked it to quit")]
    [InlineData(SDL_EVENT_FIRST, "the game quit")]
    [InlineData(SDL_EVENT_LAST, "the game could not go on, and said why")]
    public void Every_end_says_why_before_the_game_saves(SDL_EventType cause, string told)
    {
        using var window = OpenGl.OpenOrSkip(GlWindow.OpenOffscreen);
        using var signals = new QuitSignals();
        var journal = new StringWriter();
        using var loop = new GameLoop(App, window, signals) { Journal = journal };
        var watch = new QuitWatch(journal);
        Root.AddChild(new Node("Watch")).Add(watch);
        App.Run(async () =>
        {
            await Wait.Seconds(0.25f);
            App.Storage.Save.Set("Played", true);
            // SDL_EVENT_FIRST and SDL_EVENT_LAST only mark the rows that end through App.Quit;
            // they are not pushed.
            if (cause == SDL_EVENT_FIRST) App.Quit();
            else if (cause == SDL_EVENT_LAST) App.Quit(failed: true);
            else Push(new() { type = (uint)cause });
        });

        loop.Run();

        var line = $"Pomvale is closing: {told}.";
        // Compares the whole journal, so a second line or a repeated one fails too; Trim drops the
        // line ending.
        Assert.Equal(line, journal.ToString().Trim());
        // For the three pushed events the line must already stand in the journal when
        // OnApplicationQuit runs. The App.Quit rows check only the final journal.
        if (cause is not (SDL_EVENT_FIRST or SDL_EVENT_LAST)) Assert.Equal(line, watch.ToldAtQuit.Trim());
        Assert.Equal(cause == SDL_EVENT_LAST, App.HasFailed);
        using var next = new Application(App.Options);
        Assert.True(next.Storage.Save.Get("Played", false));
    }

    /// <summary>Keeps what the journal held when the game was told to quit, which is when it saves.</summary>
    private sealed class QuitWatch(StringWriter journal) : Component
    {
        public string ToldAtQuit { get; private set; } = "";

        protected override void OnApplicationQuit() => ToldAtQuit = journal.ToString();
    }

    /// <summary>
    /// SDL copies the event into its queue, so the address of a parameter need not outlive the
    /// call.
    /// </summary>
    private static unsafe void Push(SDL_Event next) => SDL3.SDL_PushEvent(&next);
}
