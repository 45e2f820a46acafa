using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pomvale.Engine.Storage;

/// <summary>
/// Typed values under text keys: numbers, texts, enums, lists, dictionaries, and records with <see cref="SavedAttribute"/>
/// members. A write changes memory only; <see cref="DataStorage"/> brings it to disk between steps.
/// </summary>
public sealed class KeyValueStore
{
    /// <param name="isReadAsItGoes">
    /// Whether its values are read one by one while the game runs, instead of all at once on trial: a value that proves
    /// damaged then keeps the launch's file aside at once, and the backup's value, or none, takes its place.
    /// </param>
    internal KeyValueStore(DataFolder folder, string name, bool isReadAsItGoes = false)
    {
        File = new(folder, folder.PathOf(name));
        Contents = File.AtLaunch;
        this.isReadAsItGoes = isReadAsItGoes;
    }

    private readonly bool isReadAsItGoes;

    private StoreContents? replaced;

    /// <summary>Raised when values that proved damaged have made the store fall back on its backup or on nothing.</summary>
    public event Action? Recovered;

    /// <summary>Raised with its key when a value that is read as it goes proved damaged, and the file was kept aside.</summary>
    public event Action<string>? ValueSetAside;

    /// <summary>
    /// Raised with its key when a value that came from the launch's file gave way to the backup's, or to none, because
    /// the file was kept aside: a reader that took it earlier reads it again.
    /// </summary>
    public event Action<string>? Reverted;

    /// <summary>Raised with its key when <see cref="Set{T}"/> or <see cref="Remove"/> changes a value.</summary>
    public event Action<string>? Changed;

    public StoreRecovery Recovery => File.Recovery;

    /// <summary>
    /// Whether the values are yet to be read whole before they may reach the disk: until then nothing of this store,
    /// nor of any other, is written, so that damaged values never take the place of the backup.
    /// </summary>
    public bool IsOnTrial { get; private set; }

    /// <summary>The first value on trial that could not be read, or was out of its range; null when there was none.</summary>
    public string? DamagedKey { get; private set; }

    /// <summary>Whether the values on trial came by <see cref="ReplaceAll"/>, with others to go back to.</summary>
    public bool IsReplaced => replaced is not null;

    /// <summary>Where the damaged file is kept, or is to be at the next write; null when there was none.</summary>
    public string? SetAsidePath => File.SetAsidePath;

    /// <summary>Where the damaged file is kept, once it is on the disk there; null until then, and when there was none.</summary>
    public string? KeptAsidePath => File.KeptAsidePath;

    /// <summary>
    /// The paths of the damaged files kept aside, by this launch and earlier ones, by their numbers: each is kept aside
    /// in the same step that writes the file after it, so that one on the disk is never lost to a process killed then.
    /// </summary>
    public IReadOnlyList<(int Number, string Path)> SetAsideFiles => File.SetAside();

    /// <summary>The highest number among <see cref="SetAsideFiles"/> at launch, before this launch kept any aside.</summary>
    public int HighestSetAsideAtLaunch => File.HighestAsideAtLaunch;

    /// <summary>The highest number of a file that this launch has kept aside, or keeps aside at its next write; 0 for none.</summary>
    public int HighestSetAsideThisLaunch => File.HighestAsideThisLaunch;

    public IEnumerable<string> Keys => Contents.Values.Keys;

    internal StoreFile File { get; }

    internal StoreContents Contents { get; private set; }

    /// <summary>Whether <see cref="ReplaceAll"/> would take this text.</summary>
    public static bool IsValidText([NotNullWhen(true)] string? text) => StoreContents.Parse(text) is not null;

    public bool Has(string key) => Contents.Values.ContainsKey(key);

    public bool Has(StoreKey key) => Has(key.Name);

    public T Get<T>(StoreKey<T> key) => Get(key.Name, key.Fallback);

    /// <summary>As <see cref="Get{T}(StoreKey{T})"/>, with a fallback that is known only now.</summary>
    public T Get<T>(StoreKey<T> key, T fallback) => Get(key.Name, fallback);

    public void Set<T>(StoreKey<T> key, T value) => Set(key.Name, value);

    public void Remove(StoreKey key) => Remove(key.Name);

    /// <summary>
    /// Reads each declared value once, as a launch does before it shows anything: a value that is no longer of its type
    /// keeps the damaged file aside now, and every value of that file gives way to the backup's, or to none, before any
    /// of them is used. A value that no key declares is left as it is.
    /// </summary>
    public void ReadAll(IEnumerable<StoreKey> keys)
    {
        foreach (var key in keys) key.ReadIn(this);
    }

    /// <summary>Stores a copy of the value as it is now.</summary>
    public void Set<T>(string key, T value)
    {
        var json = StoredForm.Write(value);
        if (Contents.Values.GetValueOrDefault(key) == json) return;
        Contents = new(Contents.Values.SetItem(key, json));
        Changed?.Invoke(key);
    }

