/*
 * Saves the number of water bottles, 1 in a new save; code that changes the count must call
 * SaveData itself afterwards.
 */
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>The water in the garden's store.</summary>
public sealed class FlowerFarmSaveData : ISave
{
    [Saved("countWaterBottle")]
    public int CountWaterBottle { get; set; }

    public override string Key => DataSaveKey.FarmDataSaved;

    public override void InitData() => CountWaterBottle = 1;

    protected override bool IsSound() => SaveRange.IsSoundCount(CountWaterBottle);
}
