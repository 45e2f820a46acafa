/*
 * Builds the window about a member of staff and the component that opens it. AddOpener gives
 * StaffInformationOpener the staff data, the currencies and the events it needs; Window lays out
 * the widgets and hands them to StaffInformationUI. Neither method refers to the other: the opener
 * gets assets.Windows.Show, not the window node.
 */
using Pomvale.Content.UI.Information;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Information;

namespace Pomvale.Content.Agents.Staff;

/// <summary>The window about one member of staff, and what opens it.</summary>
public static class StaffInformationLayout
{
    /// <summary>
    /// StaffManager in StaffNodes is given the same upgrade and experience events, so the opener
    /// and the manager are linked through these and need no reference to each other.
    /// </summary>
    public static StaffInformationOpener AddOpener(Node root, GameAssets assets) =>
        root.AddChild(nameof(StaffInformationOpener)).Add(new StaffInformationOpener
        {
            StaffDataSystem = assets.Staff.Catalogue,
            StaffLevelDataSystem = assets.Staff.Levels,
            MoneyData = assets.Currencies.Money.Data,
            LikeData = assets.Currencies.Likes.Data,
            CurrencyDataSystem = assets.Currencies.Store,
            UiLogicCommon = assets.Conversion.Dialogs,
            OnShowUi = assets.Windows.Show,
            OnStaffEarnExperience = assets.Staff.EarnExperience,
            OnStaffUpgrade = assets.Staff.Upgrade,
            OnStaffUpgradeComplete = assets.Staff.Upgraded,
            OnStaffEarnExperienceComplete = assets.Staff.ExperienceEarned,
            OnPlaySound = assets.Sound.Play,
        });

    public static Node Window(GameAssets assets)
    {
        // The title is left empty because its label goes to StaffInformationUI as StaffNameText.
        var frame = WindowFrame.Popup("StaffInformation", "", Tone.Teal);
        var (icon, description) = frame.Body.AddSubject(size: 320);
        var blocks = frame.Body.AddBlocks(count: 2);

        var training = frame.Body.AddRow("Training");
        var progress = training.AddColumn("Progress").Flexible();
        progress.AddText("Caption", "UI_Staff/Experience", Theme.Strong.Left() with { Size = 32 });
        var bar = progress.AddBar("Bar", Tone.Sky, height: 56);
        // Added to the bar's own node, so the text lies centred over the bar and does not take a
        // place of its own in the column.
        var timeLeft = bar.RectNode.AddLabel("TimeLeft", Theme.Outlined(34) with { Wraps = false }).Fitted().At(Anchor.Centre);
        var watchAd = training.AddButton("WatchAd", "UI_Staff/Train", Tone.Sky, "video", height: 112).Sized(270, 112);

        var warning = frame.Body.AddText("Warning", style: Theme.Strong with { Color = Theme.Bad });
        var buttons = frame.Body.AddActionButtons(("Hire", Tone.Leaf, 560), ("Upgrade", Tone.Leaf, 620));
        // The indexes follow the order of the tuples in AddActionButtons, 0 for Hire and 1 for
        // Upgrade. Reordering the tuples without these two lines would swap the verbs.
        AddVerb(buttons.InformationUIButtonStructList[0].InformationUIButton, "UI_Staff/Hire");
        AddVerb(buttons.InformationUIButtonStructList[1].InformationUIButton, "UI_Staff/Upgrade");

        // The initialiser runs before frame.Run is called, so the progress and warning components
        // are already on their nodes when the window's own component is handed over. The warning
        // and the window share one button holder.
        return frame.Run(new StaffInformationUI
        {
            StaffIcon = icon,
            StaffNameText = frame.Title,
            StaffDescriptionText = description,
            InformationUIText = blocks,
            WorkingTimeProgressUI =
                training.Add(new StaffWorkingTimeProgressUI { ExperienceProgressBar = bar, ExperienceText = timeLeft }),
            InformationUIButtonHolder = buttons,
            Warning = frame.Body.Add(new ShortfallWarning { Text = warning, Buttons = buttons }),
            CloseButton = frame.CloseButton,
            BackgroundButton = frame.Backdrop,
            WatchAdsButton = watchAd,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>The button's own text is only the price.</summary>
    private static void AddVerb(InformationUIButton button, string term)
    {
        // The verb joins the price under the same parent, at index 0 so that it comes first, and
        // borrows the price's style so that the two match. The parent must be a RectNode, or the
        // cast throws.
        var face = (RectNode)button.Text.Node.Parent!;
        face.AddText("Verb", term, button.Text.Label.Style).Fitted(Axes.Horizontal).Node.SiblingIndex = 0;
    }
}
