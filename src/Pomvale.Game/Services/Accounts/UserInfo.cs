using System.Text.Json;

namespace Pomvale.Game.Services.Accounts;

/// <summary>A sign-in provider that is linked to an account, and the account's id there.</summary>
public sealed record ProviderInfo(string ProviderId, string UserId)
{
    public string UserId { get; set; } = UserId;
}

/// <summary>The signed-in account. Everyone shares the one record and changes it in place.</summary>
public sealed class UserInfo(string userId, string displayName, string photoUrl)
{
    public string UserId { get; set; } = userId;

    public string DisplayName { get; set; } = displayName;

    public string PhotoUrl { get; set; } = photoUrl;

    public bool Banned { get; set; }

    public List<ProviderInfo> Providers { get; init; } = [];

    /// <summary>Reads what <see cref="ToString"/> wrote; null when the text names no account.</summary>
    public static UserInfo? Parse(string text)
    {
        try
        {
            var user = JsonSerializer.Deserialize<UserInfo>(text);
            return user is { UserId.Length: > 0, Providers: { } links } && !links.Contains(null!) ? user : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>An id as a window has room for it: of a long one, the two ends.</summary>
    public static string Shorten(string userId) => userId.Length > 12 ? $"{userId[..6]}...{userId[^6..]}" : userId;

    public void AddOrUpdateProvider(ProviderInfo providerInfo)
    {
        if (Providers.Find(link => link.ProviderId == providerInfo.ProviderId) is { } known) known.UserId = providerInfo.UserId;
        else Providers.Add(providerInfo);
    }

    public void RemoveProvider(string providerId)
    {
        var index = Providers.FindLastIndex(link => link.ProviderId == providerId);
        if (index >= 0) Providers.RemoveAt(index);
    }

    public bool HasLinked(AuthProvider provider) =>
        Providers.Exists(link => AuthenticationExtensions.ToAuthenticationProvider(link.ProviderId) == provider);

    public void SetBan(bool ban) => Banned = ban;

    /// <summary>Takes the name, photo, ban and links as the server has them. The account id stays.</summary>
    public void TakeProfile(IUserProfile profile)
    {
        (DisplayName, PhotoUrl, Banned) = (profile.Name, profile.Avatar, profile.Ban);
        SetLink(AuthProvider.Google, profile.GoogleId);
        SetLink(AuthProvider.Apple, profile.AppleId);
        SetLink(AuthProvider.Facebook, profile.FacebookId);
    }

    public override string ToString() => JsonSerializer.Serialize(this);

    private void SetLink(AuthProvider provider, string idAtProvider)
    {
        if (string.IsNullOrEmpty(idAtProvider)) RemoveProvider(provider.ToProviderID());
        else AddOrUpdateProvider(new(provider.ToProviderID(), idAtProvider));
    }
}
