/*
 * Gives localisation terms a constant each, so that callers need not repeat the strings. A value
 * is a lookup key made of a category, a slash and a name, and editing it changes which term is
 * looked up. The nested classes only group the keys; a lookup sees the string alone.
 */
namespace Pomvale.Game.Core.Language;

/// <summary>The terms that several windows share.</summary>
public static class TermConstants
{
    /// <summary>
    /// The part after the slash does not follow from the constant's name: PostCardPieceItem repeats
    /// UI_UnlockNotification where the others have UI_Notification, and NotEnoughDishes ends in
    /// Detail.
    /// </summary>
    public static class UI_UnlockNotification
    {
        public const string NotEnoughLike = "UI_UnlockNotification/UI_Notification_NotEnoughLike";
        public const string NotEnoughGem = "UI_UnlockNotification/UI_Notification_NotEnoughGem";
        public const string NotEnoughMoney = "UI_UnlockNotification/UI_Notification_NotEnoughMoney";
        public const string NotEnoughDishes = "UI_UnlockNotification/UI_Notification_NotEnoughDishesDetail";
        public const string Conversion = "UI_UnlockNotification/UI_Notification_Conversion";
        public const string Statue = "UI_UnlockNotification/UI_Notification_Statue";
        public const string StatueConversion = "UI_UnlockNotification/UI_Notification_Statue_Conversion";
        public const string PostCardPieceItem = "UI_UnlockNotification/UI_UnlockNotification_PostCardPieceItem";
    }

    public static class UI_Lake
    {
        public const string OutOfPray = "UI_Lake/Out_of_pray";
        public const string OutOfPrayFree = "UI_Lake/Out_of_pray_free";
        public const string PrayFree = "UI_Lake/UI_Lake_Pray_Free";
        public const string PrayAds = "UI_Lake/UI_Lake_Pray_Ads";
        public const string Exp = "UI_Lake/Exp";
        public const string ItemReward = "UI_Lake/ItemReward";
        public const string RateStatue = "UI_Lake/RateStatue";
    }

    /// <summary>
    /// The category in these keys is Garden, without the UI_ of the class name.
    /// </summary>
    public static class UI_Garden
    {
        public const string Notification1 = "Garden/UI_Garden_Notification_1";
        public const string Notification2 = "Garden/UI_Garden_Notification_2";
        public const string Notification3 = "Garden/UI_Garden_Notification_3";
        public const string Notification4 = "Garden/UI_Garden_Notification_4";
        public const string Notification5 = "Garden/UI_Garden_Notification_5";
        public const string Notification6 = "Garden/UI_Garden_Notification_6";
        public const string Notification7 = "Garden/UI_Garden_Notification_7";
    }

    /// <summary>
    /// Keys from two categories, Shop and Game_Notification, so the class name does not tell the
    /// prefix.
    /// </summary>
    public static class UI_Shop
    {
        public const string TimeRemaining = "Shop/Shop_Time_Remaining";
        public const string RemoveAdsButton = "Game_Notification/UI_RemoveAds_Button";
    }
}
