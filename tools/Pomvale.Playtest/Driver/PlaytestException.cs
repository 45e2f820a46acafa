namespace Pomvale.Playtest.Driver;

/// <summary>The game did not do what the player expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
