namespace Pomvale.Game.Core.Values;

/// <summary>Carries the ids of several things, such as dishes or guests.</summary>
public sealed class ListIntGameEvent : GameEvent<List<int>>;
