using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pomvale.Game.Core;

namespace Pomvale.Game.Tests.Services;

/// <summary>A game server in memory. Every device signs in as <see cref="Mine"/>; a link leads to <see cref="LinksTo"/>.</summary>
public sealed class FakeServer : HttpMessageHandler
{
    public const string Key = "secret-key";

    public Account Mine { get; } = new("my/id");

    public Account Other { get; } = new("other");

    public Account? LinksTo { get; set; }

    /// <summary>Each call as "METHOD /path", with its body.</summary>
    public List<(string Route, string? Body)> Calls { get; } = [];

    /// <summary>Answers a route in the server's place, unless it gives null.</summary>
    public Func<string, HttpResponseMessage?>? Fault { get; set; }

    /// <summary>Files by their path, which are served to callers without a key only: they stand for other hosts.</summary>
    public Dictionary<string, byte[]> Pictures { get; } = [];

    public bool IsSilent { get; set; }

    public PlayerOptions Options => new()
    {
        HttpHandler = this,
        Settings = new()
        {
            [InstallationSettings.ServerUrl] = "http://server.test/",
            [InstallationSettings.ApiKey] = Key,
            [InstallationSettings.LinkedAccount] = "alice",
        },
    };

    public static HttpResponseMessage Answer(string body, int status = 200) =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (!request.Headers.Contains("x-api-key") && Pictures.TryGetValue(request.RequestUri!.AbsolutePath, out var picture))
        {
            return new(HttpStatusCode.OK) { Content = new ByteArrayContent(picture) };
        }

        var route = $"{request.Method} {request.RequestUri!.AbsolutePath}";
        var body = request.Content is null ? null : await request.Content.ReadAsStringAsync(cancellation);
        Calls.Add((route, body));
        if (IsSilent) await Task.Delay(Timeout.Infinite, cancellation);
        if (request.Headers.GetValues("x-api-key").Single() != Key) return Answer("", 403);
        if (Fault?.Invoke(route) is { } fault) return fault;

        var account = route.Contains("/other") ? Other : Mine;
        var sent = JsonNode.Parse(body ?? "{}")!;
        if (route.EndsWith("/link")) (account = LinksTo ?? Mine).GoogleId = (string)sent["UserId"]!;
        if (route.EndsWith("/unlink")) account.GoogleId = "";
        if (sent["Name"] is { } name) account.Name = (string)name!;
        if (sent["Metadata"] is { } save) account.Upload((string)save!);
        return Answer(JsonSerializer.Serialize(account));
    }

    public sealed class Account(string id)
    {
        public string Id => id;

        public string Name { get; set; } = "";

        public string GoogleId { get; set; } = "";

        public string Metadata { get; private set; } = "";

        public int SaveVersion { get; private set; }

        public void Upload(string save) => (Metadata, SaveVersion) = (save, SaveVersion + 1);
    }
}
