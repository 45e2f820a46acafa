/*
 * Turns the rows of the design data into cards with their pieces. ReadCard gathers a card's
 * pieces, has JigsawPictures draw them, and checks the row. It then adds to three lists in
 * PostCards: all pieces, what is placed on each card, and the cards themselves. Mistakes are
 * reported against the row, and the reading goes on past them.
 */
using Pomvale.Content.Import;
using Pomvale.DesignData;
using Pomvale.Game.Core.Items;
using Pomvale.Game.Progression.PostCards;

namespace Pomvale.Content.Progression.PostCards;

/// <summary>
/// Reads the cards and their pieces. A card's Reward is 1 for gems, 2 for dishes and 3 for a statue, whose rank is then in
/// CountReward. The pieces are cut from the card's two pictures; the gray one is shown faded.
/// </summary>
public static class PostCardImport
{
    private const string Whole = BaseAbstractItem.DefaultState;

    public static void Import(Importer import) => DB_PostCardItem.ForEachEntity(row => ReadCard(import, row));

    private static void ReadCard(Importer import, DB_PostCardItem row)
    {
        // The cast takes any number, even one without a reward, so it is checked further down.
        var (assets, pictures, reward) = (import.Assets, import.App.Assets, (PostCardRewardType)row.f_Reward);
        var (picture, faded) = (pictures.Picture(row.f_Icon), JigsawPictures.Faded(pictures.Picture(row.f_GrayIcon)));
        // The order matters twice: the check for the numbers 1 to 9 compares in sequence, and
        // PieceIds takes the pieces in this order.
        var pieces = DB_PostCardPieceItem.FindEntities(piece => piece.f_PostCardID == row.f_Id)
            .OrderBy(piece => piece.f_PieceIndex)
            .Select(piece => import.From(piece, ReadPiece(assets, piece, picture, faded)))
            .ToList();

        if (!Enum.IsDefined(reward)) import.Fault(row, "Reward", "it is 1 (gems), 2 (dishes) or 3 (a statue)");
        // Only for a statue is CountReward a rank. For gems or dishes it is an amount, and 50
        // would be fine.
        if (reward == PostCardRewardType.Statue && row.f_CountReward is < 1 or > 3)
        {
            import.Fault(row, "CountReward", "a statue's rank is 1 (rare), 2 (epic) or 3 (legendary)");
        }

        List<int> likes = [.. row.f_Milestones_Reward];
        if (likes.Count != PostCardItem.Milestones) import.Fault(row, "Milestones_Reward", "a card has three milestones");
        // As the pieces are sorted, one comparison finds gaps, doubles and numbers out of range:
        // 1, 2, 2, 4 fails at the third.
        if (!pieces.Select(piece => piece.Index).SequenceEqual(Enumerable.Range(1, PostCardItem.Pieces)))
        {
            import.Fault(row.Place, "a card needs the pieces 1 to 9, each once");
        }

        // The card below holds these same piece objects, not copies, so a change to a piece shows
        // in both places.
        assets.PostCards.Pieces.ListPostCardPieceItem.AddRange(pieces);
        assets.PostCards.Placed.ListPostCardItem.Add(new(row.f_Id) { PieceIds = [.. pieces.Select(piece => piece.Id)] });
        // The count goes into both RewardCount and RankStatue, and RewardType tells which of them
        // has a meaning.
        assets.PostCards.Cards.ListPostCardItem.Add(import.From(row, new PostCardItem
        {
            Id = row.f_Id,
            Names = [new(Whole, $"PostCard_Name/{row.f_Name}")],
            Descriptions = [new(Whole, $"PostCard_Description/{row.f_Description}")],
            Icons = [new(Whole, picture), new(PostCardItem.GrayState, faded)],
            RewardType = reward,
            RewardIcon = pictures.Picture(IconOf(reward)),
            RewardCount = row.f_CountReward,
            RankStatue = row.f_CountReward,
            LikeRewardData = likes,
            ListPieceItem = pieces,
        }));
    }

    /// <summary>
    /// Indexes count from 1 in the data and places from 0 in JigsawPictures, hence the - 1: piece 9
    /// is cut at place 8. The gray piece is cut from the card that is already faded, so its edge is
    /// drawn in the usual colour. The model is only made when it is asked for.
    /// </summary>
    private static PostCardPieceItem ReadPiece(GameAssets assets, DB_PostCardPieceItem row, Sprite picture, Sprite faded) => new()
    {
        Id = row.f_Id,
        Index = row.f_PieceIndex,
        Rate = row.f_Rate,
        Names = [new(Whole, $"PostCard_Name/{row.f_Name}")],
        Descriptions = [new(Whole, $"PostCard_Description/{row.f_Description}")],
        Icons =
        [
            new(Whole, JigsawPictures.Piece(picture, row.f_PieceIndex - 1)),
            new(PostCardItem.GrayState, JigsawPictures.Piece(faded, row.f_PieceIndex - 1)),
        ],
        Models = [new(Whole, () => PostCardNodes.Piece(assets))],
    };

    /// <summary>
    /// A number that is no reward also gets the statue here; ReadCard has its own check to report
    /// it.
    /// </summary>
    private static string IconOf(PostCardRewardType reward) => reward switch
    {
        PostCardRewardType.Gems => "gems",
        PostCardRewardType.Dishes => "dishes",
        _ => "statue",
    };
}
