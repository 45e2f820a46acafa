namespace Pomvale.Game.Services.CloudSave;

/// <summary>The preferences in which an installation keeps track of its cloud save.</summary>
public static class CloudSaveKeys
{
    /// <summary>Exists once this installation has been in step with the server's copy. The choice between two saves
    /// rests on the saves themselves; this stays for the installations that wrote it.</summary>
    public static readonly StoreKey<int> FirstReadDone = new("authentication_first_time", 0);

    /// <summary>The server's version of the save that the local one descends from, as the save's own key says too; for a
    /// save from before that key, the only word on it.</summary>
    public static readonly StoreKey<int?> Version = new("cloud_save_version", null);

    /// <summary>Fingerprints of the uploads that may have arrived although no answer came, the oldest first.</summary>
    public static readonly StoreKey<string[]> UnansweredUploads = new("cloud_save_unanswered_uploads", []);

    /// <summary>When the last upload that a timer started was, by the clock of <see cref="GameTime.RealSinceLaunch"/>.</summary>
    public static readonly StoreKey<float> TimeTrigger = new("cloud_save_time_trigger", 0);

    /// <summary>The gems spent since the last upload that spending started.</summary>
    public static readonly StoreKey<float> SpendGemTrigger = new("cloud_save_spend_gem_trigger", 0);
}
