using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.UnlockNotices;

/// <summary>The popup that celebrates something new. A tap runs the opener's action, which decides whether it closes.</summary>
public sealed class UnlockNotificationUi : UIBaseLockCamera
{
    /// <summary>A piece's card and its number: "Gullwing Light, piece 8".</summary>
    public const string PieceNameTerm = "PostCard/PieceName";

    private Action? onBackgroundClicked;

    public required LocalizeCustomization UnlockTypeText { get; init; }

    public required LocalizeCustomization UnlockNameText { get; init; }

    public required LocalizeCustomization UnlockDescriptionText { get; init; }

    public required Image UnlockIconImage { get; init; }

    public required Button BackgroundButton { get; init; }

    private Label NameText => UnlockNameText.Label;

    public override void Show(Action? callBack = null)
    {
        QvSoundManager.FastPlaySound(AudioGroupConstrant.UnlockItem);
        base.Show(callBack);
    }

    /// <summary>The texts are terms. Without an action, the one before stays.</summary>
    public void SetUnlockInformation(
        string unlockType, Sprite unlockImage, string unlockName, string unlockDescription, Action? onBackgroundClicked = null)
    {
        UnlockTypeText.SetLocalizeKey(unlockType);
        UnlockIconImage.Sprite = unlockImage;
        UnlockNameText.SetLocalizeKey(unlockName);

        // Setting the same term again changes nothing, and would leave a piece's number behind the name.
        NameText.Text = App.Localization.Translate(unlockName);
        UnlockDescriptionText.SetLocalizeKey(unlockDescription);
        this.onBackgroundClicked = onBackgroundClicked ?? this.onBackgroundClicked;
    }

    /// <summary>Names the piece by its card and number, and closes after the action.</summary>
    public void SetUnlockPostCardPieceInformation(
        string unlockType, Sprite unlockImage, string unlockName, int id, string unlockDescription,
        Action? onBackgroundClicked = null)
    {
        SetUnlockInformation(
            unlockType, unlockImage, unlockName, unlockDescription, onBackgroundClicked is null ? null : RunAndHide);
        UnlockDescriptionText.SetLocalizeParam(TermKey.ParamValue, unlockName);
        UnlockNameText.Set(PieceNameTerm, new TextParameter(TermKey.ParamValue, unlockName), new TextParameter("PIECE", $"{id}"));

        void RunAndHide()
        {
            onBackgroundClicked();
            Hide();
        }
    }

    protected override void OnCreate() => Listen(BackgroundButton.Clicked, OnBackgroundClicked);

    private void OnBackgroundClicked()
    {
        if (IsMoving) return;

        (var action, onBackgroundClicked) = (onBackgroundClicked, null);
        action?.Invoke();
    }
}
