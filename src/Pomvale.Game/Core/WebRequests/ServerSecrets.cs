using System.Text.Json;

namespace Pomvale.Game.Core.WebRequests;

/// <summary>
/// The secrets that the server gave at sign-in, one for each account that this installation may act for. They prove who
/// is asking, so they live in a file of their own that only its owner may read, never in the preferences or the log.
/// </summary>
public sealed class ServerSecrets
{
    public const string FileName = "AccountSecrets.json";

    /// <summary>A sign-in answers a fresh one each time, so only the last few accounts are worth keeping.</summary>
    private const int MostKept = 8;

    private readonly Application app = Application.Current;
    private readonly HashSet<string> forgotten = [];
    private OrderedDictionary<string, string> secrets = [];
    private bool isRead;

    public static ServerSecrets Instance => Application.Current.Shared<ServerSecrets>();

    /// <summary>
    /// Read from the file when first asked for while the data folder is the one opened; until then, what this launch was
    /// given, with the file's merged under it once it can be read.
    /// </summary>
    private OrderedDictionary<string, string> Secrets
    {
        get
        {
            if (isRead) return secrets;
            var read = ReadFile();
            if (read is null) return secrets;
            foreach (var (account, secret) in secrets) read[account] = secret;
            foreach (var account in forgotten) read.Remove(account);
            (secrets, isRead) = (read, true);
            forgotten.Clear();
            return secrets;
        }
    }

    /// <summary>Empty when this installation holds none for the account.</summary>
    public string For(string accountId) => Secrets.GetValueOrDefault(accountId, "");

    public void Keep(string accountId, string secret)
    {
        if (accountId == "" || secret == "" || For(accountId) == secret) return;
        Secrets.Remove(accountId);
        Secrets[accountId] = secret;
        while (Secrets.Count > MostKept) Secrets.RemoveAt(0);
        WriteFile();
    }

    /// <summary>After the server refused it: the next call goes without, and a sign-in gets a new one.</summary>
    public void Forget(string accountId)
    {
        if (!isRead) forgotten.Add(accountId);
        if (Secrets.Remove(accountId)) WriteFile();
    }

    /// <summary>Null while the data folder is not the one opened: the file at its path may be another copy's.</summary>
    private OrderedDictionary<string, string>? ReadFile()
    {
        try
        {
            var text = app.Storage.Folder.TryRead(FileName);
            if (text is null && !app.Storage.Folder.IsInPlace) return null;
            var read = text is null ? null : JsonSerializer.Deserialize<KeyValuePair<string, string>[]>(text);
            return new((read ?? []).Where(pair => pair.Key is { Length: > 0 } && pair.Value is { Length: > 0 }));
        }
        catch (JsonException)
        {
            app.Log.Warning($"[{nameof(ServerSecrets)}] {FileName} is damaged; the game signs in again.");
            return [];
        }
    }

    private void WriteFile()
    {
        try
        {
            app.Storage.Folder.Write(FileName, JsonSerializer.Serialize(Secrets.ToArray()));
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            // The secret still serves this launch; the next one signs in again.
            app.Log.Error($"[{nameof(ServerSecrets)}] The account's secret could not be kept: {error.Message}");
        }
    }
}
