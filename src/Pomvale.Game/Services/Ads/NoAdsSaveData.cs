using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Services.Ads;

/// <summary>Whether a remove-ads entitlement is active.</summary>
public sealed class NoAdsSaveData() : BoolISave(DataSaveKey.NoAds)
{
    public bool IsRemovedAds => DataSave;

    public void RemoveAds() => UpgradeData(true);
}
