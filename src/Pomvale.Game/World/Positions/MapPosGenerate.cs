namespace Pomvale.Game.World.Positions;

public readonly record struct StaffPositionDefine(int IdStaff, int Position, int Rotation);

/// <summary>Authored standing places by staff id.</summary>
public sealed class MapPosGenerate : DataAsset
{
    public IReadOnlyList<StaffPositionDefine> StaffPositionDefines { get; init; } = [];

    /// <summary>All zeros for an id that has no place.</summary>
    public StaffPositionDefine GetStaffPosition(int id) => StaffPositionDefines.FirstOrDefault(define => define.IdStaff == id);
}
