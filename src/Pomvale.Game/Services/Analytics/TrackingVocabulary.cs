/*
 * Holds the fixed texts that describe a currency change, an ad or a purchase, as constants without
 * any logic. The classes overlap: the same text can stand in two of them, so a text alone does not
 * tell which class it came from. The compiler copies a constant into the code that uses it, so
 * another assembly sees a changed value only once it is rebuilt.
 */
namespace Pomvale.Game.Services.Analytics;

/// <summary>What kind of thing has changed.</summary>
public static class CurrencyCategory
{
    /// <summary>
    /// The text differs from the member's name, so a comparison with "Currency" would not match.
    /// </summary>
    public const string Currency = "money";
    public const string Resource = "resource";
}

/// <summary>Where a change of currency came from.</summary>
public static class SourceResource
{
    /// <summary>
    /// This text and the next two begin in lower case, unlike the rest of the class; C# string
    /// equality is case-sensitive, so "Ads" would not match.
    /// </summary>
    public const string AdsSource = "ads";
    public const string IapSource = "iap";
    public const string IngameSource = "inGame";
    public const string SpecialCustomer = "SpecialCustomer";
    /// <summary>
    /// The same text as ParameterCurrencyID.Trash; source and source id can therefore read alike,
    /// and only their position tells them apart.
    /// </summary>
    public const string Trash = "Trash";
    public const string Tip = "Tip";
    public const string CustomerService = "CustomerService";
    public const string PassiveIncome = "PassiveIncome";
    public const string StaffSpawnCurrency = "StaffSpawnCurrency";
    public const string Shop = "Shop";
    public const string Quest = "Quest";
    /// <summary>
    /// The ids turn the words round: PrayLake there, LakePray here, so the two never compare equal.
    /// </summary>
    public const string LakePray = "LakePray";
    public const string UnlockFacility = "UnlockFacility";
    public const string UpgradeStaff = "UpgradeStaff";
    public const string PostCard = "PostCard";
    public const string UnlockArea = "UnlockArea";
    public const string UnlockStaff = "UnlockStaff";
    public const string UnlockFood = "UnlockFood";
    public const string Statue = "Statue";
    /// <summary>
    /// Written without the underscore that ParameterCurrencyID.UpgradeStatue has in its text.
    /// </summary>
    public const string UpgradeStatue = "UpgradeStatue";
    public const string BuyFlowerSeed = "BuyFlowerSeed";
    public const string BuyWaterInGarden = "BuyWaterInGarden";
    public const string StaffMarketer = "StaffMarketer";
}

/// <summary>The source ids of changes of currency.</summary>
public static class ParameterCurrencyID
{
    public const string Unknown = "Unknown";
    public const string CampaignCaller = "CampaignCaller";
    public const string FakeStar = "FakeStar";
    public const string Trash = "Trash";
    public const string TipTable = "TipTable";
    /// <summary>
    /// Begins with the whole text of TipTable, so a search by prefix for that id would find this
    /// one too.
    /// </summary>
    public const string TipTableBuffet = "TipTableBuffet";
    public const string ServiceFood = "ServiceFood";
    public const string ServiceItem = "ServiceItem";
    /// <summary>
    /// Carries the text of ServiceItem as its prefix: "ServiceItem_FlowerService" starts with
    /// "ServiceItem" but does not equal it.
    /// </summary>
    public const string FlowerService = "ServiceItem_FlowerService";
    public const string PassiveIncome = "PassiveIncome";
    public const string StaffAutoMoney = "StaffAutoMoney";
    public const string ShopMoney = "ShopMoney";
    public const string UnlockItem = "UnlockItem";
    public const string UnlockStaff = "UnlockStaff";
    public const string UpgradeStaff = "UpgradeStaff";
    public const string UpgradeFood = "UpgradeFood";
    public const string UnlockArea = "UnlockArea";
    public const string Quest = "Quest";
    public const string DailyQuest = "DailyQuest";
    public const string EatBuffet = "EatBuffet";
    public const string UnlockFacility = "UnlockFacility";
    public const string LikeFromStatueAbility = "Like_FromSatueAbility";
    public const string Staff7 = "Staff_7";
    public const string PrayLake = "PrayLake";
    public const string BuyStarterPack = "Buy_Starter_Pack";
    public const string BuyManagerPack = "Buy_Manager_Pack";
    public const string BuyGardenSeedPack = "Buy_Garden_Seed_Pack";
    public const string UpgradeStatue = "Upgrade_Statue";
    public const string PostCard = "PostCard";
    public const string StaffMarketer = "StaffMarketer";
    public const string ShopDishes = "ShopDishes";
    public const string BuyFlowerSeed = "BuyFlowerSeed";
}

/// <summary>The source ids that only gems have.</summary>
public static class ParameterGemID
{
    public const string BuyGems = "BuyGems";
    /// <summary>
    /// TradeMoney and TradeDishes begin with this text, so only an exact match singles it out.
    /// </summary>
    public const string Trade = "Trade";
    public const string TradeMoney = "TradeMoney";
    public const string TradeDishes = "TradeDishes";
    public const string EarnByAds = "EarnByAds";
    public const string QuestAccumulate = "QuestAccumulate";
    /// <summary>
    /// ParameterCurrencyID.PrayLake has the same text, so this id does not by itself show that gems
    /// were meant.
    /// </summary>
    public const string PrayLake = "PrayLake";
    public const string Gardens = "Gardens";
    public const string BuyWaterInGarden = "BuyWaterInGarden";
}

/// <summary>The source ids that only likes have.</summary>
public static class ParameterLikeID
{
    /// <summary>
    /// Ends with the text of ParameterGemID.QuestAccumulate, but is a different id.
    /// </summary>
    public const string DailyQuestAccumulate = "DailyQuestAccumulate";
}

/// <summary>Where an ad was offered.</summary>
public static class AdsSource
{
    /// <summary>
    /// Lower case, so it equals neither SourceResource.Shop ("Shop") nor PlaceIAPInGame.Shop
    /// ("Shop_Main").
    /// </summary>
    public const string ShopSource = "shop";
    public const string IngameSource = "inGame";
}

/// <summary>Where a purchase was made.</summary>
public static class PlaceIAPInGame
{
    public const string Shop = "Shop_Main";
    public const string PopupStarterPack = "StarterPack_Popup";
}
