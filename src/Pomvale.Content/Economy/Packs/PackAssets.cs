using Pomvale.Content.Import;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Services.Store;
using Pomvale.Game.UI.Offers;

namespace Pomvale.Content.Economy.Packs;

/// <summary>The packs, what the player owns of them, and the channels of a purchase.</summary>
public sealed class PackAssets(GameAssets assets)
{
    /// <summary>Asks for a purchase of the product with this id.</summary>
    public GameEvent<string> Purchase { get; } = new();

    /// <summary>This product has been bought and its reward granted; its offers close.</summary>
    public GameEvent<string> PurchaseSuccess { get; } = new();

    /// <summary>Follows the success; the shelves bring themselves up to date.</summary>
    public GameEvent<string> PurchaseComplete { get; } = new();

    /// <summary>The purchase of this product was cancelled.</summary>
    public GameEvent<string> PurchaseFailed { get; } = new();

    /// <summary>The visible-pack flag with this save key has been cleared.</summary>
    public GameEvent<string> HidePack { get; } = new();

    /// <summary>A pack has changed how soon special visitors return or what they bring.</summary>
    public GameEvent UpdateSpecialCustomer { get; } = new();

    /// <summary>The seed pack has been paid for; the farm adds <see cref="Seeds"/> and <see cref="Water"/>.</summary>
    public GameEvent GardenSeedsBought { get; } = new();

    /// <summary>The expert farmer has been bought; the farm adds <see cref="ExpertFarmerBonus"/> to each harvest.</summary>
    public GameEvent ExpertFarmerBought { get; } = new();

    /// <summary>The warehouse keeper has been bought.</summary>
    public GameEvent WarehouseKeeperBought { get; } = new();

    public PackTuning Tuning { get; private set; } = null!;

    public IntegerSO Seeds => field ??= new(Tuning.SeedPack.Seeds);

    public IntegerSO Water => field ??= new(Tuning.SeedPack.Water);

    public IntegerSO ExpertFarmerBonus => field ??= new(Tuning[PurchaseProductKey.PomvaleExpertFarmerPack].Flowers);

    public IAPDataSystem Catalogue => field ??= new() { IapDataList = new PackCatalogue(assets).Build() };

    /// <summary>Bought with gems, so the store does not know it.</summary>
    public IAPData SeedPack => field ??= new()
    {
        ProductId = PurchaseProductKey.PackageId + ".garden.seed.pack",
        Reward = new IAPRewardCustomPack { GameEvent = GardenSeedsBought },
    };

    public IAPStarterPackData Starter => (IAPStarterPackData)this[PurchaseProductKey.PomvaleStarterPack];

    public IAPSaveSystem Purchases =>
        field ??= new() { IapSaveDatas = [.. Catalogue.IapDataList.Select(pack => new IAPSaveData(pack))] };

    /// <summary>Whether the starter pack has ever been offered.</summary>
    public BoolISave StarterUnlocked => field ??= new(DataSaveKey.StarterPackUnlock);

    public Variable<string> StarterUnlockType => field ??= new("");

    /// <summary>Whether the timed no-ads packs are on the shelf. Removing the ads for good takes them off.</summary>
    public BoolISave TimedNoAdsOnShelf => ((IAPCustomPackData)this[PurchaseProductKey.PomvaleRemoveads]).PackISave[0];

    public TimeSaveData NoAdsDueDate => field ??= new(DataSaveKey.NoAdsTime);

    public TimedNoAdsOffer TimedNoAds => field ??= new(
        this[PurchaseProductKey.PomvaleRemoveads7days],
        this[PurchaseProductKey.PomvaleRemoveads30days],
        assets.Windows.Show,
        Purchase);

    public IAPData this[string productId] => Catalogue.GetIapData(productId)!;

    /// <summary>The purchased flag of one of <see cref="PurchaseProductKey"/>.</summary>
    public IAPSaveData Owned(string productId) => Purchases.GetSaveData(productId)!;

    public static void Import(Importer import)
    {
        const string file = "packs.yaml";
        var tuning = import.Assets.Packs.Tuning = import.Yaml<PackTuning>(file)!;
        foreach (var name in PackCatalogue.ProductIds.Select(PackTuning.NameOf).Except(tuning.Products.Keys))
        {
            import.Fault(new(file), $"the product {name} is missing");
        }
    }

    public IAPDataManager Loader() => new()
    {
        IapSaveSystem = Purchases,
        IapPackActiveSystem = new() { ListDatas = [Starter.StarterPackISave, TimedNoAdsOnShelf] },
        StarterPackUnlockSave = StarterUnlocked,
        NoAdsSaveData = assets.Ads.NoAds,
        StarterPackTimeSaveData = Starter.TimeSaveData,
        NoAdsTimeSaveData = NoAdsDueDate,
    };
}
