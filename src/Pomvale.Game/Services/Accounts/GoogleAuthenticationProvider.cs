/*
 * Wraps the platform's sign-in plugin and turns its account into the JSON that the provider
 * contract calls for. The constructor configures the plugin, so it is ready before the first
 * SignIn. Failures do not leave SignIn as exceptions but as an empty string.
 */
using System.Text.Json;

namespace Pomvale.Game.Services.Accounts;

/// <summary>Identifies the player by the account that the platform's sign-in gives.</summary>
public sealed class GoogleAuthenticationProvider : IAuthenticationProvider
{
    private const string Tag = $"[{nameof(GoogleAuthenticationProvider)}]";

    private readonly Log log = Application.Current.Log;
    private readonly ISignInPlugin plugin;

    public GoogleAuthenticationProvider(string webClientId, ISignInPlugin plugin)
    {
        this.plugin = plugin;
        plugin.Configure(webClientId, useGameSignIn: false, requestIdToken: true);
    }

    public bool HasAccount => plugin.HasAccount;

    public async Task<string> SignIn()
    {
        try
        {
            var account = await plugin.SignIn();
            log.Info($"{Tag} UserId: {account.UserId}");
            log.Info($"{Tag} DisplayName: {account.DisplayName}");
            log.Info($"{Tag} PhotoUrl: {account.PhotoUrl}");
            // The property names of AuthResult become the JSON keys, so renaming one changes what
            // the reader must look for. The plugin's UserToken travels as UserSecret, and
            // interpolation turns a missing photo into an empty text.
            return JsonSerializer.Serialize(
                new AuthResult(account.UserId, account.UserToken, account.DisplayName, $"{account.PhotoUrl}"));
        }
        catch (Exception error)
        {
            log.Error($"{Tag} The account could not be signed in: {error.Message}");
            // Empty is the contract's sign of failure, so callers must check for it before
            // parsing.
            return "";
        }
    }

    public Task SignOut()
    {
        plugin.SignOut();
        return Task.CompletedTask;
    }

    /// <summary>The secret proves the identity to the game server; it is never logged.</summary>
    private readonly record struct AuthResult(string UserId, string UserSecret, string DisplayName, string PhotoUrl);
}
