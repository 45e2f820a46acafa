/*
 * Keeps one saved flag for each kind of guest, under a key that ends in the kind's id.
 * CustomerDataManager starts the loading; the system then reads each record and rebuilds the index
 * through which ids are looked up. Queries and unlocks go through that index to the record, which
 * holds the state itself.
 */
using Pomvale.Game.Core.Collections;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Agents.Customers;

/// <summary>Whether one kind of guest has been won.</summary>
public sealed class CustomerUnlockData(int id, bool initValue = false) : BoolISave($"{DataSaveKey.CustomerUnlock}{id}", initValue)
{
    public int Id => id;

    public bool IsUnlock => DataSave;

    public void Unlock() => UpgradeData(true);

    public void LoadData() => ReadData();
}

/// <summary>Which kinds of guest have been won. None is ever lost again.</summary>
public sealed class CustomerUnlockDataSystem : DataAsset
{
    public List<CustomerUnlockData> CustomerUnlockDataList { get; } = [];

    public int CustomerTotal => CustomerUnlockDataList.Count;

    private IdIndex<CustomerUnlockData> Index => field ??= new(CustomerUnlockDataList, record => record.Id, "Customer");

    public void LoadData()
    {
        foreach (var record in CustomerUnlockDataList) record.LoadData();
        Initialize();
    }

    public void Initialize() => Index.Rebuild();

    /// <summary>
    /// An id without a record counts as locked, and UnlockCustomer does nothing for it.
    /// </summary>
    public bool IsCustomerUnlock(int customerId) => Index.Find(customerId)?.IsUnlock ?? false;

    public void UnlockCustomer(int customerId) => Index.Find(customerId)?.Unlock();

    /// <summary>
    /// Counts records, whereas CustomerManager counts catalogue entries; the two agree as long as
    /// both lists hold the same ids.
    /// </summary>
    public int GetNumCustomerUnlock() => CustomerUnlockDataList.Count(record => record.IsUnlock);
}

/// <summary>Reads the guests' unlock records with the save.</summary>
public sealed class CustomerDataManager : UnitDataLoader
{
    public required CustomerUnlockDataSystem CustomerUnlockDataSystem { get; init; }

    public override void LoadData() => CustomerUnlockDataSystem.LoadData();
}
