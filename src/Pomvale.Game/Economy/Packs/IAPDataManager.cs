/*
 * Loads the saved state of the packs by calling ReadData once on each save it is given. It holds
 * no state of its own, so a further save asset needs its own property and its own call in
 * LoadData.
 */
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Services.Ads;

namespace Pomvale.Game.Economy.Packs;

/// <summary>Reads what has been bought and what is on offer.</summary>
public sealed class IAPDataManager : UnitDataLoader
{
    public required IAPSaveSystem IapSaveSystem { get; init; }
    public required IAPPackActiveSystem IapPackActiveSystem { get; init; }
    public required BoolISave StarterPackUnlockSave { get; init; }
    public required NoAdsSaveData NoAdsSaveData { get; init; }
    public required TimeSaveData StarterPackTimeSaveData { get; init; }
    public required TimeSaveData NoAdsTimeSaveData { get; init; }

    public override void LoadData()
    {
        StarterPackUnlockSave.ReadData();
        IapSaveSystem.ReadData();
        // Passes the call on to each flag in its ListDatas.
        IapPackActiveSystem.ReadData();
        StarterPackTimeSaveData.ReadData();
        NoAdsTimeSaveData.ReadData();
        NoAdsSaveData.ReadData();
    }
}