    /// <summary>
    /// The stored value, or <paramref name="fallback"/> when it is missing or is no <typeparamref name="T"/>. In a store
    /// that is read as it goes, a value that is no <typeparamref name="T"/> gives way to the backup's.
    /// </summary>
    public T Get<T>(string key, T fallback)
    {
        try
        {
            return Has(key) ? Read<T>(key) : fallback;
        }
        catch (JsonException)
        {
            return isReadAsItGoes ? SetDamagedAside(key, fallback) : fallback;
        }
    }

    /// <exception cref="JsonException">The stored value is no <typeparamref name="T"/>.</exception>
    public T Read<T>(string key) => StoredForm.Read<T>(Contents.Values[key]);

    /// <summary>Overwrites the saved members of an existing record.</summary>
    /// <exception cref="JsonException">The stored value does not fit; the record is untouched.</exception>
    public void ReadInto(string key, object record) => StoredForm.ReadInto(Contents.Values[key], record);

    public void Remove(string key)
    {
        if (!Has(key)) return;
        Contents = new(Contents.Values.Remove(key));
        Changed?.Invoke(key);
    }

    private T SetDamagedAside<T>(string key, T fallback)
    {
        var damaged = Contents.Values[key];
        var isFromLaunchFile = File.IsFromDamagedLaunchFile(key, damaged);
        var reverted = isFromLaunchFile && File.SetLaunchFileAside() ? RevertLaunchValues() : [];
        var earlier = isFromLaunchFile ? File.BackupAtLaunch(key) : null;
        var (value, stored) = (fallback, (string?)null);
        try
        {
            if (earlier is not null) (value, stored) = (StoredForm.Read<T>(earlier), earlier);
        }
        catch (JsonException)
        {
            // The backup's is no better: the value starts over.
        }

        Contents = new(stored is null ? Contents.Values.Remove(key) : Contents.Values.SetItem(key, stored));
        Changed?.Invoke(key);
        ValueSetAside?.Invoke(key);
        foreach (var other in reverted.Where(other => other != key)) Reverted?.Invoke(other);
        return value;
    }

    /// <summary>
    /// Gives every value that the launch's file gave, and that this launch has not changed since, the backup's form or
    /// none, as a save that falls back does: the damaged file's other values are no better than the one that failed.
    /// </summary>
    /// <returns>The keys whose values changed.</returns>
    private List<string> RevertLaunchValues()
    {
        var values = Contents.Values;
        var reverted = new List<string>();
        foreach (var key in File.KeysAtLaunch())
        {
            var now = values.GetValueOrDefault(key);
            if (now != File.LaunchValue(key) || now == File.BackupAtLaunch(key)) continue;
            values = File.BackupAtLaunch(key) is { } backup ? values.SetItem(key, backup) : values.Remove(key);
            reverted.Add(key);
        }

        Contents = new(values);
        return reverted;
    }

    /// <summary>Holds the store's writes until <see cref="Confirm"/>: its values may yet prove damaged.</summary>
    public void BeginTrial() => IsOnTrial = true;

    /// <summary>
    /// Marks the values as damaged. After a trial, a value that the launch's file held puts the store on trial again,
    /// so that the file is still given up for the backup; for any other value that is too late, and false is returned.
    /// A value that the backup holds too is only removed.
    /// </summary>
    public bool ReportDamage(string key)
    {
        if (File.IsOlderThanBackup(key, Contents.Values.GetValueOrDefault(key)))
        {
            // Neither file does better, and giving both up would cost everything else: only this value starts over.
            Remove(key);
            return false;
        }

        if (!IsOnTrial && !File.IsFromLaunchFile(key, Contents.Values.GetValueOrDefault(key))) return false;
        IsOnTrial = true;
        DamagedKey ??= key;
        return true;
    }

    /// <summary>The values on trial were all read and are sound: they may reach the disk.</summary>
    public void Confirm()
    {
        if (DamagedKey is not null) throw new InvalidOperationException($"The value under '{DamagedKey}' is damaged.");
        IsOnTrial = false;
        replaced = null;
    }

    /// <summary>
    /// Takes other values in place of the damaged ones, to be read again, and stays on trial: those that a text of
    /// <see cref="ReplaceAll"/> took the place of, or else the file's backup, or else none. False when the store had
    /// already started empty, so that there is nothing else: the values stay, and count as sound.
    /// </summary>
    public bool FallBack()
    {
        DamagedKey = null;
        if (replaced is not null)
        {
            (Contents, replaced) = (replaced, null);
            return true;
        }

        if (Recovery == StoreRecovery.StartedEmpty) return false;
        Contents = File.FallBack();
        Recovered?.Invoke();
        return true;
    }

    /// <summary>The whole store as its file holds it.</summary>
    public string ToText() => Contents.ToText();

    /// <summary>On trial, <see cref="FallBack"/> returns to the values that were there before the first such text.</summary>
    /// <exception cref="InvalidDataException">The text is not a store's; nothing has changed.</exception>
    public void ReplaceAll(string text)
    {
        var contents = StoreContents.Parse(text) ?? throw new InvalidDataException("The text is not a valid save.");
        if (IsOnTrial) replaced ??= Contents;
        Contents = contents;
        DamagedKey = null;
    }
}
