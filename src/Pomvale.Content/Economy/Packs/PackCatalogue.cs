/*
 * Turns the tuning of packs.yaml into the list of store products, each carrying the reward object
 * that pays it out. PackAssets builds the list once, on the first use of its Catalogue, and keeps
 * it, so the tuning must be imported before then. Rewards write to the currencies, profits and ad
 * flags of the shared assets and raise events of PackAssets. The products that end ads for good
 * share one flag with each other, which tells whether the timed no-ads packs are on the shelf.
 */
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Services.Store;
using static Pomvale.Game.Services.Store.PurchaseProductKey;

namespace Pomvale.Content.Economy.Packs;

/// <summary>The store's products, each with its reward.</summary>
public sealed class PackCatalogue(GameAssets assets)
{
    private readonly PackAssets packs = assets.Packs;

    /// <summary>
    /// One tracker serves all rewards that pay gems or money.
    /// </summary>
    private readonly CurrencyTracking tracking =
        new() { CurrencyDataSystem = assets.Currencies.Store, EvSetUserProperty = assets.Analytics.SetUserProperty };

    public static IReadOnlyList<string> GemPackIds { get; } =
        [PomvaleGempackage1, PomvaleGempackage2, PomvaleGempackage3, PomvaleGempackage4, PomvaleGempackage5];

    /// <summary>
    /// PackAssets.Import checks the tuning against this list, so a product added to Build belongs
    /// here as well; otherwise its missing tuning shows up only as an exception when the catalogue
    /// is built. GemPackIds must stay declared above, because static initializers run in textual
    /// order and this one spreads it.
    /// </summary>
    public static IReadOnlyList<string> ProductIds { get; } =
    [
        .. GemPackIds, PomvaleRemoveads7days, PomvaleRemoveads30days, PomvaleRemoveads, PomvaleManagerPack, PomvaleStarterPack,
        PomvaleNewManagerPack, PomvaleFinancialDirectorPack, PomvaleCampaignerPack, PomvaleExpertFarmerPack,
        PomvaleWarehouseKeeperPack,
    ];

    /// <summary>
    /// Nothing in here may read PackAssets.Catalogue, or a property that goes through it such as
    /// Starter or TimedNoAdsOnShelf: the catalogue is not stored until Build returns, so the read
    /// would start another Build without end.
    /// </summary>
    public IReadOnlyList<IAPData> Build()
    {
        // Made ahead of the list because the shelf flag and the list need the same instance.
        var month = TimedNoAds(PomvaleRemoveads30days);
        var timedOnShelf = new PackActiveSaveData(DataSaveKey.PackActive, month);
        return
        [
            .. GemPackIds.Select(Gems),
            TimedNoAds(PomvaleRemoveads7days),
            month,
            EndingAds(PomvaleRemoveads, timedOnShelf, new IAPRewardNoAds
            {
                NoAdsSaveData = assets.Ads.NoAds,
                OnUpdateCustomer = packs.UpdateSpecialCustomer,
            }),
            EndingAds(PomvaleManagerPack, timedOnShelf, ManagerReward()),
            Starter(),
            Pack(PomvaleNewManagerPack, new IAPRewardMoney
            {
                MoneyReward = packs.Tuning[PomvaleNewManagerPack].Money,
                CurrencyDataSystem = assets.Currencies.Store,
                CurrencyTracking = tracking,
            }),
            Profit(PomvaleFinancialDirectorPack, "Customer_Purchase"),
            Profit(PomvaleCampaignerPack, "HumanAds"),
            Pack(PomvaleExpertFarmerPack, new IAPRewardCustomPack { GameEvent = packs.ExpertFarmerBought }),
            Pack(PomvaleWarehouseKeeperPack, new IAPRewardCustomPack { GameEvent = packs.WarehouseKeeperBought }),
        ];
    }

    /// <summary>
    /// A product without tuning throws here, as the tuning's indexer looks it up in a dictionary.
    /// </summary>
    private IAPData Pack(string id, IAPRewardBase reward, PurchaseType type = PurchaseType.NonConsumable) =>
        new() { ProductId = id, DefaultPrice = packs.Tuning[id].Price, PurchaseType = type, Reward = reward };

