/*
 * Follows the album from the first found piece to claimed cards; pieces come from the found list
 * and claims from the placed cards, so a piece counts before its card is claimed.
 */
namespace Pomvale.Playtest.Autoplay.Milestones;

/// <summary>How far the player is with the album.</summary>
public sealed class PostCardMilestones : IMilestones
{
    public IEnumerable<Milestone> Milestones =>
    [
        new("first post-card piece", player => player.Assets.PostCards.Found.ListPieceUnlocked.Count > 0),
        new("first post card", player => player.Assets.PostCards.Placed.ListPostCardItem.Exists(card => card.IsClaimed)),
        new("every post card", player => player.Assets.PostCards.Placed.ListPostCardItem.TrueForAll(card => card.IsClaimed)),
    ];
}
