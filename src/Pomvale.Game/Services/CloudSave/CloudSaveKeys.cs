namespace Pomvale.Game.Services.CloudSave;

/// <summary>The preferences in which an installation keeps track of its cloud save.</summary>
public static class CloudSaveKeys
{
    /// <summary>Exists once this installation has been in step with the server's copy. The choice between two saves
    /// rests on the saves themselves; this stays for the installations that wrote it.</summary>
    public const string FirstReadDone = "authentication_first_time";

    /// <summary>The server's version of the save that the local one descends from, as the save's own key says too; for a
    /// save from before that key, the only word on it.</summary>
    public const string Version = "cloud_save_version";

    /// <summary>Fingerprints of the uploads that may have arrived although no answer came, the oldest first.</summary>
    public const string UnansweredUploads = "cloud_save_unanswered_uploads";

    public const string TimeTrigger = "cloud_save_time_trigger";

    public const string SpendGemTrigger = "cloud_save_spend_gem_trigger";
}
