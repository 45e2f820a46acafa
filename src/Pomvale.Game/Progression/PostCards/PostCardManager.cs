namespace Pomvale.Game.Progression.PostCards;

/// <summary>Books a piece as found when it is tapped.</summary>
public sealed class PostCardManager : Component
{
    public required PostCardPieceSystemSavedData PostCardPieceSystemSavedData { get; init; }

    /// <summary>Carries the names of all garden items; only a piece's is a number.</summary>
    public required GameEvent<string> OnClaimPostCardPieceEvent { get; init; }
    public required GameEvent OnUpdatePostCardVisual { get; init; }

    public void OnClaim(string id)
    {
        if (!int.TryParse(id, out var piece)) return;

        PostCardPieceSystemSavedData.AddPiece(piece);
        OnUpdatePostCardVisual.Raise();
    }

    protected override void OnEnable() => Listen(OnClaimPostCardPieceEvent, OnClaim);
}
