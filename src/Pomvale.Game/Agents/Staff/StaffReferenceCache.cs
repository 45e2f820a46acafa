namespace Pomvale.Game.Agents.Staff;

/// <summary>A staff id, and the address of that member's template.</summary>
public sealed record StaffRefInfo(int Id, string Path);

/// <summary>Where the staff's templates are found.</summary>
public sealed class StaffReferenceCache : DataAsset
{
    public List<StaffRefInfo> StaffRefInfo { get; } = [];

    public StaffRefInfo? GetInfoByID(int id) => StaffRefInfo.Find(info => info.Id == id);
}
