/*
 * Builds the node that restores the player's progress, from two ordered lists. Simple records go
 * to the SaveDataManager as they are; larger systems are each wrapped in a loader that is given
 * the shared asset it has to fill. The same asset objects are used by the rest of the game, so
 * what is loaded here needs no handing on. One loader type may appear several times: each
 * TutorialDataManager looks after a single tutorial status.
 */
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Economy.Foods;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Economy.Trades;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.World.Areas;

namespace Pomvale.Content.Core.Saves;

/// <summary>What the save manager reads at start-up. Each feature adds a line, after the features that it depends on.</summary>
public static class SaveLists
{
    /// <summary>
    /// Needs assets whose catalogues are already filled, since the currency and staff records are
    /// gathered from their lists at this moment; an entry added later would not be saved.
    /// </summary>
    public static Node BuildManager(GameAssets assets)
    {
        var node = new Node(nameof(SaveDataManager));
        // Each loader is put on the node and into the manager's array in one pass, so both keep
        // the order of the list. This happens while the argument is evaluated, so the loaders join
        // the node before the manager does.
        node.Add(new SaveDataManager { SaveData = Records(assets), UnitDataLoaders = [.. Loaders(assets).Select(node.Add)] });
        // Added last, behind the save manager and its loaders.
        node.Add(new MoneyTipDataManager());
        return node;
    }

    /// <summary>Read first, and written on every pause.</summary>
    private static ISaveable[] Records(GameAssets assets) =>
    [
        .. assets.Currencies.Store.CurrencyData.Select(currency => currency.CurrencyData),
        assets.Ads.NoAds,
        assets.Analytics.UserInformation,
        assets.Orders.Count,
        .. assets.Staff.Levels.StaffLevelDataList.Select(level => level.TimeAccumulationData),
        assets.Staff.TipMakerRecord,
        .. assets.Marketer.Records,
        assets.Farm.Storage,
        assets.Farm.Water,
        assets.Advertising.Level,
        assets.Guests.Unannounced,
        assets.GardenDrops.WaitingStatues,
        assets.GardenDrops.WaitingFarmItems,
        assets.Lake.Debts,
        assets.Visitors.OfferOwed,
    ];

    /// <summary>Run after the records are read.</summary>
    private static UnitDataLoader[] Loaders(GameAssets assets) =>
    [
        new FoodDataManager { FoodLevelSystemData = assets.Foods.Levels },
        new CustomerDataManager { CustomerUnlockDataSystem = assets.Guests.Unlocks },
        new AreaDataManager { AreaUnlockSystemData = assets.Areas.Unlocks },
        new FacilityDataManager { FacilityUnlockDataSystem = assets.Facilities.Unlocks },
        new StaffDataManager { StaffLevelDataSystem = assets.Staff.Levels },
        assets.Farm.Loader(),
        new TutorialDataManager { TutorialStatusDataSystem = assets.Farm.TutorialStatus },
        new TutorialDataManager { TutorialStatusDataSystem = assets.Marketer.TutorialStatus },
        new PostCardDataManager
        {
            PostCardSavedDataSystem = assets.PostCards.Placed,
            PostCardPieceSystemSavedData = assets.PostCards.Found,
        },
        assets.Packs.Loader(),
        new ShopDataManager { ShopPackGemAdsCountingData = assets.Trades.FreeGemsLeft },
        new QuestDataManager { QuestCompleteDataSystem = assets.Quests.MainRecords },
        new StatueDataManager { StatueDataSystem = assets.Statues.Owned },
        new PrayerLakeDataManager { PrayerLakeSaveData = assets.Lake.Progress, PrayerLakeAccumulate = assets.Lake.Today },
        new TutorialDataManager { TutorialStatusDataSystem = assets.Tutorials.MainStatus },
        new TutorialDataManager { TutorialStatusDataSystem = assets.Tutorials.GardenStatus },
    ];
}
