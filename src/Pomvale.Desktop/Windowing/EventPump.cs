/*
 * Turns SDL's queued events into calls on the application, its input state and the window's
 * memory. Pump drains the queue and Handle sorts each event, passing touches to OnFinger and keys
 * to OnKey. An event that ends the game only leaves its reason in Closing, and the rest of the
 * batch is still handled. Mouse and touch positions both reach the input in pixels counted from
 * the bottom left.
 */
using Pomvale.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>Hands the window's events to the application, one by one, so that no click is too quick to count.</summary>
internal sealed unsafe class EventPump(Application app, GlWindow window)
{
    /// <summary>
    /// Gathers the moves, resizes and restores of one batch, so that the placement is noted at most
    /// once per pump.
    /// </summary>
    private bool isPlacementChanged;

    /// <summary>Why the window's events end the game, in words for the log; null while they do not.</summary>
    public string? Closing { get; private set; }

    /// <summary>Follows the window's size and place as the player changes them.</summary>
    public WindowMemory Placement { get; } = new(window, app.Preferences);

    private InputState Input => app.Input;

    public void Pump()
    {
        // Set before polling because text events only come while it is on. A focus that changes
        // during the batch counts from the next pump.
        window.TakesText = app.UI.Focus is not null;
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);

        // Once the whole batch is in, so that a maximised window already says so when its new size is read.
        if (isPlacementChanged) Placement.Note();
        isPlacementChanged = false;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The guard itself asks the application. If it refuses, no other case matches and the
            // window stays open. The first reason given is kept.
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED when app.RequestClose():
                Closing ??= "the window was closed";
                break;
            case SDL_EVENT_WINDOW_DESTROYED:
                Closing ??= "the window was taken away";
                break;
            case SDL_EVENT_QUIT:
                Closing ??= "the system asked it to quit";
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                app.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(false);
                isPlacementChanged = true;
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                isPlacementChanged = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(e.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                OnKey(e.key);
                break;
        }
    }

    /// <summary>
    /// SDL counts down from the top in window units. At density 2 in a window 1600 pixels high,
    /// (100, 50) becomes (200, 1500).
    /// </summary>
    private Vector2 MouseAt(float x, float y) => new(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity);

    private void OnFinger(in SDL_TouchFingerEvent finger)
    {
        // Fingers on a touchpad already move the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;

        // Touches come as shares of the window, so density plays no part: (0.5, 0.25) in 900 by
        // 1600 pixels becomes (450, 1200).
        var (at, id) = (new Vector2(finger.x, 1 - finger.y) * window.PixelSize, (long)finger.fingerID);
        if (finger.type == SDL_EVENT_FINGER_DOWN) Input.Press(at, id);
        else if (finger.type == SDL_EVENT_FINGER_MOTION) Input.Move(at, id);
        else Input.Release(at, id);
    }

    private void OnKey(in SDL_KeyboardEvent press)
    {
        // Either modifier will do for pasting, which takes the same path as typed text. Other keys
        // ignore it, so Ctrl+Left still moves left.
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isShortcut && press.key == SDL_Keycode.SDLK_V) Input.Type(app.Host.Clipboard);
        else if (EditingKey(press.key) is { } key) Input.PressKey(key);
    }

    /// <summary>
    /// Null drops the key here; letters arrive as text events instead.
    /// </summary>
    private static Key? EditingKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
