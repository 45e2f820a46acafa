using System.Text.Json;

namespace Pomvale.Game.Services.RemoteConfig;

/// <summary>
/// The desktop's remote configuration: an optional file in the data folder, such as <c>{ "ShowInterAds": true }</c>.
/// A fetch fails when it is missing or damaged.
/// </summary>
public sealed class RemoteConfigFile : IRemoteConfigSdk
{
    public const string FileName = "RemoteConfig.json";

    private readonly Application app = Application.Current;
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public bool IsAvailable { get; set; } = true;

    public FetchStatus LastFetchStatus { get; private set; }

    public async Task<bool> CheckDependencies()
    {
        await Wait.NextFrame;
        return IsAvailable;
    }

    public async Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        await Wait.NextFrame;
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        await Wait.NextFrame;
        var values = Read();
        fetched = values ?? fetched;
        LastFetchStatus = values is null ? FetchStatus.Failure : FetchStatus.Success;
    }

    public Task Activate()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public string GetValue(string id) => active.GetValueOrDefault(id) ?? defaults.GetValueOrDefault(id)?.ToString() ?? "";

    private Dictionary<string, string>? Read()
    {
        if (app.Storage.Folder.TryRead(FileName) is not { } text) return null;
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text);
            if (values is not null && values.All(entry => Fits(entry.Key, entry.Value)))
                return values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Told below, like a value of the wrong type.
        }

        app.Log.Warning($"{FileName} is damaged and was ignored.");
        return null;
    }

    /// <summary>A number must be finite and within what its kind holds, as the values read from it are.</summary>
    private bool Fits(string id, JsonElement value) => defaults.GetValueOrDefault(id) switch
    {
        bool => bool.TryParse(value.ToString(), out _),
        int => double.TryParse(value.ToString(), out var number) && number is >= int.MinValue and <= int.MaxValue,
        float => double.TryParse(value.ToString(), out var number) && Math.Abs(number) <= float.MaxValue,
        string => value.ValueKind is JsonValueKind.String or JsonValueKind.Number,
        _ => true,
    };
}
