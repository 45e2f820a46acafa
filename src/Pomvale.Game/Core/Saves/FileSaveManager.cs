/*
 * Reads and writes records through the application's key-value store, whose values can be on
 * trial. Init must run before the other members, since it fetches the store and the log that they
 * use. Reads pass through TryRead, which turns a value that does not parse into a damage report
 * and a false result. While IsDamaged is true, FallBack can give up the current values for earlier
 * ones; Confirm is passed on to the store.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pomvale.Game.Core.Saves;

/// <summary>The backend over the installation's save file.</summary>
public sealed class FileSaveManager : SaveCommand
{
    private KeyValueStore store = null!;

    private Log log = null!;

    /// <summary>The file's values are on trial until every record has read them.</summary>
    public override void Init()
    {
        store = Application.Current.Storage.Save;
        log = Application.Current.Log;
        store.BeginTrial();
    }

    public override bool IsDamaged => store.DamagedKey is not null;

    /// <summary>
    /// A missing version and an unreadable one both count as 0, though the unreadable one is also
    /// reported as damage.
    /// </summary>
    public override int VersionData(string key) => Load(key, out int version) ? version : 0;

    /// <summary>
    /// Versions share the key space of the records, so a version set under a record's own key would
    /// replace that record.
    /// </summary>
    public override void SetVersionData(string key, int value) => store.Set(key, value);

    public override bool Load(string key, ISave result) => TryRead(key, () => store.ReadInto(key, result));

    public override bool Load<T>(string key, [MaybeNullWhen(false)] out T result)
    {
        // A lambda cannot capture an out parameter, so the read fills this local, which stays at
        // its default when the read fails.
        T value = default!;
        var found = TryRead(key, () => value = store.Read<T>(key));
        result = value;
        return found;
    }

    public override void Save(string key, ISave dataSave) => store.Set(key, dataSave);

    public override void Save<T>(string key, T value) => store.Set(key, value);

    public override bool IsExitsData(string key) => store.Has(key);

    public override string GetAllDataSaved(string fileName) => StoreNamed(fileName).ToText();

    /// <summary>The new values are on trial, as the file's were: a damaged one brings back those that they replaced.</summary>
    public override void OverwriteAllData(string rawData, string fileName)
    {
        // The name and the text are both checked before the trial begins, so a refused call throws
        // with the stored values untouched.
        var named = StoreNamed(fileName);
        if (!KeyValueStore.IsValidText(rawData)) throw new InvalidDataException("The text is not a valid save.");
        named.BeginTrial();
        named.ReplaceAll(rawData);
    }

    public override void ReportDamage(string key)
    {
        // Logs only when the store answers false; otherwise the damage is left for FallBack to
        // log.
        if (!store.ReportDamage(key)) log.Warning($"The saved value under '{key}' is damaged; it starts over.");
    }

    public override bool FallBack()
    {
        // Taken before the store falls back, so that the message describes the values being given
        // up. Recovery is read afterwards, for the result.
        var (key, wasReplaced) = (store.DamagedKey, store.IsReplaced);
        var hasFallenBack = store.FallBack();
        // The order of the arms matters: (true, true, RestoredBackup) stops at the second arm and
        // is logged as a return to the replaced values, not as a backup.
        var outcome = (hasFallenBack, wasReplaced, store.Recovery) switch
        {
            (false, _, _) => "nothing else is left, so it stays",
            (_, true, _) => "the values that it replaced are used again",
            (_, _, StoreRecovery.RestoredBackup) => "the backup is used",
            _ => "the game starts over",
        };
        log.Warning($"The save's value under '{key}' is damaged: {outcome}.");
        return hasFallenBack;
    }

    public override void Confirm() => store.Confirm();


    private KeyValueStore StoreNamed(string fileName) =>
        fileName == Constants.SaveFileName ? store : throw new FileNotFoundException("There is no such save file.", fileName);

    /// <summary>
    /// An absent key gives false with no report. Only a JsonException counts as damage; any other
    /// exception reaches the caller.
    /// </summary>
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
            ReportDamage(key);
            return false;
        }
    }
}
