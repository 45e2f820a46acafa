/*
 * Holds the settings of one build module as plain values that can be set only while the record is
 * being created, with empty text, false and empty lists as defaults.
 */
namespace Pomvale.Game.Core.Locator;

/// <summary>Describes a build module of a service package.</summary>
public sealed record AssemblyDefinition
{
    public string Name { get; init; } = "";

    public string RootNamespace { get; init; } = "";

    public bool AllowUnsafeCode { get; init; }

    public bool OverrideReferences { get; init; }

    public bool AutoReferenced { get; init; }

    public bool NoEngineReferences { get; init; }

    /// <summary>
    /// The init accessor fixes which list is held, not its contents. Record equality compares lists
    /// by reference, so two definitions with equal entries in separate lists are unequal.
    /// </summary>
    public List<string> References { get; init; } = [];

    public List<string> IncludePlatforms { get; init; } = [];

    public List<string> ExcludePlatforms { get; init; } = [];

    public List<string> PrecompiledReferences { get; init; } = [];

    public List<string> DefineConstraints { get; init; } = [];

    public List<string> VersionDefines { get; init; } = [];
}
