using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomvale.Game.Services.Analytics.Local;

/// <summary>Where the desktop keeps its analytics: a line of JSON for each report. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile
{
    public const string FileName = "Analytics.jsonl";

    /// <summary>Bytes at which the file replaces its predecessor and a new one is begun.</summary>
    public const int MaxSize = 256 * 1024;

    private static readonly JsonSerializerOptions Form = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Application app = Application.Current;
    private bool isFailing;

    public string FullPath => field ??= Path.Combine(app.Options.DataFolder, FileName);

    /// <summary>A report that cannot be written is dropped: play never waits for analytics.</summary>
    public void Write(string kind, string name, object data)
    {
        var line = JsonSerializer.Serialize(new { Time = app.Time.UtcNow, kind, name, data }, Form) + "\n";
        try
        {
            if (new FileInfo(FullPath) is { Exists: true } file && file.Length + line.Length > MaxSize)
                app.Storage.Folder.Move(FileName, Path.ChangeExtension(FileName, ".old.jsonl"), isReplacing: true);
            app.Storage.Folder.Append(FileName, line);
            isFailing = false;
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            if (!isFailing) app.Log.Warning($"Analytics could not be written: {error.Message}");
            isFailing = true;
        }
    }
}
