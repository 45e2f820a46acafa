/*
 * Checks the rule by which a card announces a reward: placed and arriving pieces together must
 * reach a milestone whose flag is not yet set, and at least one piece must be arriving.
 */
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.UI.PostCards;

namespace Pomvale.Game.Tests.Progression.PostCards;

public sealed class MilestoneTests : Engine.Tests.EngineTest
{
    [Theory]
    [InlineData(2, 5, "", true)]
    [InlineData(3, 0, "", false)]
    [InlineData(3, 2, "T", false)]
    [InlineData(4, 2, "T", true)]
    [InlineData(7, 2, "TTF", true)]
    [InlineData(7, 2, "TTT", false)]
    public void A_card_holds_a_reward_only_when_its_new_pieces_reach_a_milestone_that_is_still_to_pay(
        int placed, int arriving, string paid, bool expected)
    {
        // Four placed and two arriving make six, which reaches the second milestone; three and two
        // make five, which does not.
        var card = new PostCardSavedData(1) { PieceIds = [.. Enumerable.Range(1, PostCardItem.Pieces)] };
        card.InitData();
        card.ListPieceClaimed = [.. Enumerable.Range(1, placed)];
        foreach (var (i, flag) in paid.Index()) card.MilestoneFlags[i] = flag == 'T';

        Assert.Equal(expected, UIPostCardInformation.CheckHasNewReward(card, [.. Enumerable.Range(100, arriving)]));
    }
}
