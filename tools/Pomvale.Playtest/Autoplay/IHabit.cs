namespace Pomvale.Playtest.Autoplay;

/// <summary>How pressing a habit is. At each turn the player follows the most pressing one that finds something to do.</summary>
public enum Urge
{
    /// <summary>Doing what a tutorial says.</summary>
    Obey,

    /// <summary>Closing whatever is in the way.</summary>
    Dismiss,
    Serve,
    Collect,
    Spend,

    /// <summary>What fills the rest of the time.</summary>
    Idle,
}

/// <summary>One thing that a player keeps doing. Every class that implements this is found by itself.</summary>
public interface IHabit
{
    Urge Urge { get; }

    /// <summary>Does it once, by taps, and leaves no window open. False when there was nothing to do.</summary>
    bool Act(Autoplayer bot);
}

/// <summary>A moment of the game whose time is worth knowing.</summary>
public sealed record Milestone(string Name, Func<Player, bool> IsReached);

/// <summary>One feature's milestones. Every class that implements this is found by itself.</summary>
public interface IMilestones
{
    IEnumerable<Milestone> Milestones { get; }
}
