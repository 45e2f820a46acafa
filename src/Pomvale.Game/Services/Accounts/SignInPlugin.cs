using Pomvale.Game.Core;

namespace Pomvale.Game.Services.Accounts;

/// <summary>An account as the platform's sign-in gives it. The token is a secret.</summary>
public readonly record struct GoogleSignInMessage(string UserId, string DisplayName, Uri? PhotoUrl, string UserToken);

/// <summary>The platform's account sign-in.</summary>
public interface ISignInPlugin
{
    void Configure(string webClientId, bool useGameSignIn, bool requestIdToken);

    /// <summary>Fails when the player cancels or there is no account.</summary>
    Task<GoogleSignInMessage> SignIn();

    void SignOut();
}

/// <summary>A desktop has no account chooser: it signs in as the account that the installation names, or fails.</summary>
public sealed class DesktopSignInPlugin : ISignInPlugin
{
    public void Configure(string webClientId, bool useGameSignIn, bool requestIdToken) { }

    public async Task<GoogleSignInMessage> SignIn()
    {
        await Wait.NextFrame;
        var account = Application.Current.Setting(InstallationSettings.LinkedAccount).Trim();
        if (account == "") throw new InvalidOperationException($"{InstallationSettings.LinkedAccount} names no account.");
        return new(account, account, null, "");
    }

    public void SignOut() { }
}
