using System.Globalization;
using System.Text.Json.Nodes;
using Pomvale.Game.Core.Saves;

namespace Pomvale.Game.Services.CloudSave;

public enum CloudVerdict
{
    /// <summary>The local save holds all that the server's copy does, the server has none, or its copy holds values that
    /// the game cannot take.</summary>
    KeepLocal,

    /// <summary>The server's copy is truly newer, or the local save is a new game.</summary>
    TakeServer,

    /// <summary>Each holds play that the other lacks, or neither tells enough: the player chooses.</summary>
    Ask,
}

/// <summary>
/// Weighs the local save against the server's copy by what the two saves tell of themselves, and holds a choice that
/// the player has still to make. Until then nothing is uploaded, and both saves are kept as files in the data folder.
/// </summary>
public sealed class CloudConflict
{
    /// <summary>The server's copy that has replaced the local save, until the records have read it.</summary>
    private ReadUserMessage? taken;

    public static CloudConflict Instance => Application.Current.Shared<CloudConflict>();

    /// <summary>The server's copy that the player is to weigh against the local save; null when there is no choice.</summary>
    public ReadUserMessage? Pending { get; private set; }

    /// <summary>The local save as it was when the doubt arose, before this launch's play wrote over its time.</summary>
    public string LocalAtAsk { get; private set; } = "";

    /// <summary>Whether the window that asks has been opened for <see cref="Pending"/>.</summary>
    public bool IsShown { get; set; }

    public static CloudVerdict Judge(string serverSave, int serverVersion)
    {
        if (serverSave == "") return CloudVerdict.KeepLocal;

        // Such a copy would only give way to the local save again once read, so it is neither taken nor offered.
        if (!IsUsable(serverSave)) return CloudVerdict.KeepLocal;
        if (SaveProvenance.IsLocalNewGame()) return CloudVerdict.TakeServer;

        var localBase = SaveProvenance.LocalBase();
        if (localBase == serverVersion) return CloudVerdict.KeepLocal;

        var local = SaveProvenance.OfLocal();
        var server = SaveProvenance.OfText(serverSave);

        // An upload from here whose answer was lost is no newer than what has been played here since; but a save that
        // came back from its backup continues none of the uploads made after the backup was written, and one that
        // descends from another account's copy continues none of this account's.
        var isRecovered = SaveProvenance.IsLocalRecovered();
        var isContinuable = !isRecovered && !SaveProvenance.IsBaseOfAnotherAccount();
        if (isContinuable && IsContinuedHere(serverSave, server, local)) return CloudVerdict.KeepLocal;

        // Newer: it descends from the version that the local save was last in step with, and nothing was played here
        // since; or it is a later upload from here, which a crash kept this save from hearing of, and so holds all of it.
        var isDescendant = localBase is { } known && known < serverVersion && server.BaseVersion >= known;
        var isLaterHere = !isRecovered && server.WrittenBy == Application.Current.Storage.DeviceId && server.WriteCount > local.WriteCount;
        return isDescendant && (isLaterHere || !SaveProvenance.HasPlaySinceInStep()) ? CloudVerdict.TakeServer : CloudVerdict.Ask;
    }

    /// <summary>
    /// After the local save is kept over the server's copy, keeps that copy as a file unless the local save surely holds
    /// it: it is empty, it is the version that the local save descends from, or an upload from here that the local save
    /// continues. A copy that the game cannot use is kept whatever, and the player is told.
    /// </summary>
    public static void KeepServerIfNotHeld(string serverSave, int serverVersion)
    {
        if (serverSave != "" && !IsUsable(serverSave))
        {
            KeepUnusable(serverSave, serverVersion);
            return;
        }

        var isContinued = !SaveProvenance.IsLocalRecovered() && CloudUploader.IsOwnUpload(serverSave);
        if (serverSave == "" || SaveProvenance.LocalBase() == serverVersion || isContinued) return;
        var path = KeepAsFile(serverSave, $"CloudSave-v{serverVersion}.json");
        Application.Current.Log.Info($"[Cloud Save] The local save stays over the server's copy (version {serverVersion}), "
            + $"which is kept in {path}.");
    }

    /// <summary>Whether a save's text holds values that the game could play on, as far as its records tell before play.</summary>
    public static bool IsUsable(string save) =>
        Values(save) is { } values && (SaveDataManager.Instance?.SaveData ?? []).All(record => record.IsSoundIn(values));