    private IAPData Gems(string id) => Pack(
        id,
        new IAPRewardGem
        {
            GemReward = packs.Tuning[id].Gems,
            CurrencyDataSystem = assets.Currencies.Store,
            CurrencyTracking = tracking,
        },
        PurchaseType.Consumable);

    /// <summary>
    /// Both lengths write to the same due date and differ only in their tuned price and number of
    /// days.
    /// </summary>
    private IAPData TimedNoAds(string id) => Pack(
        id,
        new IAPRewardNoAds
        {
            NoAdsSaveData = assets.Ads.NoAds,
            NoAdsTimeSaveData = packs.NoAdsDueDate,
            DayNumber = packs.Tuning[id].Days,
        },
        PurchaseType.Consumable);

    /// <summary>
    /// The key picks the saved profit that the bonus goes to. ManagerReward uses the same two keys,
    /// so renaming one means changing it in both places.
    /// </summary>
    private IAPData Profit(string id, string key) => Pack(id, new IAPRewardBonusProfitPack
    {
        ProfitSaveData = assets.Profits.Saved(key),
        ProfitBonusSO = new(packs.Tuning[id].Bonus),
    });

    /// <summary>
    /// Built without Pack because it needs the derived type. PackAssets.TimedNoAdsOnShelf casts to
    /// that type and reads the first entry of PackISave, so the shelf flag must stay first.
    /// </summary>
    private IAPCustomPackData EndingAds(string id, BoolISave timedOnShelf, IAPRewardBase reward) => new()
    {
        ProductId = id,
        DefaultPrice = packs.Tuning[id].Price,
        PurchaseType = PurchaseType.NonConsumable,
        Reward = reward,
        PackISave = [timedOnShelf],
        OnHidePackGameEvent = packs.HidePack,
    };

    /// <summary>
    /// One tuned bonus goes to both saved profits, on top of the gems and the end of ads.
    /// </summary>
    private IAPRewardManagerPack ManagerReward() => new()
    {
        GemReward = packs.Tuning[PomvaleManagerPack].Gems,
        ProfitBonusSO = new(packs.Tuning[PomvaleManagerPack].Bonus),
        ProfitSaveDataHumanads = assets.Profits.Saved("HumanAds"),
        ProfitSaveDataPurchase = assets.Profits.Saved("Customer_Purchase"),
        NoAdsSaveData = assets.Ads.NoAds,
        OnUpdateCustomer = packs.UpdateSpecialCustomer,
        CurrencyDataSystem = assets.Currencies.Store,
        CurrencyTracking = tracking,
    };

    private IAPStarterPackData Starter()
    {
        // Price and reward come from the product's tuning, but the conditions and the time on
        // offer come from the starter offer's.
        var (product, offer) = (packs.Tuning[PomvaleStarterPack], packs.Tuning.StarterOffer);
        // The last tutorial step is picked once, while the catalogue is built: from three steps
        // the third, and from a null or empty list null. The tutorials must therefore be filled
        // before the catalogue is first used.
        return new()
        {
            ProductId = PomvaleStarterPack,
            DefaultPrice = product.Price,
            PurchaseType = PurchaseType.NonConsumable,
            Reward = new IAPRewardStarterPack
            {
                GemReward = product.Gems,
                MoneyReward = product.Money,
                CurrencyDataSystem = assets.Currencies.Store,
                CurrencyTracking = tracking,
            },
            UnlockCondition = offer.Facilities,
            CompleteQuestCondition = offer.Quests,
            TimeShow = offer.Seconds,
            FacilityUnlocked = assets.Facilities.UnlockedNumber,
            CompleteDataSystem = assets.Quests.MainRecords,
            TutorialStepStatus = assets.Tutorials.MainStatus.TutorialStepStatusList is [.., var last] ? last : null,
            TimeSaveData = new(DataSaveKey.StarterPackTime),
            StarterPackISave = new(DataSaveKey.StarterPackActive),
            OnHidePackGameEvent = packs.HidePack,
            UnlockTypeVariable = packs.StarterUnlockType,
        };
    }
}
