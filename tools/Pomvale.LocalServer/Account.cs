using System.Text.Json.Serialization;

namespace Pomvale.LocalServer;

internal enum Provider { Google, Apple, Facebook }

/// <summary>An account with its save, as a full read gives it.</summary>
internal sealed record Account(
    string Id, string GoogleId, string AppleId, string FacebookId, string Name, string Avatar, string Metadata, bool Ban,
    int SaveVersion, string AppVersion, DateTime CreatedAt, DateTime UpdatedAt)
{
    /// <summary>The account's identity at the provider; "" if it has linked none there.</summary>
    public string IdentityAt(Provider provider) => provider switch
    {
        Provider.Google => GoogleId,
        Provider.Apple => AppleId,
        _ => FacebookId,
    };

    /// <summary>What every other call answers with: the account without its save.</summary>
    public Profile Profile(string? secret = null) =>
        new(Id, GoogleId, AppleId, FacebookId, Name, Avatar, Ban, SaveVersion, UpdatedAt, secret);
}

/// <param name="Secret">Only a sign-in, or a link that proves another account's identity, gives one.</param>
internal sealed record Profile(
    string Id, string GoogleId, string AppleId, string FacebookId, string Name, string Avatar, bool Ban, int SaveVersion,
    DateTime UpdatedAt, [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Secret);

/// <summary>A row of the leaderboard.</summary>
internal sealed record Standing(string Id, string Name, string Avatar, long Like);
