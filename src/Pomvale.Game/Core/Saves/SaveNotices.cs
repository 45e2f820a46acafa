namespace Pomvale.Game.Core.Saves;

/// <summary>Tells the player when the save was found damaged, and when it cannot be written.</summary>
public sealed class SaveNotices : Component
{
    protected override void OnCreate() => App.Storage.WriteFailed += OnWriteFailed;

    protected override void OnDestroy() => App.Storage.WriteFailed -= OnWriteFailed;

    protected override void Start()
    {
        var save = App.Storage.Save;
        if (save.SetAsidePath is not { } path) return;
        Tell(save.Recovery == StoreRecovery.RestoredBackup ? "Save/RestoredBackup" : "Save/StartedEmpty", new("PATH", path));
    }

    private void OnWriteFailed(Exception error) => Tell("Save/WriteFailed", new("REASON", error.Message));

    private void Tell(string term, TextParameter detail) =>
        App.Host.ShowMessage(App.Localization.Translate("StartUp/Title"), App.Localization.Translate(term, detail));
}
