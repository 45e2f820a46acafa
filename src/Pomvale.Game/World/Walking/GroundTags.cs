using Pomvale.Engine.Navigation;

namespace Pomvale.Game.World.Walking;

/// <summary>What the tags of the map's ground mean.</summary>
public static class GroundTags
{
    public const int UnlockedArea = 1;
    public const int LockedArea = 2;

    /// <summary>Where characters may walk.</summary>
    public static TagMask Walkable => TagMask.All.Without(LockedArea);
}
