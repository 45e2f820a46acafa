using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomvale.Game.Services.CloudSave;

/// <summary>
/// Where a save comes from, as the save itself tells: when and by which installation it was last written, how many
/// writes it has had, and which of the server's versions it descends from. A save from before these keys tells nothing,
/// and its members are null. The time of writing is only for the player: a clock can be set back, while the count of
/// writes only grows, so that alone orders two saves of one installation.
/// </summary>
public sealed record SaveProvenance(DateTime? WrittenAt, string? WrittenBy, int? BaseVersion, long? WriteCount)
{
    public const string WrittenAtKey = "Cloud_WrittenAt";
    public const string WrittenByKey = "Cloud_WrittenBy";
    public const string BaseVersionKey = "Cloud_BaseVersion";

    /// <summary>How many times the save has been marked as written, over all the installations that wrote it.</summary>
    public const string WriteCountKey = "Cloud_WriteCount";

    /// <summary>The time of writing that the save had when it was last in step with the server's copy.</summary>
    public const string InStepAtKey = "Cloud_InStepAt";

    /// <summary>The count of writes that the save had when it was last in step with the server's copy.</summary>
    public const string InStepCountKey = "Cloud_InStepCount";

    /// <summary>The account whose version <see cref="BaseVersionKey"/> is: a version means nothing of another account. A save
    /// from before this key names none, and descends from the account that was signed in.</summary>
    public const string BaseAccountKey = "Cloud_BaseAccount";

    private static readonly string[] Keys = [WrittenAtKey, WrittenByKey, BaseVersionKey, WriteCountKey, InStepAtKey, InStepCountKey, BaseAccountKey];

    public static SaveProvenance Unknown { get; } = new(null, null, null, null);

    /// <summary>The save of this installation as it stands.</summary>
    public static SaveProvenance OfLocal()
    {
        var save = Application.Current.Storage.Save;
        return new(
            ParseTime(save.Get<string?>(WrittenAtKey, null)),
            save.Get<string?>(WrittenByKey, null),
            save.Has(BaseVersionKey) ? save.Get<int?>(BaseVersionKey, null) : null,
            LocalCount());
    }

