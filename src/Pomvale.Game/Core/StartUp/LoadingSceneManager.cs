using Pomvale.Game.Core.Saves;
using Pomvale.Game.Core.Singletons;
using Pomvale.Game.Services;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Game.Services.Devices;

namespace Pomvale.Game.Core.StartUp;

/// <summary>Takes the game from launch to the map, and out of the map and back when the save is replaced.</summary>
public sealed class LoadingSceneManager : SingletonBindAlive<LoadingSceneManager>
{
    private SceneLoad? lastLoad;

    /// <summary>The map scene's address.</summary>
    public required string Scene { get; init; }

    /// <summary>On a node below this one, so that it stays up while scenes change.</summary>
    public required UI_Loading UiLoading { get; init; }

    public required GameEvent EvHideLoading { get; init; }

    public bool IsLoadingScreenUp => UiLoading.Node.Active;

    public void LoadScene(string scenePath, bool hideLoadingUI) => LoadingScene(scenePath, hideLoadingUI);

    public void LoadingScene(string scenePath, bool hideLoadingUI)
    {
        ShowLoadingScene();
        Run(async () =>
        {
            var load = lastLoad = App.Scenes.LoadAsync(scenePath);
            for (; !load.IsDone; await Wait.NextFrame) UiLoading.UpdatePercent(load.Progress);

            if (load.Error is { } error) StartUpFailure.Tell(error);
            else if (hideLoadingUI) HideLoading();
        });
    }

    /// <summary>Loads the map. One that is still open is saved and left first, so that it comes back as on a restart.</summary>
    public void LoadSceneMap()
    {
        if (lastLoad?.Scene?.IsLoaded == true)
        {
            ShowLoadingScene();
            ExitBoundary(() =>
            {
                SaveDataManager.Instance!.ReadData();
                LoadingScene(Scene, hideLoadingUI: false);
            });
        }
        else
        {
            LoadingScene(Scene, hideLoadingUI: false);
        }
    }

    public void ShowLoadingScene()
    {
        UiLoading.UpdatePercent(0);
        UiLoading.Node.Active = true;
    }

    /// <summary>Also where the save's values have all been read: a damaged one sends the game back to read another.</summary>
    public void HideLoading()
    {
        if (SaveDataManager.Existing is { } saves)
        {
            if (saves.IsSaveDamaged)
            {
                ReadSaveAgain();
                return;
            }

            saves.ConfirmSave();
        }

        UiLoading.UpdatePercent(1);
        UiLoading.Node.Active = false;
    }

    /// <summary>
    /// Saves and unloads the map, and puts the data assets back as authored. The callback must then read the save again;
    /// what it awaits belongs to this manager, not to the map.
    /// </summary>
    public void ExitBoundary(Action? cleanupCallback) => Run(() => StartUpFailure.Guard(async () =>
    {
        if (lastLoad?.Scene is { IsLoaded: true } map)
        {
            // The caller is usually part of the map.
            await Wait.NextFrame;
            map.Root.GetInChildren<GameManager>()?.OnSavePause();
            App.Scenes.Unload(map);
            App.Assets.Reload();
        }

        cleanupCallback?.Invoke();
    }));

    protected override void OnEnable() => Listen(EvHideLoading, HideLoading);

    /// <summary>A record that is read only once play has begun may find the launch's save damaged too.</summary>
    protected override void Update()
    {
        if (!IsLoadingScreenUp && SaveDataManager.Existing?.IsSaveDamaged == true)
        {
            ShowLoadingScene();
            ReadSaveAgain();
        }
    }

    private void ReadSaveAgain() => ExitBoundary(() =>
    {
        ReadSave();
        LoadingScene(Scene, hideLoadingUI: false);
    });

    /// <summary>A save that falls back on its backup, or on nothing, is not the one that the server's copy was weighed
    /// against, so it goes up at once: the server refuses it over a copy that it does not descend from, and the player
    /// chooses now rather than at the next timed upload. A server's copy that was taken may have given way too.</summary>
    private void ReadSave()
    {
        var recovery = App.Storage.Save.Recovery;
        SaveDataManager.Instance!.ReadData();
        if (App.Storage.Save.Recovery != recovery) CloudUploader.Instance.UploadSoon();
        CloudConflict.Instance.AfterRead();
    }

    protected override void Start() => Run(() => StartUpFailure.Guard(StartUp));

    private async Task StartUp()
    {
        await GameService.Instance!.StartUp;
        CheckDevice();
        Log.Enabled = GameValue.IsBlackListDevice;
        App.Graphics.TargetFrameRate = 60;
        App.Graphics.NeverSleep = true;

        await new ReadDataOnCloudSave().LoadData();
        UiLoading.UpdateUserIdText();
        ReadSave();
        LoadSceneMap();
    }

    private void CheckDevice()
    {
        var device = GameService.Get<IDeviceService>();
        GameValue.IsBlackListDevice = device.IsBlacklist;
        Log.Info("device id " + AdvertisingIdentifier.Mask(device.ID));
    }
}
