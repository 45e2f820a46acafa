using Pomvale.Engine.UI;
using Pomvale.Game.Progression.PostCards;

namespace Pomvale.Game.UI.PostCards;

/// <summary>A card's picture under a board of pieces, on which new ones settle one after another.</summary>
public sealed class UIPostCardJigsaw : Component
{
    /// <summary>Seconds from one piece to the next.</summary>
    private const float StepTime = 0.45f;

    /// <summary>The board of slots.</summary>
    public required RectNode ParentObject { get; init; }
    public required Image Icon { get; init; }

    /// <summary>In the order of a card's pieces.</summary>
    public required IReadOnlyList<UIPieceHandler> ListPiece { get; init; }

    /// <summary>Calls back when the new pieces have settled; without any, never.</summary>
    public void UpdateData(PostCardItem data, PostCardSavedData savedData, IReadOnlyList<int> newPiecesID, Action callBack)
    {
        StopRoutines();
        (Icon.Sprite, ParentObject.Active, ParentObject.Alpha) = (data.Icon, !savedData.IsClaimed, 1);
        if (savedData.IsClaimed) return;

        var steps = 0;
        foreach (var (slot, piece) in ListPiece.Zip(data.ListPieceItem))
        {
            var isPlaced = savedData.ListPieceClaimed.Contains(piece.Id);
            slot.SetData(piece.Id, isPlaced ? piece.Icon : piece.GetIcon(PostCardItem.GrayState));
            if (newPiecesID.Contains(piece.Id)) slot.Play(StepTime * ++steps, piece.Icon);
        }

        if (steps == 0) return;
        if (savedData.CurrentProgress + newPiecesID.Count == data.ListPieceItem.Count)
        {
            Tween.Fade(ParentObject, 0, StepTime).Delayed(StepTime * steps);
            steps += 2;
        }

        DelayAction(StepTime * (steps + 1), callBack);
    }

    public void DelayAction(float timeDelay, Action callback) => After(timeDelay, callback);

    protected override void OnDisable() => ParentObject.Alpha = 1;
}

/// <summary>The slot of one piece.</summary>
public sealed class UIPieceHandler : Element
{
    public required Image Image { get; init; }
    public required Node ParticleImage { get; init; }

    public int PieceID { get; private set; }

    public void SetData(int id, Sprite? image)
    {
        StopRoutines();
        (PieceID, Image.Sprite, ParticleImage.Active, Node.LocalScale) = (id, image, false, Vector3.One);
    }

    public void Play(float duration, Sprite? targetImage, Action? onFinish = null) =>
        Tween.Fade(RectNode, 1, duration).OnComplete(() =>
        {
            (ParticleImage.Active, Image.Sprite) = (true, targetImage);
            Node.SiblingIndex = int.MaxValue;
            Tween.Punch(Node, new(0.2f), 0.35f, swings: 1);
            onFinish?.Invoke();
        });
}
