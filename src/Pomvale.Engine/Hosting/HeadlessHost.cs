namespace Pomvale.Engine.Hosting;

/// <summary>The host of a run without a window. It only remembers what it was asked for.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public List<(string Title, string Text)> Messages { get; } = [];

    /// <summary>The label of the button that is pressed in a question. One that has no such button is just closed.</summary>
    public string? Answer { get; set; }

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void ShowMessage(string title, string text) => Messages.Add((title, text));

    public int? Ask(string title, string text, IReadOnlyList<string> buttons)
    {
        ShowMessage(title, text);
        return buttons.Index().Where(button => button.Item == Answer).Select(button => (int?)button.Index).FirstOrDefault();
    }
}
