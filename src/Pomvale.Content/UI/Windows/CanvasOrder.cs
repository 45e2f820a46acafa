namespace Pomvale.Content.UI.Windows;

/// <summary>The screen's canvases from back to front; a member's number is its sort order.</summary>
public enum CanvasOrder
{
    Main,
    TopBar,
    Advertise,
    Ads,
    Area,
    PrayerLake,
    FlowerFarm,
    PostCard,
    Menu,
    Quest,
    DailyQuest,
    Information,
    Requirements,
    InformationSub,
    Tip,
    Shop,

    /// <summary>The top bar while the shop is open.</summary>
    RaisedTopBar,

    /// <summary>Flying icons and the input lock. Everything from here on can be tapped while the lock is up.</summary>
    Effect,
    Conversation,
    Notification,
    NotificationNavigate,
    Tutorial,
    Toasts,
    SponsorBreak,

    /// <summary>The sparkle under the finger.</summary>
    Touch,
}
