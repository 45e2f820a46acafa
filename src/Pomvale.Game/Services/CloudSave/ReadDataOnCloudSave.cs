using Pomvale.Game.Core;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>
/// Signs in at start-up and replaces the local save by the server's: on an installation's first read, and later when
/// another device has uploaded a newer one.
/// </summary>
public sealed class ReadDataOnCloudSave
{
    private const string Tag = "[Cloud Save] ";

    private readonly Log log = Application.Current.Log;
    private readonly KeyValueStore preferences = Application.Current.Preferences;
    private readonly ICommandBusService commandBusService = GameService.Get<ICommandBusService>();
    private readonly IAuthenticationService authenticationService = GameService.Get<IAuthenticationService>();

    /// <summary>Never fails: whatever the server does, the game goes on with the local save.</summary>
    public async Task LoadData()
    {
        // A lost save is fetched as on a new installation, or the new game would be uploaded over the only copy.
        if (!Application.Current.Storage.Save.Keys.Any()) preferences.Remove(CloudSaveKeys.FirstReadDone);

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

    public async Task UserSyncAsync()
    {
        if (authenticationService.UserInfo is not { } user) return;
        log.Info($"{Tag} UserInfo {user}");

        if (preferences.Has(CloudSaveKeys.FirstReadDone)) await CatchUp(user);
        else if (await TakeServerCopy(user)) preferences.Set(CloudSaveKeys.FirstReadDone, 0);
    }

    private async Task CatchUp(UserInfo user)
    {
        var versions = Constants.Route.Join(Constants.Route.Users, user.UserId) + "/versions";
        var server = await commandBusService.Execute_ReadVersionCommandHandler(new(versions, Constants.Route.ApiKey));
        if (!server.HasRecord) return;
        user.TakeProfile(server);

        if (preferences.Has(CloudSaveKeys.Version))
        {
            var localVersion = preferences.Get(CloudSaveKeys.Version, 0);
            log.Info($"{Tag} [{nameof(ReadDataOnCloudSave)}] Server save version: {server.SaveVersion}");
            log.Info($"{Tag} [{nameof(ReadDataOnCloudSave)}] Local save version: {localVersion}");
            if (localVersion < server.SaveVersion)
            {
                // The version moves only with the save, so after a failed read the next launch fetches the copy again.
                await TakeServerCopy(user);
                return;
            }
        }

        preferences.Set(CloudSaveKeys.Version, server.SaveVersion);
    }

    /// <summary>True when the local save is now the server's, or the server has none.</summary>
    private async Task<bool> TakeServerCopy(UserInfo user)
    {
        var response = await commandBusService.Execute_ReadUserCommandHandler(
            new(user.UserId, Constants.Route.Users, Constants.Route.ApiKey));
        log.Info($"{Tag}userResponse.ResponseCode {response.ResponseCode}");
        if (!response.HasRecord) return false;
        if (response.Metadata == "") return true;

        SaveDataManager.Instance!.OverwriteAllData(response.Metadata, Constants.SaveFileName);
        log.Info($"{Tag} Override data {response.Metadata}");
        GameService.Instance!.AdoptAccount(response.ToMessage());
        return true;
    }
}
