using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pomvale.Game.Core;

namespace Pomvale.Playtest.Driver;

/// <summary>
/// The game's server in memory, for play without a network: every device signs in to one account, which keeps the last
/// save that was uploaded to it. Linking the account leads back to it.
/// </summary>
public sealed class CloudFake : HttpMessageHandler
{
    private const string Key = "playtest";

    private readonly Lock gate = new();

    public string Id => "player";

    /// <summary>The last save uploaded; empty before the first upload.</summary>
    public string Save { get; private set; } = "";

    /// <summary>Goes up with each upload.</summary>
    public int SaveVersion { get; private set; }

    public int Uploads { get; private set; }

    /// <summary>Real time that each answer takes, as on a slow network or a busy machine.</summary>
    public TimeSpan Latency { get; init; }

    /// <summary>An installation that uses this server.</summary>
    public PlayerOptions Install(PlayerOptions options) => options with
    {
        HttpHandler = this,
        Settings = new(options.Settings)
        {
            [InstallationSettings.ServerUrl] = "http://server.test/",
            [InstallationSettings.ApiKey] = Key,
            [InstallationSettings.LinkedAccount] = "player@example.test",
        },
    };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var isKeyed = request.Headers.TryGetValues("x-api-key", out var keys) && keys.Single() == Key;
        if (!isKeyed) return new(HttpStatusCode.Forbidden);

        var body = request.Content is null ? null : await request.Content.ReadAsStringAsync(cancellation);
        if (Latency > TimeSpan.Zero) await Task.Delay(Latency, cancellation);
        lock (gate)
        {
            if (JsonNode.Parse(body ?? "{}")?["Metadata"] is JsonValue save && (string?)save is { Length: > 0 } text)
            {
                (Save, SaveVersion, Uploads) = (text, SaveVersion + 1, Uploads + 1);
            }

            var account = new { Id, Name = "", GoogleId = "", Metadata = Save, SaveVersion };
            return new(HttpStatusCode.OK) { Content = new StringContent(JsonSerializer.Serialize(account)) };
        }
    }
}
