using Pomvale.Game.Core.Messages;

namespace Pomvale.Game.Services.Accounts;

/// <summary>The player's account on the game server. A call that the server refuses changes nothing and raises nothing.</summary>
public interface IAuthenticationService
{
    event Action<UserInfo>? OnSignInSucceeded;

    /// <summary>An error broke off a sign-in; a mere refusal does not raise this.</summary>
    event Action? OnSignInFailed;

    event Action? OnSignedOut;

    event Action? OnAccountDeleted;

    event Action<AuthProvider>? OnProviderLinked;

    event Action<AuthProvider>? OnProviderUnlinked;

    bool IsSignedIn { get; }

    /// <summary>Null when signed out.</summary>
    UserInfo? UserInfo { get; }

    Task<UserInfo?> UpdateProfile(string userName, string photoUrl);

    /// <summary>The result's id is the account that the provider is linked to now; empty when no link was made.</summary>
    Task<UserInfo> LinkProvider(AuthProvider provider);

    /// <summary>Whether the provider has an account to give, so that a link could be made at all.</summary>
    bool CanLink(AuthProvider provider);

    Task<UserInfo?> UnlinkProvider(AuthProvider provider);

    /// <summary>Signs in with the device's id, unless an account is signed in already and its secret is at hand.</summary>
    Task<UserInfo?> SignIn();

    /// <summary>
    /// After the server refused the account's secret or no longer knew the account: drops the secret and signs in with
    /// the device's id again, at most once a launch. The account may then be another one.
    /// </summary>
    Task<UserInfo?> SignInAfresh();

    Task SignOut();

    Task DeleteAccount();

    /// <summary>Stores the account as it is now, for the next launch. Every pause does this too.</summary>
    void SaveUserInfo();
}

/// <summary>The account logic behind the service, with what only its owner may do. Disposing stores the account.</summary>
public interface IAuthenticator : IAuthenticationService, IDisposable
{
    /// <summary>The first provider of each kind holds.</summary>
    void AddAuthenticationProvider(AuthProvider provider, IAuthenticationProvider authenticationProvider);

    void Update();
}

public readonly record struct SignedInMessage(UserInfo UserInfo) : IMessage;

public readonly record struct SignedOutMessage : IMessage;
