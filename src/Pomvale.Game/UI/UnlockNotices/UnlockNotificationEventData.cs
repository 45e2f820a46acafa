namespace Pomvale.Game.UI.UnlockNotices;

/// <summary>Something new to announce to the player. The three texts are terms.</summary>
/// <param name="UnlockType">The title: one of the constants here.</param>
/// <param name="CallBack">Run when the player dismisses the popup.</param>
public sealed record UnlockNotificationEventData(
    string UnlockType, Sprite UnlockIcon, string UnlockName, string UnlockDescription, Action? CallBack = null)
{
    public const string Food = "UI_UnlockNotification/UI_UnlockNotification_Food";
    public const string Staff = "UI_UnlockNotification/UI_UnlockNotification_Staff";
    public const string Customer = "UI_UnlockNotification/UI_UnlockNotification_Customer";
}

public sealed class UnlockNotificationGameEvent : GameEvent<UnlockNotificationEventData>;
