/*
 * Ties one kind of guest to its tile in two steps: InitCustomer stores the id, class, name and
 * icon, and SetButtonStatus, which must come after it, decides how much of them is seen.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Language;

namespace Pomvale.Game.UI.Menu.Customers;

/// <summary>The tile of one kind of guest: a nameless silhouette until it is won. Its node is named by the name term.</summary>
public sealed class CollectionCustomer : Component
{
    public const string QuestionMark = "Common/Question Mark";

    private Action<int>? onCustomerClicked;
    private string customerName = "";

    public required Button Button { get; init; }

    public required Image CustomerIcon { get; init; }

    public required LocalizeCustomization CustomerNameText { get; init; }

    public required Node Outline { get; init; }

    public int CustomerId { get; private set; }

    public int CustomerClassId { get; private set; }

    public void InitCustomer(CustomerGroupInfo kind, Action<int>? onClicked)
    {
        (CustomerId, CustomerClassId, CustomerIcon.Sprite) = (kind.Id, kind.CustomerClassId, kind.Icon);
        (customerName, Node.Name, onCustomerClicked) = (kind.CustomerName, kind.CustomerName, onClicked);
    }

    public void SetButtonStatus(bool isUnlocked)
    {
        CustomerIcon.Color = isUnlocked ? Color.White : Color.Black;
        CustomerNameText.Set(isUnlocked ? customerName : QuestionMark);
        Outline.Active = isUnlocked;
    }

    /// <summary>
    /// The lock is not looked at here, so a silhouette passes on its taps as well. The id is read
    /// at the tap, and a null callback makes the tap do nothing.
    /// </summary>
    protected override void OnCreate() => Listen(Button.Clicked, () => onCustomerClicked?.Invoke(CustomerId));
}
