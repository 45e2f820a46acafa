using Pomvale.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Pomvale.Desktop.Hosting;

/// <summary>Tells the player why the game cannot start.</summary>
internal static class StartUpFailure
{
    private const int ExitCode = 1;

    /// <summary>A script that started the game will never close the box, and must not wait for ever.</summary>
    private static readonly TimeSpan BoxTime = TimeSpan.FromSeconds(8);

    /// <returns>The program's exit code.</returns>
    public static unsafe int Report(string message)
    {
        Console.Error.WriteLine(message);

        // Started from an icon, the game has no console that anyone reads.
        if (Console.IsErrorRedirected || OperatingSystem.IsWindows())
        {
            using var limit = new Timer(_ => Environment.Exit(ExitCode), null, BoxTime, Timeout.InfiniteTimeSpan);
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, MessageText.Wrap(message), null);
        }

        return ExitCode;
    }
}
