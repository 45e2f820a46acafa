namespace Pomvale.Engine.Hosting;

/// <summary>The host of a run without a window. It only remembers what it was asked for.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public List<(string Title, string Text)> Messages { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void ShowMessage(string title, string text) => Messages.Add((title, text));
}
