using Pomvale.Game.Core;

namespace Pomvale.Game.Services.Accounts;

/// <summary>An account as the platform's sign-in gives it. The token is a secret.</summary>
public readonly record struct GoogleSignInMessage(string UserId, string DisplayName, Uri? PhotoUrl, string UserToken);

/// <summary>The platform's account sign-in.</summary>
public interface ISignInPlugin
{
    void Configure(string webClientId, bool useGameSignIn, bool requestIdToken);

    /// <summary>Whether the platform has an account to sign in with; the player may still cancel.</summary>
    bool HasAccount => true;

    /// <summary>Fails when the player cancels or there is no account.</summary>
    Task<GoogleSignInMessage> SignIn();

    void SignOut();
}

/// <summary>
/// A desktop has no account chooser: it signs in as the account that the installation names as "name:secret", or fails.
/// The secret proves to the server that whoever links the name owns it.
/// </summary>
public sealed class DesktopSignInPlugin : ISignInPlugin
{
    /// <summary>Characters; a shorter secret is too easily guessed.</summary>
    public const int ShortestSecret = 16;

    public void Configure(string webClientId, bool useGameSignIn, bool requestIdToken) { }

    /// <summary>Without an account named in the installation's settings, every sign-in fails.</summary>
    public bool HasAccount
    {
        get
        {
            try
            {
                Parse(Application.Current.Setting(InstallationSettings.LinkedAccount));
                return true;
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }
    }

    public async Task<GoogleSignInMessage> SignIn()
    {
        await Wait.NextFrame;
        var (name, secret) = Parse(Application.Current.Setting(InstallationSettings.LinkedAccount));
        return new(name, name, null, secret);
    }

    /// <exception cref="InvalidOperationException">The setting names no account, or no secret that is long enough.</exception>
    public static (string Name, string Secret) Parse(string setting)
    {
        var text = setting.Trim();
        var colon = text.IndexOf(':');
        var (name, secret) = colon < 0 ? (text, "") : (text[..colon].Trim(), text[(colon + 1)..]);
        if (name == "") throw new InvalidOperationException($"{InstallationSettings.LinkedAccount} names no account.");
        if (secret.Length < ShortestSecret)
        {
            throw new InvalidOperationException(
                $"{InstallationSettings.LinkedAccount} must be name:secret, with a secret of {ShortestSecret} characters or more.");
        }

        return (name, secret);
    }

    public void SignOut() { }
}
