namespace Pomvale.Game.World.ObjectReplacements;

/// <summary>The model of one variant: its template's address, and how it is placed.</summary>
public readonly record struct ObjectInfo(int Id, string? PathModel)
{
    /// <summary>Added to the template's own local position.</summary>
    public Vector3 ModelOffset { get; init; }

    /// <summary>Euler degrees.</summary>
    public Vector3 ModelRotation { get; init; }
}

/// <summary>The models of a facility's variants.</summary>
public sealed record ObjectReplacementInfo(params IReadOnlyList<ObjectInfo> ObjectInfos)
{
    /// <summary>The empty record when no variant has the id.</summary>
    public ObjectInfo GetInfoReplace(int id) => ObjectInfos.FirstOrDefault(info => info.Id == id);
}

/// <summary>A variant's model on its own.</summary>
public sealed record ObjectReplacementData(int Id, AssetReference Model, string PathModel);
