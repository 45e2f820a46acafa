/*
 * Shows or hides the notify node by whether pieces wait in SavedData, once on enabling and again
 * at each raise of the event, so a change to the pieces must be followed by that event.
 */
namespace Pomvale.Game.Progression.PostCards;

/// <summary>Marks the board while found pieces wait to be placed.</summary>
public sealed class PostCardVisual : Component
{
    public required Node NotifyObject { get; init; }
    public required PostCardPieceSystemSavedData SavedData { get; init; }
    public required GameEvent OnUpdatePostCardVisual { get; init; }

    public void UpdateView() => NotifyObject.Active = SavedData.HasNewPiece();

    protected override void OnEnable()
    {
        UpdateView();
        Listen(OnUpdatePostCardVisual, UpdateView);
    }
}
