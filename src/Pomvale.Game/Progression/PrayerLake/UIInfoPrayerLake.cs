/*
 * Fills the prepared lines one after another whenever the window is enabled, pairing each node
 * with the benefit at the same place in PrayerLakeBenefitData. UpdateView compares the lake's
 * current level with each benefit's level to choose the lit lines, and UIBenefitNode does the
 * drawing. The filling is a routine with a wait after each line, so Close stops it before hiding
 * the window.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>Lists the benefits of all the lake's levels, with those that have been reached lit up.</summary>
public sealed class UIInfoPrayerLake : UIBaseLockCamera
{
    /// <summary>Seconds between one line's appearing and the next.</summary>
    private const float LineDelay = 0.025f;

    /// <summary>One for each benefit.</summary>
    public required IReadOnlyList<UIBenefitNode> ListUIBenefitNode { get; init; }

    public required IReadOnlyList<Button> BtnClose { get; init; }

    public required PrayerLakeSaveData PrayerLakeSaveData { get; init; }

    public required PrayerLakeBenefitData PrayerLakeBenefitData { get; init; }

    public void UpdateView() => Run(async () =>
    {
        // Zip ends with the shorter list: a node without a benefit is left as it was, and a
        // benefit without a node is not shown.
        foreach (var (node, benefit) in ListUIBenefitNode.Zip(PrayerLakeBenefitData.ListBenefit))
        {
            // A benefit is lit from its own level on: at lake level 3, those of levels 1 to 3 are
            // lit and that of level 4 is not.
            node.SetData(benefit, PrayerLakeSaveData.CurrentLevel >= benefit.Level);
            await Wait.Seconds(LineDelay);
        }
    });

    public void Close()
    {
        StopRoutines();
        Hide();
    }

    protected override void OnCreate()
    {
        foreach (var button in BtnClose) Listen(button.Clicked, Close);
    }

    protected override void OnEnable() => UpdateView();
}

/// <summary>One benefit's line. It is switched off until it is first filled.</summary>
public sealed class UIBenefitNode : Element
{
    public required Box BImage { get; init; }

    public required Label LevelText { get; init; }

    public required LocalizeCustomization QuestInformationText { get; init; }

    public required Node ActiveMark { get; init; }

    public required Color ColorActive { get; init; }

    public required Color ColorDeActive { get; init; }

    public required BoxStyle StyleActive { get; init; }

    public required BoxStyle StyleDeActive { get; init; }

    public void SetData(BaseBenefit benefit, bool isActive)
    {
        (Node.Active, ActiveMark.Active, BImage.Style) = (true, isActive, isActive ? StyleActive : StyleDeActive);
        SetInformation(benefit.GetInformation());
        LevelText.Text = App.Localization.Translate("UI_Lake/LevelShort",
            new TextParameter(TermKey.ParamValue, $"{benefit.Level}"));
        foreach (var label in (Label[])[LevelText, QuestInformationText.Label])
        {
            // Copies the label's style with only the colour changed, so its other settings are
            // kept.
            label.Style = label.Style with { Color = isActive ? ColorActive : ColorDeActive };
        }
    }

    public void SetInformation(LocalizedTextData line) => QuestInformationText.Set(line.Text, line.Parameters);
}
