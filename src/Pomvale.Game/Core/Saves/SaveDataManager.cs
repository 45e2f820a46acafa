using System.Diagnostics.CodeAnalysis;
using Pomvale.Game.Core.Singletons;

namespace Pomvale.Game.Core.Saves;

/// <summary>Owns the save backend, reads the game at start-up and writes it on pause.</summary>
public sealed class SaveDataManager : SingletonBindAlive<SaveDataManager>
{
    public const int CurrentVersion = 4;

    private readonly List<ISaveable> saveDataOnPause = [];
    private readonly SaveCommand saveCommand = new FileSaveManager();

    /// <summary>Read at start-up and written on pause, in this order.</summary>
    public IReadOnlyList<ISaveable> SaveData { get; init; } = [];

    /// <summary>Run in this order, after the records are read.</summary>
    public IReadOnlyList<UnitDataLoader> UnitDataLoaders { get; init; } = [];

    private static SaveCommand Backend => Existing?.saveCommand ?? new NullSave();

    public static void Save(string key, ISave dataSave) => Backend.Save(key, dataSave);

    public static bool Load(string key, ISave result) => Backend.Load(key, result);

    public static void Save<T>(string key, T dataSave) => Backend.Save(key, dataSave);

    public static bool Load<T>(string key, [MaybeNullWhen(false)] out T output) => Backend.Load(key, out output);

    public static bool IsExistData(string key) => Backend.IsExitsData(key);

    public static string GetKeyVersion(string key) => "Version__" + key;

    public static int LocalVersion(string key) => Backend.VersionData(GetKeyVersion(key));

    public static bool IsOldVersion(string key) => LocalVersion(key) < CurrentVersion;

    /// <summary>Whether a value read since the save was opened or replaced was damaged: it has to be read again.</summary>
    public bool IsSaveDamaged => saveCommand.IsDamaged;

    public static void ReportDamage(string key) => Backend.ReportDamage(key);

    /// <summary>
    /// Reads every record. While a value proves damaged, the save falls back on what it replaced, its backup or
    /// nothing, and everything is put back as authored and read again, so that no record keeps a damaged save's value.
    /// </summary>
    public void ReadData()
    {
        // Found by a record that the map reads.
        if (IsSaveDamaged) FallBack();

        ReadGameData();
        LoadData();
        while (IsSaveDamaged && FallBack())
        {
            ReadGameData();
            LoadData();
        }
    }

    /// <summary>Once the map has read its records too: a sound save may reach the disk again.</summary>
    public void ConfirmSave() => saveCommand.Confirm();

    public void SaveGame()
    {
        foreach (var record in SaveData) record.SaveData();
        for (var i = saveDataOnPause.Count - 1; i >= 0; i--) saveDataOnPause[i].SaveData();
    }

    public void AddSaveOnPause(ISaveable saveable) => saveDataOnPause.Add(saveable);

    public string GetAllData(string fileName) => saveCommand.GetAllDataSaved(fileName);

    /// <summary>Replaces the whole save. Records keep their values until they are read again.</summary>
    /// <exception cref="InvalidDataException">The text is not a save; nothing has changed.</exception>
    public void OverwriteAllData(string rawData, string fileName)
    {
        saveCommand.OverwriteAllData(rawData, fileName);
        saveDataOnPause.Clear();
    }

    protected override void OnAwake() => saveCommand.Init();

    private bool FallBack()
    {
        if (!saveCommand.FallBack()) return false;
        App.Assets.Reload();
        return true;
    }

    private void ReadGameData()
    {
        foreach (var record in SaveData) record.ReadData();
    }

    private void LoadData()
    {
        foreach (var loader in UnitDataLoaders) loader.LoadData();
    }
}
