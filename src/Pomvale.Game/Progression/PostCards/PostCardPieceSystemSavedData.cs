using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.PostCards;

/// <summary>The pieces that the player has found.</summary>
public sealed class PostCardPieceSystemSavedData : ISave
{
    public override string Key => DataSaveKey.PostCardPieces;

    /// <summary>Every piece ever found, placed or not.</summary>
    [Saved("listPieceUnlocked")]
    public List<int> ListPieceUnlocked { get; set; } = [];

    /// <summary>Those that wait to be placed on their card.</summary>
    [Saved("listPieceClaimed")]
    public List<int> ListPieceClaimed { get; set; } = [];

    /// <summary>The pieces that exist, which a saved one must be.</summary>
    public required PostCardPieceItemSystem Pieces { get; init; }

    public override void InitData() => (ListPieceUnlocked, ListPieceClaimed) = ([], []);

    /// <summary>Pieces that exist, and waiting ones that were found.</summary>
    protected override bool IsSound() =>
        ListPieceUnlocked is not null && ListPieceClaimed is not null
        && ListPieceUnlocked.All(id => Pieces.ListPostCardPieceItem.Exists(piece => piece.Id == id))
        && ListPieceClaimed.All(ListPieceUnlocked.Contains);

    public void AddPiece(int id)
    {
        if (!HasContainsPiece(id))
        {
            ListPieceUnlocked.Add(id);
            ListPieceClaimed.Add(id);
        }

        SaveData();
    }

    public void RemovePiece(int id) => RemoveListPiece([id]);

    public void RemoveListPiece(IReadOnlyList<int> listPieces)
    {
        ListPieceClaimed = [.. ListPieceClaimed.Except(listPieces)];
        SaveData();
    }

    public bool HasNewPiece() => ListPieceClaimed.Count > 0;

    public bool HasContainsPiece(int id) => ListPieceUnlocked.Contains(id);

    /// <summary>The waiting pieces of one card, in the card's order.</summary>
    public List<int> GetPieceData(PostCardItem item) =>
        [.. item.ListPieceItem.Select(piece => piece.Id).Where(ListPieceClaimed.Contains)];
}

/// <summary>Reads the post cards' records at start-up.</summary>
public sealed class PostCardDataManager : UnitDataLoader
{
    public required PostCardSavedDataSystem PostCardSavedDataSystem { get; init; }
    public required PostCardPieceSystemSavedData PostCardPieceSystemSavedData { get; init; }

    public override void LoadData()
    {
        PostCardSavedDataSystem.ReadData();
        PostCardPieceSystemSavedData.ReadData();
    }
}
