namespace Pomvale.Content.UI.Windows;

/// <summary>The screen's canvases from back to front; a member's number is its sort order.</summary>
public enum CanvasOrder
{
    /// <summary>What happens in the world, such as the dust of the first sweep: over the world and under the interface.</summary>
    WorldEffects,
    Main,
    TopBar,

    /// <summary>The main screen's buttons that come and go as windows of the canvases above: they lie under every window.</summary>
    MainButtons,

    /// <summary>The confetti of a purchase, which bursts behind the windows so that it never hides their words.</summary>
    Celebrations,

    /// <summary>Toasts that tell of the world: they wait while a window is open.</summary>
    WorldToasts,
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

    /// <summary>A window's answers to taps in it.</summary>
    Toasts,

    /// <summary>Over the conversations, so that a tutorial can be skipped; it hides while a window is open.</summary>
    DeveloperButton,
    DeveloperPanel,
    SponsorBreak,

    /// <summary>The sparkle under the finger.</summary>
    Touch,
}
