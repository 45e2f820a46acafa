/*
 * Brings the post cards to the states worth a picture: the marketer's trips, loose pieces, the
 * album and finished cards. Stop starts a game at the board after the tutorial with fixed money,
 * likes and gems. Collect, Whole and Place return the player so that steps can be chained, and
 * Whole finds the pieces of a card through PiecesOf before it hands the card to Place.
 */
using Pomvale.Content.Progression.PostCards;
using Pomvale.Game.Progression.PostCards;

namespace Pomvale.Playtest.Tour;

/// <summary>The marketer, his trips and the post cards.</summary>
public sealed class PostCardTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("marketer", player => player.Tap(player.Marketer!).Wait(1)),
        Stop("marketer-away", player => player.FindPieces(1).SendMarketer().Wait(2)),
        Stop("marketer-back", player => player.SendMarketer().AwaitMarketer().Wait(1)),
        Stop("marketer-rewards", player => Collect(player)),
        Stop("post-card-piece", player => Collect(player).Tap(player.Find<PostCardPiece>()).Wait(1)),
        Stop("album", player => Place(Whole(player, 1, 2, 4).FindPieces(19, 20, 23, 27), 3).FindPieces(38, 42).OpenAlbum()),
        Stop("post-card", player => player.FindPieces(1, 2, 4, 5, 6, 9).OpenAlbum().OpenCard(1).Wait(4)),
        Stop("post-card-whole", player => Whole(player, 3).OpenAlbum().OpenCard(3).Wait(1)),
        new("marketer-tutorial", player => player.WaitFor(player.Words("Tutorial/Skip")).Tap("Skip").Wait(2))
        {
            Start = options => Player.AfterTutorial(options).Own("Lake").Unlock(PostCardNodes.Board).Wait(1),
        },
        Stop("reward", player => player.FindPieces(PiecesOf(player, 3)).OpenAlbum().OpenCard(3).Wait(9)),
    ];

    private static TourStop Stop(string name, Action<Player> reach) => new(name, reach)
    {
        Start = options => Player.AfterTutorial(options, money: 48_200, likes: 1842, gems: 85).AtTheBoard(),
    };

    private static Player Collect(Player player)
    {
        // The rate is set once the marketer is back but before he is tapped, so it is in force
        // when his rewards are collected.
        player.SendMarketer().AwaitMarketer().Assets.Marketer.Tuning.DropPieceRate = 100;
        return player.Tap(player.Marketer!).Wait(1.5f);
    }

    /// <summary>
    /// Cards are numbered from 1 and the list from 0, so card 3 reads index 2.
    /// </summary>
    private static IEnumerable<int> PiecesOf(Player player, int card) =>
        player.Assets.PostCards.Cards.ListPostCardItem[card - 1].ListPieceItem.Select(piece => piece.Id);

    /// <summary>
    /// Aggregate serves as a loop here: one card gets its pieces and is placed before the next
    /// begins. With no cards the player comes back untouched.
    /// </summary>
    private static Player Whole(Player player, params int[] cards) =>
        cards.Aggregate(player, (_, card) => Place(player.FindPieces(PiecesOf(player, card)), card));

    private static Player Place(Player player, int card)
    {
        player.OpenAlbum().OpenCard(card).Wait(7);
        if (player.CanTap("Claim")) player.Tap("Claim").Wait(2);
        // Closes the card window before the album, so that the next call can open the album
        // afresh.
        return player.Tap("CardWindow/Close").Wait(0.5f).Tap("Album/Close").Wait(0.5f);
    }
}
