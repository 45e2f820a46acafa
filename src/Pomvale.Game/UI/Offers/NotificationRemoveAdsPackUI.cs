using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Offers;

/// <summary>Offers the two timed no-ads packs side by side, and closes when anything has been bought.</summary>
public sealed class NotificationRemoveAdsPackUI : UIBaseLockCamera
{
    private Action? fill;

    public required NotificationRemoveAdsButton RemoveAdsButton { get; init; }
    public required IReadOnlyList<Button> CloseButtons { get; init; }
    public required GameEvent<string> OnPurchaseSuccess { get; init; }
    public required GameEvent<string> OnPurchaseFailed { get; init; }

    public void SetNotification(
        Action? leftButtonClicked, Action? onRightButtonClicked,
        IReadOnlyList<TextParameter> leftParameters, IReadOnlyList<TextParameter> rightParameters)
    {
        fill = () => RemoveAdsButton.SetNotificationText(
            TermConstants.UI_Shop.RemoveAdsButton, leftButtonClicked, onRightButtonClicked, leftParameters, rightParameters);
        fill();
    }

    public void Close() => Hide();

    protected override void OnCreate()
    {
        foreach (var button in CloseButtons) Listen(button.Clicked, Close);
    }

    protected override void OnEnable()
    {
        Listen(OnPurchaseSuccess, _ => Close());

        // A button works once, so it would be dead for a player who cancels and thinks again.
        Listen(OnPurchaseFailed, _ => fill?.Invoke());
    }
}

/// <summary>Two buttons with the same text and an action each, which runs at most once.</summary>
public sealed class NotificationRemoveAdsButton : Component
{
    private Action? buttonLeftClicked;
    private Action? buttonRightClicked;

    public required Button BtnLeft { get; init; }
    public required Button BtnRight { get; init; }
    public required LocalizeCustomization LeftButtonLocalize { get; init; }
    public required LocalizeCustomization RightButtonLocalize { get; init; }

    /// <summary>A side that is given no action keeps the one that it has.</summary>
    public void SetNotificationText(
        string buttonKey, Action? leftButtonClicked, Action? onRightButtonClicked,
        IReadOnlyList<TextParameter> leftParameters, IReadOnlyList<TextParameter> rightParameters)
    {
        buttonLeftClicked = leftButtonClicked ?? buttonLeftClicked;
        buttonRightClicked = onRightButtonClicked ?? buttonRightClicked;
        LeftButtonLocalize.Set(buttonKey, leftParameters);
        RightButtonLocalize.Set(buttonKey, rightParameters);
    }

    public void LeftButton() => RunOnce(ref buttonLeftClicked);

    public void RightButton() => RunOnce(ref buttonRightClicked);

    protected override void OnCreate()
    {
        Listen(BtnLeft.Clicked, LeftButton);
        Listen(BtnRight.Clicked, RightButton);
    }

    private static void RunOnce(ref Action? slot)
    {
        (var action, slot) = (slot, null);
        action?.Invoke();
    }
}
