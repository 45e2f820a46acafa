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


        // Set first, so that it also stands after a read that throws.
        CloudUploader.Instance.MayBeBehind = true;
        var isFirstRead = !preferences.Has(CloudSaveKeys.FirstReadDone);
        if (!await (isFirstRead ? TakeServerCopy(user, isFirstRead: true) : CatchUp(user))) return;

        CloudUploader.Instance.MayBeBehind = false;
        preferences.Set(CloudSaveKeys.FirstReadDone, 0);
        preferences.Remove(CloudSaveKeys.UnansweredUploads);
    }

    /// <summary>True when the server has nothing newer than the local save any more.</summary>
    private async Task<bool> CatchUp(UserInfo user)
    {
        var server = await commandBusService.Execute_ReadVersionCommandHandler(ReadVersionCommand.For(user.UserId));
        if (!server.HasRecord) return false;

        user.TakeProfile(server);
        if (preferences.Has(CloudSaveKeys.Version))
        {
            var localVersion = preferences.Get(CloudSaveKeys.Version, 0);
            log.Info($"{Tag} [{nameof(ReadDataOnCloudSave)}] Server save version: {server.SaveVersion}");
            log.Info($"{Tag} [{nameof(ReadDataOnCloudSave)}] Local save version: {localVersion}");

            // The version moves only with the save, so after a failed read the next launch fetches the copy again.
            if (localVersion < server.SaveVersion) return await TakeServerCopy(user, isFirstRead: false);
        }

        preferences.Set(CloudSaveKeys.Version, server.SaveVersion);
        return true;
    }

    /// <summary>True when the local save is now the server's or descends from it, or the server has none.</summary>
    private async Task<bool> TakeServerCopy(UserInfo user, bool isFirstRead)
    {
        var response = await commandBusService.Execute_ReadUserCommandHandler(ReadUserCommand.For(user.UserId));
        log.Info($"{Tag}userResponse.ResponseCode {response.ResponseCode}");
        if (!response.HasRecord) return false;
        if (response.Metadata == "") return true;

        if (isFirstRead || !CloudUploader.IsOwnUpload(response.Metadata))
        {
            SaveDataManager.Instance!.OverwriteAllData(response.Metadata, Constants.SaveFileName);
            log.Info($"{Tag} Override data {response.Metadata}");
        }

        GameService.Instance!.AdoptAccount(response.ToMessage());
        return true;
    }
}
