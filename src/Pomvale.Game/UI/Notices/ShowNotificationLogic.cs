namespace Pomvale.Game.UI.Notices;

/// <summary>Shows a red dot. It starts dark and knows only of the changes raised after it was created.</summary>
public sealed class ShowNotificationLogic : Component
{
    public required NotificationGeneralLogic NotificationGeneralLogic { get; init; }

    public required Node NotificationObject { get; init; }

    public void UpdateNotification(bool state) => NotificationObject.Active = state;

    protected override void OnCreate()
    {
        UpdateNotification(false);
        NotificationGeneralLogic.RegisterEvent();
        NotificationGeneralLogic.OnChangeState += UpdateNotification;
    }

    protected override void OnDestroy()
    {
        NotificationGeneralLogic.UnregisterEvent();
        NotificationGeneralLogic.OnChangeState -= UpdateNotification;
    }
}
