/*
 * Ties a window request to the node that the window is placed under. A canvas registers its node
 * under one of these texts, and UIManager looks up the request's parent key among those
 * registered. The match is exact, and a show request whose canvas has not registered is logged as
 * an error and dropped.
 */
namespace Pomvale.Game.UI.Windows;

/// <summary>The key of every canvas that windows are placed on.</summary>
public static class CanvasKey
{
    public const string Main = "Main";
    public const string Menu = "Menu";
    public const string Information = "Information";
    public const string InformationSub = "InformationSub";
    public const string Requirements = "Requirements";
    public const string Conversation = "Conversation";
    public const string Ads = "UI_Canvas_Ads";
    public const string Advertise = "UI_Canvas_Advertise";
    public const string Tutorial = "Tutorial";
    public const string Quest = "Quest";
    public const string DailyQuest = "DailyQuest";
    public const string Notification = "Notification";
    public const string NotificationNavigate = "NotificationNavigate";
    public const string Shop = "Shop";
    public const string Area = "GameArea";
    /// <summary>
    /// UIManager also places the window that locks the interface here.
    /// </summary>
    public const string Effect = "Effect";
    public const string PrayerLake = "PrayerLake";
    public const string FlowerFarm = "FlowerFarm";
    public const string Tip = "Tip";
    public const string PostCard = "PostCard";
    public const string PackIcon = "UI_Canvas_PackIcon";
}
