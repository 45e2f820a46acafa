namespace Pomvale.LocalServer;

internal enum Provider { Google, Apple, Facebook }

/// <summary>An account with its save, as a full read gives it.</summary>
internal sealed record Account(
    string Id, string GoogleId, string AppleId, string FacebookId, string Name, string Avatar, string Metadata, bool Ban,
    int SaveVersion, string AppVersion, DateTime CreatedAt, DateTime UpdatedAt)
{
    /// <summary>What every other call answers with: the account without its save.</summary>
    public object Profile() => new { Id, GoogleId, AppleId, FacebookId, Name, Avatar, Ban, SaveVersion, UpdatedAt };
}

/// <summary>A row of the leaderboard.</summary>
internal sealed record Standing(string Id, string Name, string Avatar, int Like);
