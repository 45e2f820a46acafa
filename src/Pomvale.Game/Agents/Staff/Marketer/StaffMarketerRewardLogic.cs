/*
 * Pays out a finished trip when the reward event comes. GettingReward raises one spawn event for
 * the money and one for the likes, may drop a post-card piece, and then raises Waitting, on which
 * StaffMarketerManager clears the trip and sets the marketer waiting again. The amounts must be
 * worked out before that event, because the clearing includes the fee.
 */
using Pomvale.Game.Core.Items;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>Drops what a trip has brought beside the marketer: money, likes and, with luck, a piece of a post card.</summary>
public sealed class StaffMarketerRewardLogic : Component
{
    public required ItemWithQuantity LikeItemWithQuantity { get; init; }
    public required PostCardPieceItemSystem PostCardPieceItemSystem { get; init; }
    public required PostCardPieceSystemSavedData PostCardPieceSystemSavedData { get; init; }
    public required StaffMarketingValueConfig StaffMarketingValueConfig { get; init; }

    /// <summary>The fee of the trip that has ended.</summary>
    public required FloatISave MarketingFee { get; init; }
    /// <summary>
    /// Needs at least one node, because each drop takes its landing place from this list by index.
    /// </summary>
    public required IReadOnlyList<Node> ListRewardTransforms { get; init; }
    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }
    public required GameEvent OnGettingRewardEvent { get; init; }
    public required StaffStatusGameEvent StaffStatusGameEvent { get; init; }
    public required GameEvent OnUpdatePostCardVisual { get; init; }

    public void GettingReward()
    {
        // A fee of 200 and a drawn factor of 1.5 bring 300.
        var money = MarketingFee.DataSave * StaffMarketingValueConfig.GenerateRandomMoneyReward();
        SpawnCurrency(StaffMarketerPiles.Money, CurrencyType.Money, money);
        SpawnCurrency(StaffMarketerPiles.Like, CurrencyType.Like, LikeItemWithQuantity.GetRandomIntValue());
        if (App.Random.Range(0, 100) <= StaffMarketingValueConfig.DropPieceRate && RandomPieceReward() is { } piece) Drop(piece);

        StaffStatusGameEvent.Raise(StaffStatus.Waitting);
        OnUpdatePostCardVisual.Raise();
        MarketingFee.UpgradeData(0);
    }

    /// <summary>
    /// The source and the currency ID are the ones with which StaffMarketerPiles brings back saved
    /// piles, so they must stay the same in both. Each call draws its own landing place.
    /// </summary>
    public void SpawnCurrency(string id, CurrencyType type, float amount) => EvMoneySpawn.Raise(new(
        id, StaffMarketerPiles.Source, ParameterCurrencyID.StaffMarketer, type, amount, Node.Position, GetRandomPosition(), 0));

    /// <summary>One of the pieces that have not been found, by their weights; none when all have been.</summary>
    public PostCardPieceItem? RandomPieceReward()
    {
        var left = PostCardPieceItemSystem.ListPostCardPieceItem
            .Where(piece => !PostCardPieceSystemSavedData.HasContainsPiece(piece.Id))
            .Select(piece => new ItemQuantityRate(new(piece, Quantity: 1), piece.Rate));
        // The pattern accepts a result of exactly one entry; any other becomes null, and
        // GettingReward then drops no piece.
        return RandomRewardConfig.Draw([.. left], 1, entry => entry.Rate) is [var drawn]
            ? (PostCardPieceItem?)drawn.ItemQuantity.Item
            : null;
    }

    public Vector3 GetRandomPosition() => ListRewardTransforms[App.Random.Range(0, ListRewardTransforms.Count)].Position;

    protected override void OnEnable() => Listen(OnGettingRewardEvent, GettingReward);

    private void Drop(PostCardPieceItem piece)
    {
        var node = piece.GetModel(BaseAbstractItem.DefaultState)!();
        node.LocalPosition = Node.Position;
        // The piece hangs under the scene's root and not under this node, so it stays on the map
        // when this node is destroyed.
        Node.Scene!.Root.AddChild(node).Get<PostCardPiece>()!.Init(piece, GetRandomPosition(), source: "");
    }
}
