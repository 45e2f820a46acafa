namespace Pomvale.Game.World.ObjectReplacements;

/// <summary>Names one variant of one facility group.</summary>
public sealed record ObjectReplacementEventData(int AreaId, int GroupId, int FacilityId);

public sealed class ObjectReplacementGameEvent : GameEvent<ObjectReplacementEventData>;
