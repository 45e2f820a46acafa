namespace Pomvale.Game.UI.Notices;

/// <summary>The red dots.</summary>
public enum IDNotification { Shop = 0, ShopRewardAds = 1 }

/// <summary>A red dot has come on or gone off.</summary>
public sealed record NotificationChangeInfo(IDNotification IdNotification, bool HaveNotification);

public sealed class NotificationIDGameEvent : GameEvent<NotificationChangeInfo>;

/// <summary>A red dot that is on while any of its children is. It passes each change on to its own parents.</summary>
public sealed class NotificationGeneralLogic
{
    private readonly HashSet<IDNotification> notificationCollector = [];

    public required IDNotification KeyNotification { get; init; }

    public required NotificationIDGameEvent EvRegisterNotification { get; init; }

    /// <summary>The children.</summary>
    public required IReadOnlyList<IDNotification> IdNotificationUpdate { get; init; }

    public bool HaveNotification => notificationCollector.Count > 0;

    public event Action<bool>? OnChangeState;

    public void RegisterEvent() => EvRegisterNotification.AddListener(ChangeNotification);

    public void UnregisterEvent() => EvRegisterNotification.RemoveListener(ChangeNotification);

    public void ChangeNotification(NotificationChangeInfo change)
    {
        if (change.HaveNotification) RegisterNotification(change.IdNotification);
        else UnregisterNotification(change.IdNotification);
    }

    public void RegisterNotification(IDNotification child)
    {
        if (IdNotificationUpdate.Contains(child) && notificationCollector.Add(child)) Announce();
    }

    public void UnregisterNotification(IDNotification child)
    {
        if (notificationCollector.Remove(child)) Announce();
    }

    private void Announce()
    {
        var state = HaveNotification;
        EvRegisterNotification.Raise(new(KeyNotification, state));
        OnChangeState?.Invoke(state);
    }
}
