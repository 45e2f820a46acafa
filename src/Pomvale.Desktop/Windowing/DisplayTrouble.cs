using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>
/// Catches what the X server does to the window behind the game's back. Left to the X library, a refused drawing, such
/// as one on a window that another program destroyed, or a connection that broke, ends the program at once: nothing is
/// saved and nothing says why. A refusal now ends the game as a closed window does; a broken connection still ends the
/// program, since the library allows no other way, but says so and writes the stores first.
/// </summary>
internal static unsafe class DisplayTrouble
{
    /// <summary>The library calls back into no object, so what the callbacks need is kept here, for the one window.</summary>
    private static volatile string? closing;

    private static Action? lastWrite;

    /// <summary>Why the display ends the game, in words for the log; null while it does not.</summary>
    public static string? Closing => closing;

    /// <param name="save">Writes the stores as they stand, when the connection is gone and the program ends.</param>
    public static void Watch(Action save)
    {
        lastWrite = save;
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var library)) return;
        if (NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var onError))
            ((delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, nint>)onError)(&OnRefused);
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var onLoss))
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)onLoss)(&OnLost);
    }

    [UnmanagedCallersOnly]
    private static int OnRefused(nint display, XErrorEvent* error)
    {
        closing ??= $"the display refused a request of the window (X error {error->ErrorCode}, request "
            + $"{error->RequestCode}.{error->MinorCode}); the window may have been taken away";
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnLost(nint display)
    {
        // Between two steps: the connection is used only to take events and to show a frame.
        Console.Out.WriteLine("Pomvale is closing: the connection to the display broke. It saves what it can and ends now.");
        Console.Out.Flush();
        try
        {
            lastWrite?.Invoke();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The game could not be saved: {error.Message}");
        }

        return 0;
    }

    /// <summary>The X library's account of a refused request, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
