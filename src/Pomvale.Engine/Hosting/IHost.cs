namespace Pomvale.Engine.Hosting;

/// <summary>What the game asks of the desktop around it. Called on the main thread.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Opens the address in the system's browser.</summary>
    void OpenLink(string url);

    /// <summary>Shows a message box and returns when the player has closed it.</summary>
    void ShowMessage(string title, string text);

    /// <summary>Shows a message box with these buttons. Returns the index of the one pressed, or null if none was.</summary>
    int? Ask(string title, string text, IReadOnlyList<string> buttons);
}
