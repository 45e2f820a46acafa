using Pomvale.Playtest.Autoplay.Wild;

namespace Pomvale.Playtest.Autoplay;

/// <summary>Plays by its habits at a person's pace, notes the milestones, and fails when the game stalls.</summary>
public sealed class Autoplayer(Player player, int seed = 1, bool isWild = false)
{
    /// <summary>Seconds between two deeds.</summary>
    private const float Breath = 0.2f;

    /// <summary>Seconds before the player goes looking for the same hidden thing again.</summary>
    private const float SearchPause = 10;

    private const int MostDrags = 8;

    private readonly IHabit[] habits = [.. Discover.All<IHabit>().OrderBy(habit => habit.Urge)];
    private readonly List<Milestone> ahead = [.. Discover.All<IMilestones>().SelectMany(feature => feature.Milestones)];
    private readonly List<(string Name, TimeSpan At)> reached = [];
    private readonly Dictionary<object, TimeSpan> lastDone = [];
    private readonly DateTimeOffset began = player.Clock.GetUtcNow();
    private StallWatch watch = new(player);
    private TimeSpan timeAway;
    private Mischief? mischief;

    public event Action<string, TimeSpan>? MilestoneReached;

    public Player Player => player;

    /// <summary>The time at the screen, over all sittings.</summary>
    public TimeSpan Played => player.Clock.GetUtcNow() - began - timeAway;

    public IReadOnlyList<(string Name, TimeSpan At)> Reached => reached;

    /// <summary>How much mischief there has been, and the last of it; nothing unless the play is wild.</summary>
    public (string Summary, string Trail)? Misdeeds => mischief is null ? null : (mischief.Summary, string.Join('\n', mischief.Trail));

    /// <exception cref="PlaytestException">The game has logged an error, has stalled, or has its books wrong.</exception>
    public void Play(TimeSpan length)
    {
        if (isWild) mischief ??= new(this, seed);
        for (var end = Played + length; Played < end;)
        {
            if (mischief is null) TakeTurn();
            else mischief.Disturb(TakeTurn);
            if (!IsDue(this, seconds: 1)) continue;

            watch.Check(Played);
            NoteMilestones();
        }
    }

    /// <summary>Ends the sitting, and begins the next after a while.</summary>
    public void Restart(TimeSpan away = default, bool isCrash = false)
    {
        timeAway += away;
        _ = isCrash ? player.Crash(away) : player.Restart(away);
        Reload();
    }

    /// <summary>Forgets the map that has gone.</summary>
    public void Reload()
    {
        watch = new(player);
        foreach (var node in lastDone.Keys.OfType<Node>().ToList()) lastDone.Remove(node);
    }

    /// <summary>Uploads the save to the server in memory that the game was installed with; wild play only.</summary>
    public void Upload() => Mischief.Upload();

    /// <summary>Replaces the game by its last upload there, and has the books go on from its balances.</summary>
    public void RestoreFromCloud() => Mischief.RestoreFromCloud();

    /// <summary>Lets time pass without a step of the game.</summary>
    public void StayAway(TimeSpan away)
    {
        timeAway += away;
        player.StayAway(away);
    }

    /// <summary>True at most once in so many seconds for each key: for what a player does only now and then.</summary>
    public bool IsDue(object key, float seconds)
    {
        if (lastDone.TryGetValue(key, out var last) && (Played - last).TotalSeconds < seconds) return false;

        lastDone[key] = Played;
        return true;
    }

    /// <summary>Taps the first of these things on the map that is in reach, or else drags the map toward one.</summary>
    public bool TapOnMap(IEnumerable<Node> things)
    {
        List<Node> nodes = [.. things];
        return nodes.Exists(player.TryTap) || nodes.Exists(node => IsDue(node, SearchPause) && player.DragToward(node.Position));
    }

    /// <summary>Drags the map to a thing, however far, and taps it.</summary>
    public bool GoAndTap(Node thing)
    {
        for (var drags = 0; drags < MostDrags; drags++)
        {
            if (player.TryTap(thing)) return true;
            if (!player.DragToward(thing.Position)) break;
        }

        return false;
    }

    /// <summary>For whoever keeps the screen busy for long, so that the free moments in between are seen.</summary>
    internal void Glance() => watch.Glance(Played);

    private Mischief Mischief =>
        mischief ?? throw new InvalidOperationException("Only wild play that has begun audits a restore.");

    private void TakeTurn()
    {
        _ = habits.Any(habit => habit.Act(this));
        player.Wait(Breath);
    }

    private void NoteMilestones()
    {
        foreach (var milestone in ahead.FindAll(milestone => milestone.IsReached(player)))
        {
            ahead.Remove(milestone);
            reached.Add((milestone.Name, Played));
            MilestoneReached?.Invoke(milestone.Name, Played);
        }
    }
}
