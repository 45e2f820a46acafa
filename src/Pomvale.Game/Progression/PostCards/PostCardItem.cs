using Pomvale.Game.Core.Items;

namespace Pomvale.Game.Progression.PostCards;

/// <summary>What a reward of a post card is paid in. The numbers are stored in design tables.</summary>
public enum PostCardRewardType { Gems = 1, Dishes = 2, Statue = 3 }

/// <summary>One post card: a jigsaw that pays likes at each milestone, and a reward when it is whole.</summary>
public sealed class PostCardItem : BaseItem
{
    public const int PiecesPerMilestone = 3;
    public const int Milestones = 3;
    public const int Pieces = PiecesPerMilestone * Milestones;

    /// <summary>The state of the icon of a card that is not whole, or of a piece that is not placed.</summary>
    public const string GrayState = "Gray";

    public Sprite? RewardIcon { get; init; }
    public PostCardRewardType RewardType { get; init; }

    /// <summary>The amount, when the reward is a currency.</summary>
    public int RewardCount { get; init; }

    /// <summary>When the reward is a statue: 1 rare, 2 epic, 3 legendary.</summary>
    public int RankStatue { get; init; }

    /// <summary>The likes of each milestone.</summary>
    public IReadOnlyList<int> LikeRewardData { get; init; } = [];

    /// <summary>Row by row, from the top left.</summary>
    public IReadOnlyList<PostCardPieceItem> ListPieceItem { get; init; } = [];
}

/// <summary>One piece of a post card. Ids count from 1 over all cards.</summary>
public sealed class PostCardPieceItem : BaseItem
{
    /// <summary>Its number on its card.</summary>
    public int Index { get; init; }

    /// <summary>Its weight in the marketer's draw.</summary>
    public float Rate { get; init; }
}

/// <summary>Every post card, in the album's order.</summary>
public sealed class PostCardItemSystem : DataAsset
{
    public List<PostCardItem> ListPostCardItem { get; } = [];
}

/// <summary>Every piece of every card.</summary>
public sealed class PostCardPieceItemSystem : DataAsset
{
    public List<PostCardPieceItem> ListPostCardPieceItem { get; } = [];
}