    /// <summary>Of a save's whole text, such as the server's copy; unknown when the text is no save.</summary>
    public static SaveProvenance OfText(string save)
    {
        try
        {
            if (JsonNode.Parse(save)?["values"] is not JsonObject values) return Unknown;
            return new(
                ParseTime(values[WrittenAtKey]?.GetValue<string>()),
                values[WrittenByKey]?.GetValue<string>(),
                values[BaseVersionKey]?.GetValue<int>() is >= 0 and var version ? version : null,
                values[WriteCountKey] is JsonValue count && count.TryGetValue(out long writes) ? Count(writes) : null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return Unknown;
        }
    }

    /// <summary>Whether the local save holds no play: nothing, or nothing but these keys.</summary>
    public static bool IsLocalNewGame() => Application.Current.Storage.Save.Keys.All(key => Keys.Contains(key));

    /// <summary>
    /// Marks the local save as written now, by this installation, and counts the write. The time always moves too, even
    /// within one tick of the clock, for the versions of the game that tell play since the save was in step by it alone.
    /// </summary>
    public static void Stamp()
    {
        var app = Application.Current;
        var now = app.Time.UtcNow;
        var stamp = now.ToString("O", CultureInfo.InvariantCulture);
        if (stamp == LocalStamp()) stamp = now.AddTicks(1).ToString("O", CultureInfo.InvariantCulture);
        app.Storage.Save.Set(WrittenAtKey, stamp);
        app.Storage.Save.Set(WrittenByKey, app.Storage.DeviceId);
        app.Storage.Save.Set(WriteCountKey, LocalCount() + 1 ?? 1);
        app.Shared<Changes>().IsPending = false;
    }

    /// <summary>Notes a change of <paramref name="app"/>'s save under <paramref name="key"/>: unless it is one of these
    /// marks, it is play that the next <see cref="StampIfChanged"/> marks.</summary>
    public static void NoteChange(Application app, string key)
    {
        if (!Keys.Contains(key)) app.Shared<Changes>().IsPending = true;
    }

    /// <summary>Marks the local save if it changed since its last mark; called before it goes towards the disk, so that
    /// no change reaches the disk, or the server, under an older time of writing.</summary>
    public static void StampIfChanged()
    {
        if (Application.Current.Shared<Changes>().IsPending) Stamp();
    }

    /// <summary>Changes made before this moment are no play: the save has just been replaced or opened.</summary>
    public static void ForgetChanges() => Application.Current.Shared<Changes>().IsPending = false;

    /// <summary>The local save's time of writing as it stands, as stored; null when it has none.</summary>
    public static string? LocalStamp() => Application.Current.Storage.Save.Get<string?>(WrittenAtKey, null);

    /// <summary>The local save's count of writes; null when it has none, as a save from before the count.</summary>
    public static long? LocalCount() => Count(Application.Current.Storage.Save.Get<long?>(WriteCountKey, null));

    /// <summary>The local save's marks of writing as they stand.</summary>
    public static WriteMark LocalMark() => new(LocalStamp(), LocalCount());

    /// <summary>The server's copy holds the local save as it was when marked <paramref name="mark"/>.</summary>
    public static void MarkInStep(WriteMark mark)
    {
        var save = Application.Current.Storage.Save;
        save.Set(InStepAtKey, mark.Stamp ?? "");
        if (mark.Count is { } count) save.Set(InStepCountKey, count);
        else save.Remove(InStepCountKey);
    }

    /// <summary>
    /// Whether the local save may hold play that the server has not seen: it has been written since it was last in step,
    /// or nothing says when that was. Either mark that moved says so; a save from before the count has only its time.
    /// </summary>
    public static bool HasPlaySinceInStep()
    {
        var save = Application.Current.Storage.Save;
        var hasStampMoved = !save.Has(InStepAtKey) || save.Get<string?>(InStepAtKey, null) != (LocalStamp() ?? "");
        return hasStampMoved || Count(save.Get<long?>(InStepCountKey, null)) != LocalCount();
    }

    /// <summary>Whether this launch's save came from the backup, or from nothing, because the file proved damaged: it
    /// continues none of the uploads made after that backup was written.</summary>
    public static bool IsLocalRecovered() => Application.Current.Storage.Save.Recovery != Engine.Storage.StoreRecovery.None;

    /// <summary>The local save now descends from the <paramref name="version"/> of <paramref name="account"/>'s copy.</summary>
    public static void SetLocalBase(string account, int version)
    {
        Application.Current.Storage.Save.Set(BaseVersionKey, version);
        Application.Current.Storage.Save.Set(BaseAccountKey, account);
        Application.Current.Preferences.Set(CloudSaveKeys.Version, version);
    }

    /// <summary>
    /// The version of the signed-in account's copy that the local save descends from; for a save from before the key, the
    /// one that the preferences kept, unless the save came back from a backup, which the preferences do not speak of.
    /// Null when nothing knows, or the save descends from another account's copy.
    /// </summary>
    public static int? LocalBase()
    {
        if (IsBaseOfAnotherAccount()) return null;
        if (OfLocal().BaseVersion is { } version) return version;

        var preferences = Application.Current.Preferences;
        return !IsLocalRecovered() && preferences.Has(CloudSaveKeys.Version) ? preferences.Get(CloudSaveKeys.Version) : null;
    }

    /// <summary>Whether the local save descends from a copy of another account than the signed-in one, and so from none
    /// of the signed-in account's.</summary>
    public static bool IsBaseOfAnotherAccount()
    {
        var save = Application.Current.Storage.Save;
        var signedIn = GameService.Get<Accounts.IAuthenticationService>().UserInfo?.UserId;
        return save.Has(BaseAccountKey) && save.Get<string?>(BaseAccountKey, null) != signedIn;
    }

    /// <summary>
    /// Before another account than <paramref name="account"/> is signed in: the version that the local save descends from,
    /// if it names no account, is <paramref name="account"/>'s, and stays so. Written with the save, which reaches the disk
    /// before the preferences that will name the other account.
    /// </summary>
    public static void KeepBaseOf(string account)
    {
        if (Application.Current.Storage.Save.Has(BaseAccountKey) || LocalBase() is not { } version) return;
        SetLocalBase(account, version);
    }

    /// <summary>A save's marks of writing: its time, for the player, and its count of writes, for the order.</summary>
    public readonly record struct WriteMark(string? Stamp, long? Count);

    private sealed class Changes
    {
        public bool IsPending { get; set; }
    }

    /// <summary>A count that no write can have made tells nothing.</summary>
    private static long? Count(long? count) => count is > 0 and < long.MaxValue ? count : null;

    private static DateTime? ParseTime(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time.ToUniversalTime() : null;
}
