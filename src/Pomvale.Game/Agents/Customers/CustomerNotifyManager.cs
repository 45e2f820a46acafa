using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Values;
using Pomvale.Game.UI.UnlockNotices;

namespace Pomvale.Game.Agents.Customers;

/// <summary>The unlocked kinds of guest that have not shown themselves yet, in the order of their unlocking.</summary>
public sealed class CustomerNotificationData : IDataSave<List<int>>
{
    public override string Key => DataSaveKey.CustomerNotification;

    public override List<int> DataSave { get; set; } = [];

    public List<int> IdCustomerShowNotification => DataSave;

    public override void InitData() => DataSave = [];

    public override void UpgradeData() => DataSave ??= [];
}

/// <summary>Announces a new kind of guest once, when it first shows itself.</summary>
public sealed class CustomerNotifyManager : Component
{
    public required CustomerData CustomerData { get; init; }

    public required CustomerNotificationData CustomerNotificationData { get; init; }

    public required ListIntGameEvent EvUnlockCustomer { get; init; }

    public required GameEvent<int> EvShowCustomerNotify { get; init; }

    public required UnlockNotificationGameEvent RegisterUnlockNotificationGameEvent { get; init; }

    protected override void OnEnable()
    {
        Listen(EvUnlockCustomer, CheckUnlockCustomer);
        Listen(EvShowCustomerNotify, RequestNotify);
    }

    // Saved with the unlock flags, or a crash between the two would lose the announcement.
    private void CheckUnlockCustomer(List<int> ids)
    {
        CustomerNotificationData.IdCustomerShowNotification.AddRange(ids);
        CustomerNotificationData.SaveData();
    }

    private void RequestNotify(int idCustomer)
    {
        if (!CustomerNotificationData.IdCustomerShowNotification.Remove(idCustomer)) return;

        CustomerNotificationData.SaveData();
        if (CustomerData.GetCustomerGroupInfoData(idCustomer) is not { } kind) return;

        RegisterUnlockNotificationGameEvent.Raise(
            new(UnlockNotificationEventData.Customer, kind.Icon, kind.CustomerName, kind.CustomerDescription));
    }
}
