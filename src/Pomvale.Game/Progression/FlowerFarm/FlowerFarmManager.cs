using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Packs;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>Gives what the two garden packs promise, and wakes the beds after a pause.</summary>
public sealed class FlowerFarmManager : Component
{
    private bool isExpert;

    public required FlowerFarmSaveData FlowerFarmSaveData { get; init; }

    public required FlowerStorageSaveData FlowerStorageSaveData { get; init; }

    /// <summary>The seed pack's seeds of each kind.</summary>
    public required IntegerSO FlowerSO { get; init; }

    /// <summary>The seed pack's bottles.</summary>
    public required IntegerSO WaterSO { get; init; }

    public required IntegerSO ExpertFarmerBonusSO { get; init; }

    public required IAPSaveData ExpertFarmerSaveData { get; init; }

    /// <summary>Each bed's flowers per harvest. They are not saved, so every start adds the bonus again.</summary>
    public required IReadOnlyList<IntegerSO> ListFlowerBonus { get; init; }

    public required GameEvent OnPurchaseGardenSeedEvent { get; init; }

    public required GameEvent OnPurchaseExpertFarmerEvent { get; init; }

    public required GameEvent EvUpdateSlot { get; init; }

    protected override void OnEnable()
    {
        Listen(OnPurchaseGardenSeedEvent, PurchaseGardenSeed);
        Listen(OnPurchaseExpertFarmerEvent, PurchaseExpertFarmer);
    }

    protected override void Start()
    {
        if (ExpertFarmerSaveData.DataSave) PurchaseExpertFarmer();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) EvUpdateSlot.Raise();
    }

    private void PurchaseExpertFarmer()
    {
        if (isExpert) return;

        isExpert = true;
        foreach (var harvest in ListFlowerBonus) harvest.Value += ExpertFarmerBonusSO.Value;
    }

    private void PurchaseGardenSeed()
    {
        foreach (var seed in FlowerStorageSaveData.ListFlowerSeedDataInstance) seed.Count += FlowerSO.Value;
        FlowerFarmSaveData.CountWaterBottle += WaterSO.Value;
        FlowerFarmSaveData.SaveData();
        FlowerStorageSaveData.SaveData();
    }
}
