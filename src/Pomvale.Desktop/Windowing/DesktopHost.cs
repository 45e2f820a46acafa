/*
 * Carries out the engine's requests to the desktop through SDL, with the game's window as the
 * parent of its message boxes. Failures do not throw here: they end in the log, on the error
 * stream or as a null answer.
 */
using System.Runtime.InteropServices;
using Pomvale.Engine.Hosting;
using SDL;

using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>The real clipboard, browser and message box.</summary>
internal sealed unsafe class DesktopHost(GlWindow window) : IHost
{
    public string Clipboard
    {
        // SDL's null becomes an empty text, so callers need no null check.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// Takes only absolute addresses of the three schemes; a relative one such as "help.html" is
    /// logged and dropped. The caller is not told whether anything opened.
    /// </summary>
    public void OpenLink(string url)
    {
        // The system would just as gladly start a program that an address names.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "http" or "mailto"))
            Application.Current.Log.Error($"'{url}' is not a link that the game opens.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Application.Current.Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    /// <summary>
    /// If no box can be shown, the unwrapped text goes to the error stream.
    /// </summary>
    public void ShowMessage(string title, string text)
    {
        var wrapped = MessageText.Wrap(text);
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, wrapped, window.Handle))
            Console.Error.WriteLine($"{title}: {text}");
    }

    /// <summary>
    /// Returns the pressed button's index in the list, or null if the box failed or closed without
    /// a choice.
    /// </summary>
    public int? Ask(string title, string text, IReadOnlyList<string> buttons)
    {
        // With two buttons, their texts are at 0 and 1, the title at 2 and the message at 3, hence
        // the indices from the end below. ToArray makes the copies once, so the same pointers are
        // freed later.
        var texts = buttons.Append(title).Append(MessageText.Wrap(text)).Select(Marshal.StringToCoTaskMemUTF8).ToArray();
        try
        {
            var nativeButtons = stackalloc SDL_MessageBoxButtonData[buttons.Count];
            for (var i = 0; i < buttons.Count; i++) nativeButtons[i] = new() { buttonID = i, text = (byte*)texts[i] };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
                window = window.Handle,
                title = (byte*)texts[^2],
                message = (byte*)texts[^1],
                numbuttons = buttons.Count,
                buttons = nativeButtons,
            };
            var pressed = -1;
            return SDL_ShowMessageBox(&box, &pressed) && pressed >= 0 ? pressed : null;
        }
        finally
        {
            // SDL reads these texts while the box is up, so they are freed only after it returns.
            Array.ForEach(texts, Marshal.FreeCoTaskMem);
        }
    }
}
