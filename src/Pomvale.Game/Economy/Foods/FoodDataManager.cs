/*
 * Passes the start-up load to the level store, which reads each dish's level, then rebuilds its
 * index.
 */
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Foods;

/// <summary>Reads the dishes' levels at start-up.</summary>
public sealed class FoodDataManager : UnitDataLoader
{
    public required FoodLevelSystemData FoodLevelSystemData { get; init; }

    public override void LoadData() => FoodLevelSystemData.LoadData();
}
