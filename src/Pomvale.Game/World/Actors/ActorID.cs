namespace Pomvale.Game.World.Actors;

/// <summary>A character's own id and that of its group.</summary>
public sealed record ActorID(int Id = 0, int IdGroup = 0);
