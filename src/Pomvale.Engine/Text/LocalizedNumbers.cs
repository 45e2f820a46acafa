using System.Globalization;
using Pomvale.Engine.UI;

namespace Pomvale.Engine.Text;

/// <summary>
/// Keeps the label on its node showing a text with numbers in the current language's form, as <see cref="Localize"/>
/// does for terms. Once the label is given another text, that text stays.
/// </summary>
public sealed class LocalizedNumbers : Element
{
    private Func<NumberFormatInfo, string>? write;
    private string shown = "";

    /// <summary>Writes the text at once, and again whenever the language changes.</summary>
    public void Show(Func<NumberFormatInfo, string> text)
    {
        write = text;
        Write();
    }

    protected internal override void OnEnable()
    {
        Listen(App.Localization.LanguageChanged, _ => FollowLanguage());
        FollowLanguage();
    }

    private void FollowLanguage()
    {
        if (write is not null && Node.Get<Label>()?.Text == shown) Write();
    }

    private void Write()
    {
        if (Node?.Get<Label>() is not { } label || write is null) return;
        label.Text = shown = write(App.Localization.Numbers);
    }
}

/// <summary>Numbers on a label that follow the language.</summary>
public static class LocalizedNumbersExtensions
{
    /// <summary>Shows a text with numbers in the current language's form, and again in each language chosen later.</summary>
    public static void ShowNumbers(this Label label, Func<NumberFormatInfo, string> text) =>
        (label.Node.Get<LocalizedNumbers>() ?? label.Node.Add(new LocalizedNumbers())).Show(text);
}
