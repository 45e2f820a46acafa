/*
 * Shows the data it is handed about one guest and closes on either of its buttons. CustomerId is
 * set apart from the contents, so whoever fills the window must also call InitCustomerInformation,
 * or later updates are matched against the wrong guest.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Information;

/// <summary>The popup about one kind of guest.</summary>
public sealed class CustomerInformationUI : UIBaseLockCamera
{
    public required Image CustomerIcon { get; init; }

    public required LocalizeCustomization CustomerNameText { get; init; }

    public required LocalizeCustomization CustomerDescriptionText { get; init; }

    public required InformationUIText InformationUIText { get; init; }

    public required Button CloseButton { get; init; }

    public required Button BackgroundButton { get; init; }

    public int CustomerId { get; private set; }

    public void InitCustomerInformation(int customerId) => CustomerId = customerId;

    /// <summary>
    /// The colour is written in both cases, so a window that showed a locked guest in black returns
    /// to white for an unlocked one.
    /// </summary>
    public void SetHeaderData(string customerName, string customerDescription, Sprite customerIconSprite, bool isUnlock)
    {
        CustomerNameText.Set(customerName);
        CustomerDescriptionText.Set(customerDescription);
        (CustomerIcon.Sprite, CustomerIcon.Color) = (customerIconSprite, isUnlock ? Color.White : Color.Black);
    }

    /// <summary>
    /// Entries may be null, for blocks the guest has no data for.
    /// </summary>
    public void SetInformationData(IReadOnlyList<InformationTextHolderData?> data) => InformationUIText.SetData(data);

    protected override void OnCreate()
    {
        Listen(CloseButton.Clicked, () => Hide());
        Listen(BackgroundButton.Clicked, () => Hide());
    }
}
