using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pomvale.Game.Core;

namespace Pomvale.Playtest.Driver;

/// <summary>
/// The game's server in memory, for play without a network: every device signs in to one account, which keeps the last
/// save that was uploaded to it. As the real server, it answers each sign-in with a secret that every later call about
/// the account must carry, and takes an upload only when it descends from the version that it holds. Linking the
/// account leads back to it.
/// </summary>
public sealed class CloudFake : HttpMessageHandler
{
    private const string Key = "playtest";

    private readonly Lock gate = new();
    private readonly HashSet<string> secrets = [];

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
            [InstallationSettings.ServerUrl] = "https://server.test/",
            [InstallationSettings.ApiKey] = Key,
            [InstallationSettings.LinkedAccount] = "player@example.test:playtest-secret-phrase",
        },
    };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var isKeyed = request.Headers.TryGetValues("x-api-key", out var keys) && keys.Single() == Key;
        if (!isKeyed) return Refusal(HttpStatusCode.Forbidden, "wrong key");

        var body = request.Content is null ? null : await request.Content.ReadAsStringAsync(cancellation);
        var isSignIn = request.Method == HttpMethod.Post && request.RequestUri!.AbsolutePath.EndsWith("/users");
        if (Latency > TimeSpan.Zero) await Task.Delay(Latency, cancellation);
        lock (gate)
        {
            string? secret = null;
            if (isSignIn) secrets.Add(secret = Guid.NewGuid().ToString("N"));
            else if (request.Headers.Authorization is not { Scheme: "Bearer", Parameter: { } bearer } || !secrets.Contains(bearer))
            {
                return Refusal(HttpStatusCode.Unauthorized, "no secret that is known");
            }

            var sent = JsonNode.Parse(body ?? "{}");
            if (sent?["Metadata"] is JsonValue save && (string?)save is { Length: > 0 } text)
            {
                if ((string?)sent["BaseVersion"] != $"{SaveVersion}")
                {
                    return Answer(HttpStatusCode.Conflict, new { Error = "a newer save", SaveVersion = $"{SaveVersion}" });
                }

                (Save, SaveVersion, Uploads) = (text, SaveVersion + 1, Uploads + 1);
            }

            return Answer(HttpStatusCode.OK, new { Id, Name = "", GoogleId = "", Metadata = Save, SaveVersion, Secret = secret });
        }
    }

    private static HttpResponseMessage Refusal(HttpStatusCode status, string reason) => Answer(status, new { Error = reason });

    private static HttpResponseMessage Answer(HttpStatusCode status, object body) =>
        new(status) { Content = new StringContent(JsonSerializer.Serialize(body)) };
}
