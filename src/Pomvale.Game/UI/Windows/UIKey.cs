/*
 * Names the windows that requests ask for and that UIManager stores. The manager uses a key to
 * find a window it already has, to join the requests waiting for one that is being made, or to get
 * from UiData the address to make it from. Keys are compared exactly, including case, and each has
 * one slot in the manager, so a value must be unique here and agree with the data behind UiData.
 */
namespace Pomvale.Game.UI.Windows;

/// <summary>The key of every window.</summary>
public static class UIKey
{
    public const string Menu = "Menu";
    public const string Information = "Information";
    public const string InformationSub = "InformationSub";
    public const string Tip = "Tip";
    public const string CustomerInformation = "CustomerInformation";
    public const string Requirements = "Requirements";
    public const string Collection = "Collection";
    public const string StaffInformation = "StaffInformation";
    public const string Conversation = "Conversation";
    public const string ConversationFocus = "Conversation_Focus";
    public const string Tutorial = "Tutorial";
    public const string TutorialBlackScreen = "TutorialBlackScreen";
    public const string TutorialCallCustomerNoti = "TutorialCallCustomerNoti";
    public const string TutorialHand = "TutorialHand";
    public const string QuestProgress = "QuestProgress";
    public const string UnlockNotification = "UnlockNotification";
    public const string Notification = "Notification";
    /// <summary>
    /// The value differs from the name, so search for the text when tracing this key through data
    /// or logs.
    /// </summary>
    public const string StatueNotification = "StatueConversion";
    public const string NotificationNavigation = "NotificationNavigation";
    /// <summary>
    /// CanvasSubscribeWithAction asks for this window when its canvas starts, so it can exist
    /// before the player opens it.
    /// </summary>
    public const string Shop = "Shop";
    public const string Setting = "Setting";
    public const string Language = "Language";
    public const string Leaderboard = "Leaderboard";
    public const string UICallCustomer = "UI_CallCustomer";
    public const string UIAdvertiseConfirmAds = "UI_ADVERTISE_CONFIRM_ADS";
    public const string UIAdvertiseButtonAds = "UI_ADVERTISE_BUTTON_ADS";
    /// <summary>
    /// Equal to CanvasKey.Advertise without a clash, because UIManager keeps windows and canvases
    /// in separate dictionaries.
    /// </summary>
    public const string UICanvasAdvertise = "UI_Canvas_Advertise";
    public const string UIAdvertiseUpgrade = "UI_Upgrade_Advertise";
    public const string UICanvasAds = "UI_Canvas_Ads";
    public const string UIHumanAds = "UI_HumanAds";
    public const string UIHumanAdsComplete = "UI_HumanAds_Complete";
    public const string UIHumanAdsButtonShow = "UI_HumanAds_Button_Show";
    public const string UIAreaUnlock = "UI_Are_Unlock";
    public const string Quest = "Quest";
    public const string DailyQuest = "DailyQuest";
    public const string PrayerLake = "PrayerLake";
    public const string FlowerFarm = "FlowerFarm";
    public const string PostCard = "PostCard";
    public const string PostCardInformation = "PostCardInformation";
    /// <summary>
    /// UIManager shows this window to lock the interface and hides it to unlock. An unlock that
    /// comes while the window is still being made waits its turn behind the show.
    /// </summary>
    public const string Block = "Block";
    public const string UIStarterPackInMain = "UIStarterPackInMain";
    public const string UIStarterPackPopup = "UIStarterPackPopup";
    public const string UINoAdsPackInMain = "UINoAdsPackInMain";
    public const string UINoAdsPackPopup = "UINoAdsPackPopup";
    public const string UIStatueInformation = "UIStatueInformation";
    public const string UIRewardPopup = "RewardPopup";
    public const string UIStaffMarketer = "StaffMarketer";
    public const string UIStaffMarketerButton = "UiStaffMarketerButtonShow";
    public const string UINotificationScaleContent = "UINotificationScaleContent";
    public const string NotificationConversion = "NotificationConversion";
    public const string NotificationRemoveAds = "NotificationRemoveAds";
    public const string PurchaseSheet = "PurchaseSheet";
}
