namespace Pomvale.Game.Core.Saves;

/// <summary>Tells the player when the save was found damaged, and when it cannot be written.</summary>
public sealed class SaveNotices : Component
{
    private string? toldPath;
    private StoreRecovery toldRecovery;

    protected override void OnCreate()
    {
        App.Storage.WriteFailed += OnWriteFailed;
        App.Storage.Save.Recovered += OnRecovered;
    }

    protected override void OnDestroy()
    {
        App.Storage.WriteFailed -= OnWriteFailed;
        App.Storage.Save.Recovered -= OnRecovered;
    }

    protected override void Start() => TellRecovery();

    /// <summary>A save and its backup may both prove damaged in one read: the player hears of the end.</summary>
    private void OnRecovered() => Run(async () =>
    {
        await Wait.NextFrame;
        TellRecovery();
    });

    /// <summary>At launch for a file that cannot be parsed, and later for one whose values proved damaged when read.</summary>
    private void TellRecovery()
    {
        var save = App.Storage.Save;
        if (save.SetAsidePath is not { } path || (path, save.Recovery) == (toldPath, toldRecovery)) return;
        (toldPath, toldRecovery) = (path, save.Recovery);
        Tell(save.Recovery == StoreRecovery.RestoredBackup ? "Save/RestoredBackup" : "Save/StartedEmpty", new("PATH", path));
    }

    private void OnWriteFailed(Exception error) => Tell("Save/WriteFailed", new("REASON", error.Message));

    private void Tell(string term, TextParameter detail) =>
        App.Host.ShowMessage(App.Localization.Translate("StartUp/Title"), App.Localization.Translate(term, detail));
}
