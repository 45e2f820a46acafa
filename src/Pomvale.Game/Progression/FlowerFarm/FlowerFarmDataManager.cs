/*
 * Loads the garden's saves and keeps the beds' records written. LoadData reads the farm and the
 * store, then puts each bed's stored record into its variable; while the component is enabled, a
 * change to any bed saves them all through OnDataChange.
 */
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>Reads the garden's store and the beds, and writes the beds whenever one changes.</summary>
public sealed class FlowerFarmDataManager : UnitDataLoader
{
    public required FlowerFarmSaveData FlowerFarmSaveData { get; init; }

    public required FlowerStorageSaveData FlowerStorageSaveData { get; init; }

    public required IReadOnlyList<FarmSlotDataVariable> ListFarmSlot { get; init; }

    public override void LoadData()
    {
        FlowerFarmSaveData.ReadData();
        FlowerStorageSaveData.ReadData();

        // Setting one bed writes them all, so all are read first.
        foreach (var (slot, stored) in ListFarmSlot.Select(slot => (slot, Read(slot.InitialValue))).ToList()) slot.Value = stored;
    }

    public void OnDataChange()
    {
        // Each bed is saved under its own ID, the key that Read loads it by.
        foreach (var slot in ListFarmSlot) SaveDataManager.Save(slot.Value.ID, slot.Value);
    }

    protected override void OnEnable()
    {
        foreach (var slot in ListFarmSlot) Listen(slot.Changed, _ => OnDataChange());
    }

    private static PlantSlotData Read(PlantSlotData empty)
    {
        if (!SaveDataManager.Load<PlantSlotData>(empty.ID, out var stored) || stored is null) return empty;
        if (Enum.IsDefined(stored.CurrentFlowerState))
        {
            // Only the state and planting time come from the save; the rest stays as the slot's
            // initial value sets it.
            return empty with { CurrentFlowerState = stored.CurrentFlowerState, LastTimePlanted = stored.LastTimePlanted };
        }

        // A state outside the enum is reported, and the bed starts from its initial value.
        SaveDataManager.ReportDamage(empty.ID);
        return empty;
    }
}
