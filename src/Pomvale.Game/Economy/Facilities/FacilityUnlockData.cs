using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Economy.Facilities;

/// <summary>Whether the player owns one variant.</summary>
public sealed class FacilityUnlockData : IDataSave<bool>
{
    private int areaId;
    private int groupId;

    public required int Id { get; init; }

    public bool InitIsUnlock { get; init; }

    public bool IsUnlock
    {
        get => DataSave;
        set => DataSave = value;
    }

    /// <summary>
    /// True from the purchase until its one-time gifts are handed over at the end of the show. It is saved at once, so a
    /// game that is closed in between still owes them.
    /// </summary>
    public bool IsGiftOwed
    {
        get => SaveDataManager.Load<bool>(GiftKey, out var owed) && owed;
        set => SaveDataManager.Save(GiftKey, value);
    }

    public override string Key => $"{DataSaveKey.FacilityUnlock}_{areaId}_{groupId}_{Id}";

    private string GiftKey => $"{DataSaveKey.FacilityGiftOwed}_{areaId}_{groupId}_{Id}";

    public override void InitData() => IsUnlock = InitIsUnlock;

    public void LoadData(int areaId, int groupId)
    {
        (this.areaId, this.groupId) = (areaId, groupId);
        ReadData();
    }

    public void Unlock()
    {
        IsUnlock = true;
        SaveData();
    }
}
