namespace Pomvale.Content.UI.Windows;

/// <summary>The screen's canvases from back to front; a member's number is its sort order.</summary>
public enum CanvasOrder
{
    Main,
    TopBar,
    Advertise,
    Ads,
    PrayerLake,
    FlowerFarm,
    PostCard,
    Menu,
    Quest,
    DailyQuest,

    /// <summary>The advertising menu, which a quest leads to. The rest of its canvas is buttons of the main screen.</summary>
    AdvertisingMenu,
    Area,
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

    /// <summary>Over the conversation, which is a new player's only way to the settings.</summary>
    Settings,
    Language,
    Notification,
    NotificationNavigate,
    Tutorial,
    Toasts,
    DeveloperButton,
    DeveloperPanel,
    SponsorBreak,

    /// <summary>The sparkle under the finger.</summary>
    Touch,
}
