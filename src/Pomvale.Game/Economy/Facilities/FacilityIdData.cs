namespace Pomvale.Game.Economy.Facilities;

/// <summary>Names one variant: its area, its group in that area, and its place in that group.</summary>
public readonly record struct FacilityIdData(int AreaId, int GroupId, int FacilityId);

public sealed class ListIdFacilityGameEvent : GameEvent<List<FacilityIdData>>;
