/*
 * Plays the post card album through its window with a simulated player: pieces are found, a card
 * is opened, time passes, and the saved records and currencies are then read. Pieces wait in Found
 * until their card has been open long enough, then move to Placed, where milestones and the card's
 * own prize are paid. Restarts come before the final checks, so these see what was saved and not
 * merely what was shown.
 */
using Pomvale.Game.Progression.PostCards;

namespace Pomvale.Game.Tests.Progression.PostCards;

public sealed class AlbumTests
{
    [Fact]
    public void Pieces_settle_only_in_an_open_card_and_each_milestone_pays_once()
    {
        using var player = Player.AfterTutorial(likes: 0).AtTheBoard().FindPieces(1, 2, 2, 5, 7, 10);
        var (cards, likes) = (player.Assets.PostCards, player.Likes);
        player.Assets.GardenDrops.ItemClicked.Raise("Common");

        player.OpenAlbum().OpenCard(1).Tap("CardWindow/Close").Wait(3);
        Assert.Equal([1, 2, 5, 7, 10], cards.Found.ListPieceClaimed);

        player.OpenCard(1).Wait(3).Tap("CardWindow/Close").Wait(0.5f).OpenCard(1).Wait(3).Restart();
        // Two openings and a restart lie behind this, yet the four pieces placed have earned the
        // first like reward alone, and once. Piece 10 has no place in this card and stays in
        // Found.
        Assert.Equal(likes + cards.Cards.ListPostCardItem[0].LikeRewardData[0], player.Likes);
        Assert.Equal([1, 2, 5, 7], player.Assets.PostCards.Placed.ListPostCardItem[0].ListPieceClaimed);
        Assert.Equal([10], player.Assets.PostCards.Found.ListPieceClaimed);
    }

    [Theory]
    [InlineData(PostCardRewardType.Gems)]
    [InlineData(PostCardRewardType.Dishes)]
    [InlineData(PostCardRewardType.Statue)]
    public void A_whole_card_grants_its_prize(PostCardRewardType prize)
    {
        using var player = Player.AfterTutorial(likes: 0, gems: 0, dishes: 0).AtTheBoard();
        var card = player.Assets.PostCards.Cards.ListPostCardItem.First(card => card.RewardType == prize);

        player.FindPieces(card.ListPieceItem.Select(piece => piece.Id)).OpenAlbum().OpenCard(card.Id).Wait(6);
        player.Tap("Claim").Wait(0.5f).WaitFor("Roam").Tap("CardWindow/Close").Wait(0.5f);
        Assert.False(player.Find<PostCardVisual>().NotifyObject.Active);

        var statues = player.Restart().Assets.Statues;
        var ofRank = statues.Catalogue.Statues
            .Where(statue => statues.Catalogue.GetStatueGroupID(statue.Id) == card.RankStatue + 1);
        Assert.True(player.Likes >= card.LikeRewardData.Sum());
        Assert.Equal(prize == PostCardRewardType.Gems ? card.RewardCount : 0, player.Gems);
        Assert.Equal(prize == PostCardRewardType.Dishes ? card.RewardCount : 0, player.Dishes);
        Assert.Equal(prize == PostCardRewardType.Statue ? 1 : 0, ofRank.Sum(statue => player.StatueLevel(statue.Id)));
    }

    [Fact]
    public void The_prize_comes_in_the_step_that_marks_the_card_whole()
    {
        using var player = Player.AfterTutorial(gems: 0).AtTheBoard();
        var cards = player.Assets.PostCards;
        var card = cards.Cards.ListPostCardItem.First(card => card.RewardType == PostCardRewardType.Gems);
        player.FindPieces(card.ListPieceItem.Select(piece => piece.Id)).OpenAlbum().OpenCard(card.Id);

        // The restart follows the very step in which IsClaimed is first seen, so a prize granted
        // even slightly later would be lost here.
        player.WaitUntil(() => cards.Placed.ListPostCardItem.Exists(record => record.IsClaimed)).Restart();

        Assert.Equal(card.RewardCount, player.Gems);
    }
}
