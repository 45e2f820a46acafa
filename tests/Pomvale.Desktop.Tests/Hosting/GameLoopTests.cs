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

    private static unsafe void Push(SDL_Event next) => SDL3.SDL_PushEvent(&next);
}
