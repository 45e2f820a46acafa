/*
 * Builds a row for each mapped language, marks the current one and scrolls to it. Initialized
 * reads the language before it builds the rows, because both the marking and the scrolling depend
 * on it. A tapped row calls back into OnLanguageChanged, which moves the mark, switches the game's
 * language, tells the subscribers and hides the picker.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Settings;

/// <summary>The language picker. Choosing another language changes every text at once and closes it.</summary>
public sealed class LanguageUi : UIBaseLockCamera
{
    /// <summary>
    /// Keyed by the mapping's original name, which is also the form that currentLanguage and
    /// App.Localization.Language use.
    /// </summary>
    private readonly Dictionary<string, LanguageUiButton> languageButtonDict = [];
    private string currentLanguage = "";

    /// <summary>Emptied whenever the picker hides.</summary>
    public event Action? LanguageChanged;

    public required LanguageMappingData LanguageMappingData { get; init; }

    public required Button BackgroundButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Func<LanguageUiButton> RowTemplate { get; init; }

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Units between the top of the list and the row that it snaps to.</summary>
    public float YSnapOffSet { get; init; }

    private RectNode LanguageButtonParent => ScrollRect.Content;

    public override void Initialized()
    {
        base.Initialized();
        currentLanguage = App.Localization.Language;
        InitLanguageUiButtons();
    }

    public override void Hide(Action? callBack = null)
    {
        base.Hide(callBack);
        // The settings window subscribes at each opening, so handlers kept here would pile up when
        // the picker is shown again.
        LanguageChanged = null;
    }

    public void InitLanguageUiButtons()
    {
        foreach (var (original, mapping) in LanguageMappingData.LanguageMappings)
        {
            // A repeated name, or a second call of this method, keeps the row that exists and logs
            // an error.
            if (languageButtonDict.ContainsKey(original))
            {
                Log.Error($"Language {original} already exist");
                continue;
            }

            var row = languageButtonDict[original] = RowTemplate();
            LanguageButtonParent.AddChild(row.Node);
            row.InitLanguageButton(original, mapping, OnLanguageChanged);
            if (original == currentLanguage) row.SetButtonActive();
            else row.SetButtonInactive();
        }

        SnapToSpecificLanguage();
    }

    public void SnapToSpecificLanguage()
    {
        // Checking the count first keeps RowOf from logging an error while there are no rows yet.
        if (languageButtonDict.Count == 0 || RowOf(currentLanguage) is not { } row) return;

        ScrollRect.NormalizedPosition = ScrollRect.PositionOf(row.RectNode, Anchor.Top);
        // At the end of the range the offset is left alone. With a YSnapOffSet of 20 and a range
        // of 500, an offset of 300 becomes 280, but 500 stays 500.
        if (ScrollRect.Offset.Y < ScrollRect.Range.Y) ScrollRect.Offset -= new Vector2(0, YSnapOffSet);
    }

    public void OnLanguageChanged(string newLanguage)
    {
        if (newLanguage == currentLanguage || RowOf(newLanguage) is not { } row) return;

        // The old language may have no row, which is accepted here without the error that RowOf
        // would log.
        languageButtonDict.GetValueOrDefault(currentLanguage)?.SetButtonInactive();
        row.SetButtonActive();
        // Must precede the event, whose handler in the settings window reads the language back,
        // and the event must precede Hide, which drops the handlers.
        App.Localization.Language = currentLanguage = newLanguage;
        LanguageChanged?.Invoke();
        Hide();
    }

    protected override void OnCreate()
    {
        Listen(BackgroundButton.Clicked, () => Hide());
        Listen(CloseButton.Clicked, () => Hide());
    }

    protected override void OnEnable() => SnapToSpecificLanguage();

    private LanguageUiButton? RowOf(string language)
    {
        if (!languageButtonDict.TryGetValue(language, out var row)) Log.Error($"Language {language} not exist");
        return row;
    }
}
