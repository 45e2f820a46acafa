/*
 * Fills a dropdown with the translated names of the quality levels and writes the chosen index to
 * the graphics settings, so the options must keep the order of GraphicsSettings.QualityLevels.
 */
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;

namespace Pomvale.Game.Core.Developer;

/// <summary>Lets a developer choose how finely the world is drawn.</summary>
public sealed class QualityManager : Component
{
    public required Label TxtQuality { get; init; }

    public required Dropdown QualityDrop { get; init; }

    protected override void Start()
    {
        ShowQualityNames();
        Listen(App.Localization.LanguageChanged, _ => ShowQualityNames());
        Listen(QualityDrop.Changed, index =>
        {
            App.Graphics.QualityIndex = index;
            ShowQuality();
        });
    }

    // Each level's name is the end of a term.
    private void ShowQualityNames()
    {
        QualityDrop.Options =
            [.. GraphicsSettings.QualityLevels.Select(level => App.Localization.Translate($"Developer/Quality{level.Name}"))];
        ShowQuality();
    }

    private void ShowQuality()
    {
        // Both are read back from the graphics settings, so the dropdown and the label agree with
        // them after a choice and after the options are replaced.
        QualityDrop.Value = App.Graphics.QualityIndex;
        TxtQuality.Text = App.Graphics.QualityIndex.ToString();
    }
}
