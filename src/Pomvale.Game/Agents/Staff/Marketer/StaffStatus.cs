namespace Pomvale.Game.Agents.Staff.Marketer;

/// <summary>Where the marketer is in the round of a trip.</summary>
public enum StaffStatus { Free = 0, Waitting = 1, Working = 2, WorkingDone = 3 }

public sealed class StaffStatusGameEvent : GameEvent<StaffStatus>;

/// <summary>What the marketer's character does; each is the place of its task in the list, counted from 1.</summary>
public enum MarketerBehaviour { Waiting = 1, Leaving = 2, Returning = 3 }
