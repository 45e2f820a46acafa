using System.Diagnostics.CodeAnalysis;

namespace Pomvale.Game.Core.Saves;

/// <summary>
/// Where save records are kept. A value that cannot be read counts as missing, and makes the save damaged until it falls
/// back on other values.
/// </summary>
public abstract class SaveCommand
{
    /// <summary>The int under the key; 0 when there is none.</summary>
    public abstract int VersionData(string key);

    public abstract void SetVersionData(string key, int value);

    public abstract void Init();

    /// <summary>Overwrites the record's saved members in place; false when nothing is stored.</summary>
    public abstract bool Load(string key, ISave result);

    public abstract bool Load<T>(string key, [MaybeNullWhen(false)] out T result);

    public abstract void Save(string key, ISave dataSave);

    public abstract void Save<T>(string key, T value);

    public abstract bool IsExitsData(string key);

    public abstract string GetAllDataSaved(string fileName);

    /// <summary>A stored value is out of its range. Like one that cannot be read, it makes the save damaged.</summary>
    public abstract void ReportDamage(string key);

    /// <summary>Whether a value read since the save was opened or replaced was damaged.</summary>
    public abstract bool IsDamaged { get; }

    /// <summary>Puts other values in place of a damaged save, to be read again; false when there were none left.</summary>
    public abstract bool FallBack();

    /// <summary>Every value has been read and was sound: the save may go to disk again.</summary>
    public abstract void Confirm();

    /// <exception cref="InvalidDataException">The text is not a save; nothing has changed.</exception>
    public abstract void OverwriteAllData(string rawData, string fileName);
}
