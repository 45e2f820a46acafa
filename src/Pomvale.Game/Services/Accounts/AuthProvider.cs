namespace Pomvale.Game.Services.Accounts;

public enum AuthProvider { Device, Facebook, Google, Twitter, Microsoft, Apple }

/// <summary>The texts by which the server and the stored account name the sign-in providers.</summary>
public static class AuthenticationExtensions
{
    public static string ToProviderID(this AuthProvider provider) => provider switch
    {
        AuthProvider.Facebook => "facebook.com",
        AuthProvider.Google => "google.com",
        AuthProvider.Twitter => "twitter.com",
        AuthProvider.Microsoft => "microsoft.com",
        AuthProvider.Apple => "apple.com",
        _ => "device",
    };

    /// <summary>Any unknown text is the device.</summary>
    public static AuthProvider ToAuthenticationProvider(string providerId) =>
        Enum.GetValues<AuthProvider>().FirstOrDefault(provider => provider.ToProviderID() == providerId);
}
