/*
 * Takes a dropped piece from the garden to its booking. Init must come first, since it stores the
 * item that a click reads and sets the name. A click claims the piece, asks for the unlock notice
 * and hides the node. The callback given to the notice sends the icon to a free board place, and
 * the flight's own callback raises the claim event and destroys the node.
 */
using Pomvale.Game.Core.Language;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.UI.Effects;
using Pomvale.Game.UI.UnlockNotices;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.ObjectMoving;
using Pomvale.Game.World.Places;

namespace Pomvale.Game.Progression.PostCards;

/// <summary>A piece that the marketer has dropped. Its name is its id, by which <see cref="PostCardManager"/> books it.</summary>
public sealed class PostCardPiece : ItemClickable
{
    public required ObjectMovingBase MovingObject { get; init; }
    public required SOMapObject SoMapObject { get; init; }

    /// <summary>The free place to which the icon flies.</summary>
    public required int IdBoardPlace { get; init; }
    public required UiLoaderGameEvent OnShowUi { get; init; }
    public required ObjectMotionDataGameEvent ObjectMotionDataEvent { get; init; }

    public PostCardPieceItem PostCardPieceItem { get; private set; } = null!;
    public string Source { get; private set; } = "";

    public void Init(PostCardPieceItem item, Vector3 targetPosition, string source)
    {
        (PostCardPieceItem, Source) = (item, source);
        // The name must stay a bare number, such as "7" for piece 7, because PostCardManager
        // ignores a name that does not parse as an integer.
        SetData($"{item.Id}");
        MovingObject.MoveToTarget(targetPosition);
    }

    public override void OnClick(string id)
    {
        if (!TryClaim(id)) return;

        var item = PostCardPieceItem;
        ShowUnlockNotificationUi(
            TermConstants.UI_UnlockNotification.PostCardPieceItem,
            item.Icon!, item.Name!, item.Index, item.Description!, FlyToBoard);
        // Hidden and not destroyed, because FlyToBoard and Arrive still have to run on this
        // component.
        Node.Active = false;
    }

    public void ShowUnlockNotificationUi(
        string unlockType, Sprite unlockImage, string unlockName, int id, string unlockDescription, Action callback) =>
        OnShowUi.Raise(UiLoader.For<UnlockNotificationUi>(UIKey.UnlockNotification, CanvasKey.Notification, window =>
            window.SetUnlockPostCardPieceInformation(unlockType, unlockImage, unlockName, id, unlockDescription, callback)));

    private void FlyToBoard() => ObjectMotionDataEvent.Raise(
        new(PostCardPieceItem.Icon!, Vector3.One, SoMapObject.GetFreePlace(IdBoardPlace)!.Node, Arrive));

    private void Arrive()
    {
        // The piece is booked only now, when the icon has landed, and not at the click.
        ItemClickEvent?.Raise(ItemName);
        Node.Destroy();
    }
}
