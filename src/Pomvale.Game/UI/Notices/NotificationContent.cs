namespace Pomvale.Game.UI.Notices;

/// <summary>The terms of toasts. A toast takes its text already translated.</summary>
public static class NotificationContent
{
    public const string Advertise = "Advertise_Notify/NofifyFullCustomer";
    public const string NotifyOrderUnlockFood = "UI_UnlockNotification/Game_NotificationOrderLockFood";

    public static string GetNotificationForTerm(string term) => Application.Current.Localization.Translate(term);
}
