/*
 * Init stores the remote setting and runs the three pack checks, and later game events run the
 * starter and ad checks again. Each check first asks IsPurchased, then uses saved flags and dates
 * to choose between showing an offer, ending it or leaving things alone. Because the checks
 * repeat, the saved StarterPackUnlock and the in-memory isStarterPackLoaded keep the starter popup
 * and icon from being raised again.
 */
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.RemoteConfig;
using Pomvale.Game.Services.Store;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.Economy.Packs;

/// <summary>Decides which offers are made, ends timed ad removal, and applies the warehouse keeper's bonus.</summary>
public sealed class IAPPackController : Component
{
    /// <summary>
    /// Set once the icon has been requested; it is not saved, so a new controller requests the icon
    /// afresh.
    /// </summary>
    private bool isStarterPackLoaded;

    public required IAPDataSystem IapDataSystem { get; init; }
    public required IAPSaveSystem IapSaveSystem { get; init; }
    public required BoolISave StarterPackUnlock { get; init; }
    public required TimeSaveData NoAdsDueDate { get; init; }
    public required NoAdsSaveData NoAdsSaveData { get; init; }
    public required Variable<string> TypeUnlockStarterPack { get; init; }
    public required IntegerSO BuffetTipTimeSO { get; init; }
    public required IntegerSO BuffetTipTimeBonusSO { get; init; }
    public required UiLoaderGameEvent UiShowEvent { get; init; }
    public required ObjectReplacementGameEvent ObjectUnlockGameEvent { get; init; }
    public required GameEvent OnPurchaseWarehouseKeeperEvent { get; init; }
    public required GameEvent UpdateTipGameEvent { get; init; }
    public required GameEvent TutorialBaseCompleteEvent { get; init; }
    public required GameEvent OnClaimQuestEvent { get; init; }

    public void Init()
    {
        var config = GameService.Get<IRemoteConfigService>();
        TypeUnlockStarterPack.Value = config.GetValue(RemoteConfigKey.TypeUnlockStarterPack).String;
        CheckUnlockStarterPack();
        CheckWarehouseKeeperPack();
        CheckNoAdsPack();
    }

    public void CheckUnlockStarterPack()
    {
        const string id = PurchaseProductKey.PomvaleStarterPack;
        // Only a pack with a save entry that says unbought goes on; a bought pack and a missing
        // entry both stop here.
        if (IapDataSystem.GetIapData(id) is not IAPStarterPackData pack || IsPurchased(id) != false) return;

        // The offer was opened earlier, so the popup is left out: the icon returns while the
        // pack's flag is up and its time check passes, and otherwise the offer ends.
        if (StarterPackUnlock.DataSave)
        {
            if (pack.StarterPackISave.DataSave && pack.CheckTime())
            {
                Log.Info("ShowStarterPackInMain 1");
                ShowStarterPackInMain();
            }
            else
            {
                pack.EndOffer();
            }
        }
        else if (pack.IsUnlocked())
        {
            // Saved before anything is shown, so the next check takes the branch above.
            StarterPackUnlock.UpgradeData(true);
            ShowStartPackPopup();
            Log.Info("ShowStarterPackInMain 2");
            ShowStarterPackInMain();
        }
    }

    public void CheckWarehouseKeeperPack()
    {
        // Any save entry will do here, bought or not.
        if (IsPurchased(PurchaseProductKey.PomvaleWarehouseKeeperPack) is not null) UpdateTipGameEvent.Raise();
    }

    public void CheckNoAdsPack()
    {
        if (IsPurchased(PurchaseProductKey.PomvaleRemoveads) != false) return;

        if (!NoAdsSaveData.IsRemovedAds)
        {
            ShowNoAdsPackInMain();
        }
        else if (IsPurchased(PurchaseProductKey.PomvaleManagerPack) != true && !TimeCalculator.CheckTime(NoAdsDueDate.DataSave))
        {
            NoAdsSaveData.UpgradeData(false);
        }
    }

    public void ShowStarterPackInMain()
    {
        if (isStarterPackLoaded) return;

        Log.Info("ShowStarterPackInMain 3");
        UiShowEvent.Raise(new(UIKey.UIStarterPackInMain, CanvasKey.PackIcon));
        isStarterPackLoaded = true;
    }

    public void ShowStartPackPopup() => UiShowEvent.Raise(new(UIKey.UIStarterPackPopup, CanvasKey.Ads));

    public void ShowNoAdsPackInMain() => UiShowEvent.Raise(new(UIKey.UINoAdsPackInMain, CanvasKey.PackIcon));

    protected override void OnCreate()
    {
        // Before the plate stack is placed: it reckons the time away at once, and drops what is beyond its limit.
        if (IsPurchased(PurchaseProductKey.PomvaleWarehouseKeeperPack) == true) AddBuffetTipTime();

        Listen(OnClaimQuestEvent, CheckUnlockStarterPack);
        Listen(TutorialBaseCompleteEvent, CheckUnlockStarterPack);
        // Covers a purchase made during play, while the check at the top of this method covers one
        // already saved.
        Listen(OnPurchaseWarehouseKeeperEvent, AddBuffetTipTime);
        Listen(ObjectUnlockGameEvent, _ =>
        {
            CheckUnlockStarterPack();
            CheckNoAdsPack();
        });
    }

    /// <summary>
    /// Has three answers: true, false, and null when the product has no save entry. Callers compare
    /// with true or false explicitly to decide where null belongs.
    /// </summary>
    private bool? IsPurchased(string productId) => IapSaveSystem.GetSaveData(productId)?.IsPurchased;

    /// <summary>
    /// Adds to the current value, so each call counts: from 60 with a bonus of 30, one call gives
    /// 90 and a second 120.
    /// </summary>
    private void AddBuffetTipTime() => BuffetTipTimeSO.Value += BuffetTipTimeBonusSO.Value;
}
