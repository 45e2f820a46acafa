/*
 * Fixes the texts under which the game's values are stored, so that code reading and code writing
 * a value meet at the same key. Single names are constants, while two lists gather keys that
 * belong together, and each list has a companion that yields its keys as pairs. The texts are all
 * distinct, and a new one must be too, because two records under one key would overwrite each
 * other.
 */
namespace Pomvale.Game.Core.Saves;

/// <summary>The keys and key prefixes of the save. They stand in players' files, so none may ever change.</summary>
public static class DataSaveKey
{
    public const string AdvertiseUnlock = "AdvertiseUnlock";
    public const string Money = "Money";
    public const string Dishes = "Dishes";
    public const string Like = "Like";
    public const string Gem = "Gem";
    public const string FoodLevel = "FoodLevel";
    public const string StaffLevel = "StaffLevel";
    public const string Sound = "Sound";
    public const string Tip = "Tip";
    public const string TipTime = "TipTime";
    public const string CustomerUnlock = "CustomerUnlock";
    public const string GroupSelecting = "GroupSelecting";
    public const string FacilityUnlock = "FacilityUnlock";
    public const string FacilityGiftOwed = "FacilityGiftOwed";
    public const string TimeAccumulation = "TimeAccumulation";
    public const string TimeDailyReset = "TimeDailyReset";
    public const string ShopPackGemAdsCounting = "ShopPackGemAdsCounting";
    public const string Tutorial = "Tutorial";
    /// <summary>
    /// This text begins with the whole of the Tutorial key, so a search of the save by that prefix
    /// would match this entry as well.
    /// </summary>
    public const string TutorialUnlockArea = "Tutorial_UnlockArea";
    public const string Quest = "Quest";
    public const string NumOrder = "NumOrder";
    public const string CustomerNotification = "CustomerNotification";
    public const string AreaInMap = "AreaInMap";
    public const string AccumulateQuestData = "AccumulateQuestData";
    public const string DailyQuest = "DailyQuest";
    public const string DailyQuestLevelSaved = "DailyQuestLevelSaved";
    public const string DataResetDaily = "DataResetDaily";
    public const string PrayLake = "PrayLake";
    public const string PrayLakeOwed = "PrayLakeOwed";
    public const string LastTimePrayFree = "LastTimePrayFree";
    public const string PostCard = "PostCard";
    public const string PostCardPieces = "PostCardPieces";
    public const string NoAds = "NoAds";
    public const string NoAdsTime = "NoAdsTime";
    public const string PackActive = "PackActive";
    public const string StarterPackActive = "StarterPackActive";
    public const string StarterPackTime = "StarterPackTime";
    public const string StarterPackUnlock = "StarterPackUnlock";
    public const string LastTimeWatchGemAds = "LastTimeWatchGemAds";
    public const string FlowerStorageSaveData = "FlowerStorageSaveData";
    public const string FarmSlot = "FarmSlot";
    public const string TutorialFlowerFarm = "Tutorial_FlowerFarm";
    public const string FarmDataSaved = "FarmDataSaved";
    public const string FlowerServiceCollect = "FlowerServiceCollect";
    /// <summary>
    /// The stored text differs from the constant's name. Lookups go by the text, so aligning it
    /// with the name would leave values already saved under State unread.
    /// </summary>
    public const string Statue = "State";
    public const string UserInformationData = "UserInformationData";
    public const string StatueCollectable = "StatueCollectable";
    public const string FlowerCollectable = "FlowerCollectable";

    /// <summary>The keys of the saved price bonuses.</summary>
    public static IReadOnlyList<string> ProfitKey { get; } =
    [
        "Customer_Purchase", "Customer_Purchase_Type1", "Customer_Purchase_Type2", "Customer_Purchase_Type3",
        "Customer_Purchase_Type4", "HumanAds", "FakeStar",
    ];

    /// <summary>The keys of the saved currency piles.</summary>
    public static IReadOnlyList<string> CurrencyCollectKey { get; } =
        ["Flower_Service_4_3", "Buffet_Currency_Collect", "Lake_CurrencyCollect", "Marketer_CurrencyCollect"];

    /// <summary>
    /// Each key serves as both halves of its pair, so the first is ("Customer_Purchase",
    /// "Customer_Purchase"). The query is lazy and is built again at each access, in the list's
    /// order.
    /// </summary>
    public static IEnumerable<(string Text, string Value)> GetProfitKey => ProfitKey.Select(key => (key, key));

    /// <summary>
    /// Pairs are formed as for the profit keys: the text shown and the value are the same key.
    /// </summary>
    public static IEnumerable<(string Text, string Value)> GetCurrencyCollectKey => CurrencyCollectKey.Select(key => (key, key));
}
