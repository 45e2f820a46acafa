/*
 * Builds rewards from a card's settings and returns them; nothing is granted here. GetFinalReward
 * chooses by the card's reward type and hands over to GetStatueReward, which draws from the pool
 * of the card's rank, or to GetCurrencyReward, which pairs a quantity with the currency's item.
 */
using Pomvale.Game.Core.Items;
using Pomvale.Game.Progression.Rewards;

namespace Pomvale.Game.Progression.PostCards;

/// <summary>Makes the rewards of a card's milestones and of the whole card.</summary>
public sealed class PostCardRewardLogic : Component
{
    /// <summary>The reward popup grants a currency by its item's name: "Like", "Gem" and "Dishes".</summary>
    public required BaseItem LikeItem { get; init; }
    public required BaseItem GemItem { get; init; }
    public required BaseItem PlateItem { get; init; }
    public required ItemWithQuantity RareStatuePool { get; init; }
    public required ItemWithQuantity EpicStatuePool { get; init; }
    public required ItemWithQuantity LegendStatuePool { get; init; }

    public ItemWithQuantity GetCurrencyReward(ItemType typeCurrency, float quantity) => new()
    {
        ItemType = typeCurrency,
        Quantity = quantity,
        Item = typeCurrency switch
        {
            ItemType.Gem => GemItem,
            ItemType.Dishes => PlateItem,
            ItemType.Like => LikeItem,
            _ => null,
        },
    };

    /// <summary>
    /// Ranks run from 1 to 3; any other yields an empty reward and no exception.
    /// </summary>
    public ItemWithQuantity GetStatueReward(int rank) => rank switch
    {
        1 => RareStatuePool.GetRandomStatue(),
        2 => EpicStatuePool.GetRandomStatue(),
        3 => LegendStatuePool.GetRandomStatue(),
        _ => new(),
    };

    /// <summary>
    /// Whatever is neither Statue nor Dishes pays gems, so a new reward type needs its own arm
    /// here.
    /// </summary>
    public ItemWithQuantity GetFinalReward(PostCardItem card) => card.RewardType switch
    {
        PostCardRewardType.Statue => GetStatueReward(card.RankStatue),
        PostCardRewardType.Dishes => GetCurrencyReward(ItemType.Dishes, card.RewardCount),
        _ => GetCurrencyReward(ItemType.Gem, card.RewardCount),
    };
}
