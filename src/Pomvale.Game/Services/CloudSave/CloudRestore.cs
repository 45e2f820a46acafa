using Pomvale.Game.Core;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.StartUp;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>Replaces the running game by an account's cloud save, and goes on as that account.</summary>
public static class CloudRestore
{
    /// <summary>Unscaled seconds between reading the save and loading the map.</summary>
    private const float Pause = 2.5f;

    /// <summary>The account's save must be valid: the map has gone by the time that it is read.</summary>
    public static void OverwriteCloudData(ReadUserMessage account)
    {
        var loading = LoadingSceneManager.Instance!;
        loading.ShowLoadingScene();
        loading.ExitBoundary(() => LoadData(account, loading));
    }

    /// <summary>
    /// The one way in which another save takes the place of the local one, whoever asks for it: the local save is kept as
    /// a file first, unless it holds no play, and the log says where; then the copy and its account are taken on, for the
    /// records to read. When the local save cannot be kept, nothing is replaced and false is returned.
    /// </summary>
    public static bool ReplaceLocalSave(ReadUserMessage copy)
    {
        var log = Application.Current.Log;
        if (!SaveProvenance.IsLocalNewGame())
        {
            if (CloudConflict.KeepLocalAsFile() is not { } path)
            {
                log.Warning($"[Cloud Save] The local save could not be kept, so the server's copy (version {copy.SaveVersion}) "
                    + "does not replace it.");
                return false;
            }

            log.Info($"[Cloud Save] The local save is kept in {path}; the server's copy (version {copy.SaveVersion}) replaces it.");
        }

        SaveDataManager.Instance!.OverwriteAllData(copy.Metadata, Constants.SaveFileName);
        CloudConflict.Instance.Took(copy);
        SaveProvenance.MarkInStep(SaveProvenance.LocalMark());
        SaveProvenance.ForgetChanges();
        GameService.Instance!.AdoptAccount(copy);
        return true;
    }

    private static void LoadData(ReadUserMessage account, LoadingSceneManager loading)
    {
        // Older versions of the game read this mark: without it, they would take the server's copy over later play. A
        // local save that could not be kept stays, and the map comes back on it.
        var saves = SaveDataManager.Instance!;
        if (ReplaceLocalSave(account)) loading.App.Preferences.Set(CloudSaveKeys.FirstReadDone, 0);

        loading.UiLoading.UpdateUserIdText();
        saves.ReadData();
        CloudConflict.Instance.AfterRead();
        loading.AfterUnscaled(Pause, loading.LoadSceneMap);
    }
}
