using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pomvale.Game.Core.Saves;

/// <summary>The backend over the installation's save file.</summary>
public sealed class FileSaveManager : SaveCommand
{
    private KeyValueStore store = null!;

    public override void Init() => store = Application.Current.Storage.Save;

    public override int VersionData(string key) => Load(key, out int version) ? version : 0;

    public override void SetVersionData(string key, int value) => store.Set(key, value);

    public override bool Load(string key, ISave result) => TryRead(key, () => store.ReadInto(key, result));

    public override bool Load<T>(string key, [MaybeNullWhen(false)] out T result)
    {
        T value = default!;
        var found = TryRead(key, () => value = store.Read<T>(key));
        result = value;
        return found;
    }

    public override void Save(string key, ISave dataSave) => store.Set(key, dataSave);

    public override void Save<T>(string key, T value) => store.Set(key, value);

    public override bool IsExitsData(string key) => store.Has(key);

    public override string GetAllDataSaved(string fileName) => StoreNamed(fileName).ToText();

    public override void OverwriteAllData(string rawData, string fileName) => StoreNamed(fileName).ReplaceAll(rawData);

    private KeyValueStore StoreNamed(string fileName) =>
        fileName == Constants.SaveFileName ? store : throw new FileNotFoundException("There is no such save file.", fileName);

    private bool TryRead(string key, Action read)
    {
        if (!store.Has(key)) return false;
        try
        {
            read();
            return true;
        }
        catch (JsonException error)
        {
            // Not the log, which is off for players: this is the only trace of a record that starts over.
            Console.WriteLine($"[Data]{error}");
            return false;
        }
    }
}
