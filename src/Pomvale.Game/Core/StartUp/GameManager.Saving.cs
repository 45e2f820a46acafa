using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Core.StartUp;

// When the game is saved: on pause, and, with an upload, after a time or after many gems were spent.
public sealed partial class GameManager
{
    /// <summary>Real seconds between two cloud saves.</summary>
    private const float TimeTriggerSave = 900;

    /// <summary>Gems spent that force a cloud save.</summary>
    private const float GemTriggerSave = 500;

    /// <summary>Real seconds since launch.</summary>
    private float cloudSaveTriggerTime;

    private float spendGemAmount;
    private bool isSaveByTrigger;

    /// <summary>Opens the window in which the player chooses between this computer's save and the server's.</summary>
    public required UiLoaderGameEvent OnShowUi { get; init; }

    /// <summary>Writes the records that do not write themselves after each change.</summary>
    public void OnSavePause()
    {
        SaveDataManager.Instance!.SaveGame();
        foreach (var tip in SoGameTip.TipObject) tip.SaveData();
    }

    protected override void OnDestroy()
    {
        App.Storage.Save.Changed -= OnSaveChanged;
        App.Storage.HandingOver -= OnHandingOver;
    }

    /// <summary>Takes each change of a balance, whether it is shown at once or with an effect.</summary>
    public void OnSpendGem(CurrencyType currency, float change)
    {
        if (currency != CurrencyType.Gem || change >= 0) return;
        spendGemAmount -= change;
        if (spendGemAmount < GemTriggerSave) return;

        Log.Info("[Save Cloud] save by collect gem > 500");
        isSaveByTrigger = true;
    }

    public void LoadRawData() => Log.Info("Load raw data " + SaveDataManager.Instance!.GetAllData(Constants.SaveFileName));

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        App.Preferences.Set(CloudSaveKeys.SpendGemTrigger, spendGemAmount);
        App.Preferences.Set(CloudSaveKeys.TimeTrigger, cloudSaveTriggerTime);
        OnSavePause();
    }

    private void RestoreTriggers()
    {
        // The stored mark may be on an earlier launch's clock, and far ahead of this one's.
        var now = Time.RealSinceLaunch;
        cloudSaveTriggerTime = Math.Min(App.Preferences.Get(CloudSaveKeys.TimeTrigger, now), now);
        spendGemAmount = App.Preferences.Get(CloudSaveKeys.SpendGemTrigger);
    }

    /// <summary>
    /// The save says when and by whom it was last written, which is what weighs it against another device's: every
    /// change to it moves that mark before it goes towards the disk, however soon after an upload it came.
    /// </summary>
    private void WatchSave()
    {
        SaveProvenance.ForgetChanges();
        App.Storage.Save.Changed += OnSaveChanged;
        App.Storage.HandingOver += OnHandingOver;
    }

    private void OnSaveChanged(string key) => SaveProvenance.NoteChange(App, key);

    private void OnHandingOver()
    {
        using var scope = App.Enter();
        SaveProvenance.StampIfChanged();
    }

    private void CheckTimeTrigger()
    {
        OfferCloudChoice();

        var uploader = CloudUploader.Instance;
        if (isSaveByTrigger || !uploader.MayUploadNow) return;
        if (spendGemAmount >= GemTriggerSave && IsSignedIn)
        {
            // The spending went on while no copy could go up, as while another was on its way: it goes up now.
            Log.Info("[Save Cloud] save by collect gem > 500");
            isSaveByTrigger = true;
            return;
        }

        if (!uploader.IsRetryDue && Time.RealSinceLaunch - cloudSaveTriggerTime < TimeTriggerSave) return;
        Log.Info("[Save Cloud] save by time trigger");
        isSaveByTrigger = true;
    }

    private static bool IsSignedIn =>
        GameService.Get<IAuthenticationService>().UserInfo is not null && Constants.Route.IsConfigured;

    private void SaveByTrigger()
    {
        // Cleared first, so that a save that throws is not tried again in every frame.
        isSaveByTrigger = false;
        cloudSaveTriggerTime = Time.RealSinceLaunch;
        OnSavePause();

        // The answer carries the new version, which must be stored even if the map has gone by then.
        App.Run(SaveCloud);
    }

    private async Task SaveCloud()
    {
        var user = GameService.Get<IAuthenticationService>().UserInfo;
        if (user is null || !Constants.Route.IsConfigured) return;

        // While another upload is on its way, or the server asked for a pause, no copy goes now: the gems stay counted,
        // so that the spending goes up in a copy taken once one can go, after the spend and what it bought.
        var uploader = CloudUploader.Instance;
        if (!uploader.MayUploadNow) return;

        Log.Info("[Save Cloud] Save");
        spendGemAmount = 0;
        await uploader.Upload(user.UserId);
    }

    /// <summary>Once the player is free to answer, asks which save to keep when the two cannot be told apart.</summary>
    private void OfferCloudChoice()
    {
        var conflict = CloudConflict.Instance;
        if (conflict.Pending is null || conflict.IsShown || TutorialCache.IsAnyPlaying) return;

        conflict.IsShown = true;
        ShowCloudChoice(conflict.Pending.Value);
    }

    // Apart, so that the steps without a choice make no closure.
    private void ShowCloudChoice(ReadUserMessage server) =>
        OnShowUi.Raise(UiLoader.For<SaveChoiceUi>(UIKey.SaveChoice, CanvasKey.Notification, window => window.Ask(server)));
}
