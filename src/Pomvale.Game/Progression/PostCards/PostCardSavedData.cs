using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.PostCards;

/// <summary>The pieces that are placed on one card, and what the card has paid.</summary>
public sealed class PostCardSavedData(int id) : ISave
{
    public int Id => id;

    public override string Key => $"{DataSaveKey.PostCard}_{id}";

    [Saved("listPieceClaimed")]
    public List<int> ListPieceClaimed { get; set; } = [];

    [Saved("isMilestoneClaimed")]
    public List<bool> MilestoneFlags { get; set; } = [];

    /// <summary>The card is whole, and its reward has been granted.</summary>
    [Saved("isClaimed")]
    public bool IsClaimed { get; set; }

    /// <summary>The ids of the card's own pieces, the only ones that can be placed on it.</summary>
    public required IReadOnlyList<int> PieceIds { get; init; }

    public int CurrentProgress => ListPieceClaimed.Count;

    public override void InitData() =>
        (ListPieceClaimed, MilestoneFlags, IsClaimed) = ([], [.. new bool[PostCardItem.Milestones]], false);

    /// <summary>
    /// Each of the card's own pieces at most once, and a flag for every milestone: a missing flag could never be set, so
    /// its milestone, and the card's final reward, would pay again at every placing.
    /// </summary>
    protected override bool IsSound() =>
        ListPieceClaimed is not null && MilestoneFlags is { Count: PostCardItem.Milestones }
        && ListPieceClaimed.All(PieceIds.Contains) && ListPieceClaimed.Distinct().Count() == ListPieceClaimed.Count;

    public bool IsMilestoneClaimed(int index) => MilestoneFlags.ElementAtOrDefault(index);

    /// <summary>Whether so many pieces reach a milestone that is still to pay.</summary>
    public bool CheckMilestone(int total, int milestoneTotal) =>
        total >= milestoneTotal && !IsMilestoneClaimed(milestoneTotal / PostCardItem.PiecesPerMilestone - 1);

    /// <summary>The milestones, as numbers of pieces, that placing these would pay.</summary>
    public List<int> NewMilestoneAvailable(IReadOnlyList<int> newPiecesID) =>
    [
        .. Enumerable.Range(1, PostCardItem.Milestones)
            .Select(number => number * PostCardItem.PiecesPerMilestone)
            .Where(milestone => CheckMilestone(CurrentProgress + newPiecesID.Count, milestone)),
    ];

    public void UpdateMilestoneClaimed(int index)
    {
        if (index < 0 || index >= MilestoneFlags.Count) return;

        MilestoneFlags[index] = true;
        SaveData();
    }

    public void UpdatePiece(int pieceID)
    {
        if (!ListPieceClaimed.Contains(pieceID)) UpdateListPiece([pieceID]);
    }

    public void UpdateListPiece(IReadOnlyList<int> listPieceID)
    {
        ListPieceClaimed = [.. ListPieceClaimed.Union(listPieceID)];
        SaveData();
    }
}

/// <summary>One record for each card, in the catalogue's order.</summary>
public sealed class PostCardSavedDataSystem : DataAsset
{
    public List<PostCardSavedData> ListPostCardItem { get; } = [];

    public void ReadData() => ListPostCardItem.ForEach(card => card.ReadData());

    public void SaveAll() => ListPostCardItem.ForEach(card => card.SaveData());
}
