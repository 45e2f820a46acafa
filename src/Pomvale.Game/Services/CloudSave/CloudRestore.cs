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

    private static void LoadData(ReadUserMessage account, LoadingSceneManager loading)
    {
        var saves = SaveDataManager.Instance!;
        saves.OverwriteAllData(account.Metadata, Constants.SaveFileName);
        CloudConflict.Instance.Took(account);
        SaveProvenance.MarkInStep(SaveProvenance.LocalMark());
        SaveProvenance.ForgetChanges();
        GameService.Instance!.AdoptAccount(account);

        // Older versions of the game read this mark: without it, they would take the server's copy over later play.
        loading.App.Preferences.Set(CloudSaveKeys.FirstReadDone, 0);

        loading.UiLoading.UpdateUserIdText();
        saves.ReadData();
        CloudConflict.Instance.AfterRead();
        loading.AfterUnscaled(Pause, loading.LoadSceneMap);
    }
}
