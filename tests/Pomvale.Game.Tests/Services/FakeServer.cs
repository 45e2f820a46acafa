using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pomvale.Game.Core;

namespace Pomvale.Game.Tests.Services;

/// <summary>
/// A game server in memory that keeps the real one's contract: a sign-in answers a fresh secret, every call about an
/// account must carry that account's, and an upload must descend from the current version. Every device signs in as
/// <see cref="Mine"/>; a link leads to <see cref="LinksTo"/>.
/// </summary>
public sealed class FakeServer : HttpMessageHandler
{
    public const string Key = "secret-key";

    public const string LinkedAccount = "alice:correct-horse-battery";

    private readonly Dictionary<string, Account> secrets = [];

    public Account Mine { get; } = new("my/id");

    public Account Other { get; } = new("other");

    public Account? LinksTo { get; set; }

    /// <summary>Each call as "METHOD /path", with its body.</summary>
    public List<(string Route, string? Body)> Calls { get; } = [];

    /// <summary>The secret that each call about an account carried, in the order of <see cref="Calls"/>.</summary>
    public List<string?> Bearers { get; } = [];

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
            [InstallationSettings.ServerUrl] = "https://server.test/",
            [InstallationSettings.ApiKey] = Key,
            [InstallationSettings.LinkedAccount] = LinkedAccount,
        },
    };

    public static HttpResponseMessage Answer(string body, int status = 200) =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    /// <summary>Forgets every secret that the server gave, as when it lost its table of them.</summary>
    public void ForgetSecrets() => secrets.Clear();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        if (!request.Headers.Contains("x-api-key") && Pictures.TryGetValue(request.RequestUri!.AbsolutePath, out var picture))
        {
            return new(HttpStatusCode.OK) { Content = new ByteArrayContent(picture) };
        }

        var route = $"{request.Method} {request.RequestUri!.AbsolutePath}";
        var body = request.Content is null ? null : await request.Content.ReadAsStringAsync(cancellation);
        var bearer = request.Headers.Authorization is { Scheme: "Bearer" } authorization ? authorization.Parameter : null;
        Calls.Add((route, body));
        Bearers.Add(bearer);
        if (IsSilent) await Task.Delay(Timeout.Infinite, cancellation);
        if (request.Headers.GetValues("x-api-key").Single() != Key) return Refusal(403, "wrong key");
        if (Fault?.Invoke(route) is { } fault) return fault;

        var sent = JsonNode.Parse(body ?? "{}")!;
        if (route == "POST /api/v1/users") return Answer(Profile(Mine, secret: Issue(Mine)));

        var account = route.Contains("/other") ? Other : Mine;
        if (bearer is null || !secrets.TryGetValue(bearer, out var holder)) return Refusal(401, "no secret that is known");
        if (holder != account) return Refusal(403, "a secret of another account");

        if (route.EndsWith("/link"))
        {
            var owner = LinksTo ?? account;
            owner.GoogleId = (string)sent["UserId"]!;
            return Answer(Profile(owner, secret: owner == account ? null : Issue(owner)));
        }

        if (route.EndsWith("/unlink")) account.GoogleId = "";
        if (sent["Name"] is { } name) account.Name = (string)name!;
        if (sent["Metadata"] is { } save)
        {
            if (!int.TryParse((string?)sent["BaseVersion"], out var baseVersion)) return Refusal(400, "no base version");
            if (baseVersion != account.SaveVersion)
            {
                return Answer(JsonSerializer.Serialize(new { Error = "a newer save", SaveVersion = $"{account.SaveVersion}" }), 409);
            }

            account.Upload((string)save!);
        }

        return Answer(Profile(account));
    }

    private static HttpResponseMessage Refusal(int status, string reason) =>
        Answer(JsonSerializer.Serialize(new { Error = reason }), status);

    private static string Profile(Account account, string? secret = null)
    {
        var json = JsonSerializer.SerializeToNode(account)!.AsObject();
        if (secret is not null) json["Secret"] = secret;
        return json.ToJsonString();
    }

    /// <summary>A secret for the account, as a sign-in would give it.</summary>
    public string Issue(Account account)
    {
        var secret = $"secret-{account.Id}-{secrets.Count}";
        secrets[secret] = account;
        return secret;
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
