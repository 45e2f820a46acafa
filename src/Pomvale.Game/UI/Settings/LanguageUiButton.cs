/*
 * Shows one language's display name and reports a tap with its original name. InitLanguageButton
 * stores that name and the handler, to which OnLanguageChanged passes the name on a click. A tap
 * does not recolour the row by itself: the picker does that through SetButtonActive and
 * SetButtonInactive.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Settings;

/// <summary>One row of the language picker.</summary>
public sealed class LanguageUiButton : Element
{
    /// <summary>
    /// The language this row stands for, whether or not it is the one in use.
    /// </summary>
    private string currentLanguage = "";
    private Action<string>? onLanguageChanged;

    public required Label LanguageName { get; init; }

    public required Button Button { get; init; }

    public required Graphic ButtonImage { get; init; }

    /// <summary>Marks the chosen row for those who cannot tell the two colours apart.</summary>
    public required Node Tick { get; init; }

    public required Color ActiveColor { get; init; }

    public required Color InactiveColor { get; init; }

    public void InitLanguageButton(string languageOriginal, string languageMapping, Action<string>? onChosen)
    {
        (currentLanguage, LanguageName.Text) = (languageOriginal, languageMapping);
        // A null handler keeps the earlier one; if none was ever given, a tap does nothing.
        onLanguageChanged = onChosen ?? onLanguageChanged;
    }

    public void SetButtonActive() => (ButtonImage.Color, Tick.Active) = (ActiveColor, true);

    public void SetButtonInactive() => (ButtonImage.Color, Tick.Active) = (InactiveColor, false);

    public void OnLanguageChanged() => onLanguageChanged?.Invoke(currentLanguage);

    protected override void OnCreate() => Listen(Button.Clicked, OnLanguageChanged);
}
