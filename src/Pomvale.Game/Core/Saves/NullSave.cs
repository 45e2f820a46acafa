/*
 * Stands in for a real save backend by ignoring writes and answering each query as an empty,
 * undamaged save would. Records that read through it find nothing stored and so take their
 * first-run values.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pomvale.Game.Core.Saves;

/// <summary>A backend that keeps nothing.</summary>
public sealed class NullSave : SaveCommand
{
    public override int VersionData(string key) => 0;

    public override void SetVersionData(string key, int value) { }

    public override void Init() { }

    /// <summary>
    /// The record is left as it was; ISave.ReadData treats false as nothing stored and calls
    /// InitData.
    /// </summary>
    public override bool Load(string key, ISave result) => false;

    public override bool Load<T>(string key, [MaybeNullWhen(false)] out T result)
    {
        result = default;
        return false;
    }

    public override void Save(string key, ISave dataSave) { }

    public override void Save<T>(string key, T value) { }

    public override bool IsExitsData(string key) => false;

    /// <summary>
    /// The file name is not checked, so an unknown one gives empty text, not an exception.
    /// </summary>
    public override string GetAllDataSaved(string fileName) => "";

    public override bool IsDamaged => false;

    public override void ReportDamage(string key) { }

    public override bool FallBack() => false;

    public override void Confirm() { }

    public override void OverwriteAllData(string rawData, string fileName) { }
}
