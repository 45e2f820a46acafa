using System.Drawing;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>This machine cannot show the game. The message is meant for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>A native window with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IWindowFrame, IDisposable
{
    public const string Title = "Pomvale";

    private const float Aspect = 9f / 16;
    private const int MinimumHeight = 480;
    private const int IconSize = 128;

    /// <summary>The share of the display's free height that the window takes, leaving room for its title bar.</summary>
    private const float HeightShare = 0.92f;

    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is not null) context = SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"Pomvale needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit that mouse positions come in; above 1 on a dense display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool KeepsDisplayAwake
    {
        get;
        set
        {
            if (field != value) _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    /// <summary>Typed text only arrives while this is on, and then the system may show its keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value) _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The least size that the player can make it, in the desktop's units.</summary>
    public static Size LeastSize => new((int)(MinimumHeight * Aspect), MinimumHeight);

    Size IWindowFrame.LeastSize => LeastSize;

    public IReadOnlyList<Rectangle> Screens
    {
        get
        {
            int count;
            var displays = SDL_GetDisplays(&count);
            if (displays is null) return [];
            try
            {
                var main = SDL_GetPrimaryDisplay();
                List<Rectangle> screens = [];
                for (var i = 0; i < count; i++)
                {
                    SDL_Rect free;
                    if (!SDL_GetDisplayUsableBounds(displays[i], &free)) continue;
                    screens.Insert(displays[i] == main ? 0 : screens.Count, new(free.x, free.y, free.w, free.h));
                }

                return screens;
            }
            finally
            {
                SDL_free(displays);
            }
        }
    }

    public bool IsMaximised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;

    public bool IsSetAside =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;

    public Rectangle Bounds
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            return new(x, y, width, height);
        }
    }

    /// <summary>Seconds within which two clicks at one place make a double-click, as the player has set it (<see cref="DoubleClickSetting"/>).</summary>
    public float DoubleClickTime
    {
        get
        {
            fixed (byte* display = SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
                return DoubleClickSetting.Find(SDL_GetPointerProperty(SDL_GetWindowProperties(Handle), display, 0));
        }
    }

    /// <summary>Portrait, as tall as fits the display, and hidden until <see cref="Show"/>.</summary>
    public static GlWindow Open()
    {
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DisplayException("Pomvale found no display to open its window on.");
        }

        SDL_Rect free;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) ? (int)(free.h * HeightShare) : 0;
        height = Math.Max(height, MinimumHeight);

        var window = new GlWindow((int)(height * Aspect), height);
        SDL_SetWindowMinimumSize(window.Handle, LeastSize.Width, LeastSize.Height);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window that is never shown, for its context alone. On Linux it needs no display.</summary>
    public static GlWindow OpenOffscreen()
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        StartVideo();
        return new(16, 16);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SetIcon(Sprite picture)
    {
        var image = picture.ImageFor(IconSize);
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());

        var surface = SDL_CreateSurfaceFrom(
            image.Width, image.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Place(WindowPlacement placement)
    {
        SDL_SetWindowSize(Handle, placement.Width, placement.Height);
        SDL_SetWindowPosition(Handle, placement.X, placement.Y);
        if (placement.IsMaximised) SDL_MaximizeWindow(Handle);
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Shows what was drawn, waiting for the display where it can.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        NativeHeap.KeepSpareRoom();
        SDL_SetAppMetadata(Title, Application.Version, "pomvale");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Closing the window comes as that alone, not also as a quit, so that the game may first ask whether to.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Pomvale found no display to open its window on ({SDL_GetError()}).");
    }
}
