using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomvale.Game.Core.Saves;

/// <summary>A data asset that writes itself to the save and reads itself back.</summary>
public abstract class ISaveable : DataAsset
{
    public abstract void SaveData();

    /// <summary>Takes the stored values, or the first-run values when there are none. True when the upgrade step ran.</summary>
    public abstract bool ReadData();

    /// <summary>Sets the first-run values.</summary>
    public abstract void InitData();

    /// <summary>Repairs loaded values. No data version is ever written, so it runs after every load and must bear that.</summary>
    public virtual void UpgradeData() { }

    public abstract bool IsExistData();

    /// <summary>
    /// Whether another save's values, such as a server's copy, hold for this record nothing or a value that it would
    /// take, judged before anything is played on them. A record that can tell only by reading says yes.
    /// </summary>
    public virtual bool IsSoundIn(JsonObject values) => true;

    private protected bool FinishRead(string key, bool wasStored)
    {
        var isOld = wasStored && SaveDataManager.IsOldVersion(key);
        if (!wasStored) InitData();
        else if (isOld) UpgradeData();
        return isOld;
    }
}

/// <summary>A record stored whole: every member marked <c>[Saved]</c>, under one key.</summary>
public abstract class ISave : ISaveable
{
    public abstract string Key { get; }

    public override void SaveData() => SaveDataManager.Save(Key, this);

    public override bool ReadData()
    {
        var wasStored = SaveDataManager.Load(Key, this);
        if (wasStored && !IsSound())
        {
            SaveDataManager.ReportDamage(Key);
            wasStored = false;
        }

        return FinishRead(Key, wasStored);
    }

    /// <summary>Whether the values just read are ones that play can make. Ones that are not make the save damaged.</summary>
    protected virtual bool IsSound() => true;

    public override bool IsExistData() => SaveDataManager.IsExistData(Key);
}

/// <summary>A record stored as one value under one key.</summary>
public abstract class IDataSave<T> : ISaveable
{
    public abstract string Key { get; }

    /// <summary>The value that is saved. Setting it does not save.</summary>
    public virtual T DataSave { get; set; } = default!;

    public override void SaveData() => SaveDataManager.Save(Key, DataSave);

    public override bool ReadData()
    {
        var wasStored = SaveDataManager.Load<T>(Key, out var stored);
        if (wasStored && !IsSound(stored!))
        {
            SaveDataManager.ReportDamage(Key);
            wasStored = false;
        }

        if (wasStored) DataSave = stored!;
        return FinishRead(Key, wasStored);
    }

    public override bool IsSoundIn(JsonObject values)
    {
        if (values[Key] is not { } stored) return true;
        try
        {
            return IsSound(StoredForm.Read<T>(stored.ToJsonString()));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Whether a stored value is one that play can make. One that is not makes the save damaged.</summary>
    protected virtual bool IsSound(T value) => true;

    public override bool IsExistData() => SaveDataManager.IsExistData(Key);
}
