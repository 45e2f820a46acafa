using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>
/// Signs in at start-up and weighs the local save against the server's copy by what the two saves tell of themselves:
/// the server's replaces the local one only when it is truly newer, or the local one is a new game. In doubt the local
/// save stays and the player chooses.
/// </summary>
public sealed class ReadDataOnCloudSave
{
    private const string Tag = "[Cloud Save]";

    private readonly Log log = Application.Current.Log;
    private readonly ICommandBusService commandBusService = GameService.Get<ICommandBusService>();
    private readonly IAuthenticationService authenticationService = GameService.Get<IAuthenticationService>();

    /// <summary>Never fails: whatever the server does, the game goes on with the local save.</summary>
    public async Task LoadData()
    {
        // Without a server there is nobody to ask, and nothing to say about it.
        if (!Constants.Route.IsConfigured) return;

        await Wait.UnscaledSeconds(0.25f);
        try
        {
            await authenticationService.SignIn();
            await UserSyncAsync();
        }
        catch (Exception error)
        {
            log.Warning($"{Tag} Going on with the local save: {error.Message}");
        }
    }

    /// <summary>True when the local save now descends from the server's copy, or replaced it; false when the server could
    /// not be read or a choice is open.</summary>
    public async Task<bool> UserSyncAsync()
    {
        if (authenticationService.UserInfo is not { } user) return false;

        var server = await commandBusService.Execute_ReadVersionCommandHandler(ReadVersionCommand.For(user.UserId));
        if (server.ResponseCode is 401 or 403 or 404 && await authenticationService.SignInAfresh() is { } again)
        {
            user = again;
            server = await commandBusService.Execute_ReadVersionCommandHandler(ReadVersionCommand.For(user.UserId));
        }

        if (!server.HasRecord) return false;

        user.TakeProfile(server);
        if (SaveProvenance.LocalBase() == server.SaveVersion && !SaveProvenance.IsLocalNewGame())
        {
            Settle();
            return true;
        }

        var copy = await commandBusService.Execute_ReadUserCommandHandler(ReadUserCommand.For(user.UserId));
        log.Info($"{Tag} Read of the server's copy: {copy.ResponseCode}");
        if (!copy.HasRecord) return false;
        if (copy.Metadata != "" && !KeyValueStore.IsValidText(copy.Metadata))
        {
            log.Warning($"{Tag} The server's copy is no save; the local save stays.");
            return false;
        }

        switch (CloudConflict.Judge(copy.Metadata, copy.SaveVersion))
        {
            case CloudVerdict.TakeServer:
                // A local save that cannot be kept is not given up in silence: the player chooses.
                if (!CloudRestore.ReplaceLocalSave(copy.ToMessage()))
                {
                    CloudConflict.Instance.Ask(copy.ToMessage());
                    return false;
                }

                log.Info($"{Tag} The server's copy (version {copy.SaveVersion}) is newer and replaces the local save.");
                break;
            case CloudVerdict.KeepLocal:
                CloudConflict.KeepServerIfNotHeld(copy.Metadata, copy.SaveVersion);
                SaveProvenance.SetLocalBase(user.UserId, copy.SaveVersion);
                break;
            default:
                CloudConflict.Instance.Ask(copy.ToMessage());
                return false;
        }

        Settle();
        return true;
    }

    private static void Settle()
    {
        var preferences = Application.Current.Preferences;
        preferences.Set(CloudSaveKeys.FirstReadDone, 0);
        preferences.Remove(CloudSaveKeys.UnansweredUploads);
    }
}
