using Pomvale.Game.Core.Formatting;

namespace Pomvale.Game.Progression.Leaderboard;

/// <summary>One player as the server lists them. The place in the list is the rank; likes go as high as a balance does.</summary>
public record struct LeaderboardResponseData(string? Id, string? Name, string? Avatar, long Like)
{
    public readonly LeaderboardUserData ConvertToLeaderboardUserData() => new()
    {
        Id = Id ?? "",
        NameText = Name ?? "",
        LikeText = Like.Grouped(),
        AvatarImage = Avatar ?? "",
    };
}

/// <summary>One row of the leaderboard as it is shown.</summary>
public sealed class LeaderboardUserData
{
    public string Id { get; init; } = "";

    /// <summary>From 1; 0 for a player who is not on the board.</summary>
    public int Rank { get; set; }

    public string NameText { get; init; } = "";

    public string LikeText { get; init; } = "";

    /// <summary>The address of the player's picture; it may be empty, or anything at all.</summary>
    public string AvatarImage { get; init; } = "";

    /// <summary>The local picture that the row was given, so that a face does not change as the list scrolls.</summary>
    public Sprite? StandIn { get; set; }

    /// <summary>Only placeholder rows have one.</summary>
    public Color Color { get; init; }
}
