/*
 * Shows one statue's icon, texts, upgrade progress and upgrade button, all handed in through the
 * setters; the window looks up no statue data itself. OnCreate ties every close button to Close,
 * which runs the callback stored by SetHeaderData and then hides the window. The footer and the
 * locked note share one place, and SetActiveUpgradeObject picks between them.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Widgets;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Economy.Statues;

/// <summary>The window about one statue. <see cref="StatueInformationOpener"/> fills it.</summary>
public sealed class StatueInformationUI : UIBaseLockCamera
{
    /// <summary>
    /// Replaced by each SetHeaderData call and kept after a close, so a window reopened without a
    /// new header would run the earlier callback again.
    /// </summary>
    private Action? onClose;

    public required IReadOnlyList<IconItem> IconItem { get; init; }

    public required LocalizeCustomization NameText { get; init; }

    public required LocalizeCustomization DescriptionText { get; init; }

    public required InformationUIText InformationUIText { get; init; }

    public required UIProgressImage Progress { get; init; }

    public required Node FooterHolder { get; init; }

    /// <summary>Says, in the footer's place, where a statue that is not owned can be found.</summary>
    public required Node LockedNote { get; init; }

    public required InformationUIButtonHolder InformationUIButtonHolder { get; init; }

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    /// <summary>The coins that an upgrade lacks, and its price while the lock of missing copies hides it.</summary>
    public required ShortfallWarning Warning { get; init; }

    public void WatchShortfall(Func<Shortfall?>? lack) => Warning.Watch(lack);

    public void SetHeaderData(string name, string description, Sprite? icon, bool isUnlock, Action? close)
    {
        NameText.SetLocalizeKey(name);
        DescriptionText.SetLocalizeKey(description);
        foreach (var item in IconItem) item.Init(icon, isUnlock);
        onClose = close;
    }

    public void SetOffset(Vector3 offset)
    {
        foreach (var item in IconItem) item.SetOffset(offset);
    }

    /// <summary>
    /// Only the fraction is clamped: 1.4 reaches the bar as 1, while the text passes unchanged.
    /// </summary>
    public void SetProgressBar(string text, float fraction) => Progress.UpdateView(true, Math.Clamp(fraction, 0, 1), text);

    public void SetUpgradeButton(string term, Action? action, params IReadOnlyList<TextParameter> parameters) =>
        InformationUIButtonHolder.SetButton(0, term, action, parameters);

    /// <summary>Shows the upgrade as locked while <paramref name="unmet"/> names a need.</summary>
    public void LockUpgradeButton(Func<InformationTextData?> unmet) => InformationUIButtonHolder.LockWhile(unmet);

    /// <summary>
    /// Exactly one of the two is active after the call: true shows the footer, false the note.
    /// </summary>
    public void SetActiveUpgradeObject(bool active) => (FooterHolder.Active, LockedNote.Active) = (active, !active);

    public void SetUIUpgradeNotAvailable() => SetNothing();

    public void SetNothing() => InformationUIButtonHolder.TurnOffAllButtons();

    public void SetInformationData(IReadOnlyList<InformationTextHolderData> blocks) => InformationUIText.SetData(blocks);

    protected override void OnCreate()
    {
        foreach (var button in CloseButtons) Listen(button.Clicked, Close);
    }

    private void Close()
    {
        // Runs before Hide, so the callback comes while the window is still up. A Hide called
        // directly does not run it.
        onClose?.Invoke();
        Hide();
    }
}