    private static void KeepUnusable(string serverSave, int serverVersion)
    {
        var path = KeepAsFile(serverSave, $"CloudSave-v{serverVersion}.json");
        Application.Current.Log.Warning($"[Cloud Save] The server's copy (version {serverVersion}) holds values that the "
            + $"game cannot take; the local save stays and goes up over it. The copy is kept in {path}.");
        if (path is not null) SaveNotices.Tell(Application.Current, "Cloud/CopyDamaged", new("PATH", path));
    }

    private static bool IsContinuedHere(string serverSave, SaveProvenance server, SaveProvenance local) =>
        CloudUploader.IsOwnUpload(serverSave)
        || (server.WrittenBy == Application.Current.Storage.DeviceId && server.WriteCount <= local.WriteCount);

    /// <summary>Keeps the server's copy as a file and waits for the player's choice.</summary>
    public void Ask(ReadUserMessage server)
    {
        var path = KeepAsFile(server.Metadata, $"CloudSave-v{server.SaveVersion}.json");
        Application.Current.Log.Warning(
            $"[Cloud Save] The server's copy (version {server.SaveVersion}) and this computer's save each hold play that "
            + $"the other lacks; the player chooses. The server's copy is kept in {path}.");
        (Pending, IsShown, LocalAtAsk) = (server, false, Application.Current.Storage.Save.ToText());
    }

    /// <summary>The local save stays and goes up over the server's copy, which stays as a file.</summary>
    public void KeepLocal()
    {
        if (Pending is not { } server) return;
        Pending = null;
        SaveProvenance.SetLocalBase(server.Id, server.SaveVersion);
        CloudUploader.Instance.UploadSoon();
    }

    /// <summary>The server's copy replaces the local save, which stays as a file; the game restarts on it.</summary>
    public void TakeServer()
    {
        if (Pending is not { } server) return;
        Pending = null;
        CloudRestore.OverwriteCloudData(server);
    }

    /// <summary>The server's copy has replaced the local save; <see cref="AfterRead"/> learns whether it was taken.</summary>
    public void Took(ReadUserMessage copy) => taken = copy;

    /// <summary>
    /// After the records have read the save, at the launch or again once a record has found it damaged: a server's copy
    /// that proved damaged has given way to the values that it replaced. Those stay and go up over it without asking
    /// again; the copy is kept as a file, and the player told. A copy that held is watched for the rest of the launch,
    /// since a record that the map reads later may still find it damaged.
    /// </summary>
    public void AfterRead()
    {
        // Taking it made the save descend from its version; the values that came back descend from an older one.
        if (taken is not { } copy || SaveProvenance.OfLocal().BaseVersion == copy.SaveVersion) return;
        taken = null;
        KeepUnusable(copy.Metadata, copy.SaveVersion);
        SaveProvenance.SetLocalBase(copy.Id, copy.SaveVersion);
    }

    /// <summary>
    /// The local save as a file beside it, before something replaces it, under a name that no kept save has yet: two
    /// keeps within a second, or a clock that was set back, would otherwise write over one kept earlier. Null when it
    /// could not be written.
    /// </summary>
    public static string? KeepLocalAsFile()
    {
        var app = Application.Current;
        var stamp = app.Time.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var name = $"LocalSave-{stamp}.json";
        for (var copy = 2; Path.Exists(Path.Combine(app.Options.DataFolder, name)); copy++) name = $"LocalSave-{stamp}-{copy}.json";
        return KeepAsFile(app.Storage.Save.ToText(), name);
    }

    /// <summary>Day, money and likes of a save's text, for the player to tell two saves apart.</summary>
    public static (DateTime? LastPlayed, float Money, float Likes) Summary(string save)
    {
        var values = Values(save);
        return (SaveProvenance.OfText(save).WrittenAt, Number(values, "Currency_Money"), Number(values, "Currency_Like"));
    }

    private static string? KeepAsFile(string text, string name)
    {
        var app = Application.Current;
        var path = Path.Combine(app.Options.DataFolder, name);
        try
        {
            app.Storage.Folder.Write(name, text);
            return path;
        }
        catch (Exception error) when (Engine.Storage.DataFolder.IsFileTrouble(error))
        {
            app.Log.Error($"[Cloud Save] A copy of a save could not be kept in {path}: {error.Message}");
            return null;
        }
    }

    private static JsonObject? Values(string save)
    {
        try
        {
            return JsonNode.Parse(save)?["values"] as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static float Number(JsonObject? values, string key) =>
        values?[key] is JsonValue value && value.TryGetValue(out double number) ? (float)number : 0;
}
