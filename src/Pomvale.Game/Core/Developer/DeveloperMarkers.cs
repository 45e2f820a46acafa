namespace Pomvale.Game.Core.Developer;

/// <summary>Marks the place in a scene for a play-time tracker. It has no behaviour.</summary>
public sealed class TrackTimePlay : Component;

/// <summary>Marks the place in a scene for an on-device console. It has no behaviour.</summary>
public sealed class DeviceConsole : Component;
