using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.FlowerFarm;

namespace Pomvale.Content.Progression.FlowerFarm;

/// <summary>The flower beds and the garden's store.</summary>
public sealed class FarmAssets
{
    private readonly Dictionary<int, IntegerSO> harvestBonuses = [];

    /// <summary>The stock of the flower with this id has changed.</summary>
    public GameEvent<int> StockChanged { get; } = new();

    public FlowerStorageSaveData Storage => field ??= new() { OnChangeFlower = StockChanged };

    /// <summary>The flowers that a bed's styles add to each harvest.</summary>
    public IntegerSO HarvestBonus(int flowerId) =>
        harvestBonuses.TryGetValue(flowerId, out var known) ? known : harvestBonuses[flowerId] = new();
}
