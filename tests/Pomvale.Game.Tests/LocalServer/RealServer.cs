using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pomvale.Game.Core;
using Pomvale.LocalServer;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>The local server on a free port and a database of its own, with a client that speaks HTTP to it.</summary>
public sealed class RealServer : IDisposable
{
    public const string Key = "0123456789abcdef0123456789abcdef";

    /// <summary>What proves a provider's identity that <see cref="AddPlayer"/> links.</summary>
    public const string LinkSecret = "correct-horse-battery";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo? folder;
    private readonly string database;
    private readonly long largestDatabaseBytes;
    private readonly bool newDatabase;
    private readonly ServerLimits? limits;
    private readonly TimeProvider? time;
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Patience };
    private readonly Dictionary<string, string> secrets = [];
    private GameServer? server;

    /// <param name="database">A database of the caller's; one in a folder of its own if null.</param>
    /// <param name="newDatabase">Whether the first start may make a new database where copies of one are kept.</param>
    /// <param name="limits">The server's own if null.</param>
    /// <param name="time">The server's clock, for what it holds over minutes or hours; the system's if null.</param>
    public RealServer(
        string? database = null, long largestDatabaseBytes = long.MaxValue, bool newDatabase = false, ServerLimits? limits = null,
        TimeProvider? time = null)
    {
        this.limits = limits;
        this.time = time;
        folder = database is null ? Directory.CreateTempSubdirectory("pomvale-server-") : null;
        this.database = database ?? Path.Combine(folder!.FullName, "accounts.db");
        this.largestDatabaseBytes = largestDatabaseBytes;
        this.newDatabase = newDatabase;
        Start();
    }

    public string Address { get; private set; } = "";

    /// <summary>What the server has logged since this was made.</summary>
    public LinesLog Log { get; } = new();

    /// <summary>An installation that uses this server, and whose account provider signs in as "alice".</summary>
    public PlayerOptions Options => new()
    {
        ServerPatience = Patience,
        Settings = new()
        {
            [InstallationSettings.ServerUrl] = Address,
            [InstallationSettings.ApiKey] = Key,
            [InstallationSettings.LinkedAccount] = $"alice:{LinkSecret}",
        },
    };

    public static string SaveWith(float likes) =>
        JsonSerializer.Serialize(new { format = 1, values = new { Currency_Like = likes } });

    // Each wait goes through a worker, since a game that is running on this thread would take over the continuations.
    public void Start()
    {
        server = Task.Run(() => GameServer.Start(
            database, Key, log: Log, largestDatabaseBytes: largestDatabaseBytes, newDatabase: newDatabase, limits: limits,
            time: time)).Result;
        Address = server.Address;
    }

    public void Stop()
    {
        if (server is { } running) Task.Run(async () => await running.DisposeAsync()).Wait();
        server = null;
    }

    /// <summary>The seconds that the last answer of <see cref="Send"/> asked to wait, if it asked.</summary>
    public TimeSpan? LastRetryAfter { get; private set; }

    /// <summary>The secret that the last sign-in of the account gave.</summary>
    public string SecretOf(string id) => secrets[id];

    /// <param name="route">As in "GET /users/ID".</param>
    /// <param name="body">A text is sent as it is, anything else as JSON.</param>
    /// <param name="key">What goes into "x-api-key".</param>
    /// <param name="secret">The bearer secret; if null, the one of the account that the route names, if it has one.</param>
    /// <param name="forwardedFor">What goes into "X-Forwarded-For", as a proxy would send it.</param>
    public (HttpStatusCode Status, JsonNode Json) Send(
        string route, object? body = null, string key = Key, string? secret = null, string? forwardedFor = null)
    {
        using var request = new HttpRequestMessage(new(route.Split(' ')[0]), $"{Address}/api/v1{route.Split(' ')[1]}");
        if (key != "") request.Headers.Add("x-api-key", key);
        if (forwardedFor is not null) request.Headers.Add("X-Forwarded-For", forwardedFor);
        secret ??= secrets.GetValueOrDefault(route.Split('/')[^1]) ?? secrets.GetValueOrDefault(route.Split('/')[^2]) ?? "";
        if (secret != "") request.Headers.Authorization = new("Bearer", secret);
        if (body is not null) request.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body));
        using var response = client.Send(request);
        LastRetryAfter = response.Headers.RetryAfter?.Delta;
        return (response.StatusCode, JsonNode.Parse(response.Content.ReadAsStream())!);
    }

    /// <summary>The status and the bytes of the answer, as they came.</summary>
    public (HttpStatusCode Status, byte[] Bytes) Read(string route)
    {
        using var request = new HttpRequestMessage(new(route.Split(' ')[0]), $"{Address}/api/v1{route.Split(' ')[1]}");
        request.Headers.Add("x-api-key", Key);
        if (secrets.GetValueOrDefault(route.Split('/')[^1]) is { } secret) request.Headers.Authorization = new("Bearer", secret);
        using var response = client.Send(request);
        return (response.StatusCode, response.Content.ReadAsByteArrayAsync().Result);
    }

    public JsonNode Ok(string route, object? body = null, string? secret = null)
    {
        var (status, json) = Send(route, body, secret: secret);
        Assert.True(status == HttpStatusCode.OK, $"{route}: {status} {json}");
        if (json is JsonObject answer && answer["Secret"] is { } given) secrets[(string)answer["Id"]!] = (string)given!;
        return json;
    }

    /// <summary>Signs a device in, uploads a save with so many likes if there are any, and gives the account's id.</summary>
    public string AddPlayer(string device, float? likes = null, string? linkedTo = null)
    {
        var id = (string)Ok("POST /users", new { Id = device })["Id"]!;
        if (likes is { } balance) Upload(id, SaveWith(balance), new { Name = device });
        if (linkedTo is not null) Link(id, linkedTo);
        return id;
    }

    /// <summary>Uploads a save that descends from the server's current one, with the other members given.</summary>
    public JsonNode Upload(string id, string save, object? also = null)
    {
        var body = JsonSerializer.SerializeToNode(also ?? new { })!.AsObject();
        body["Metadata"] = save;
        body["BaseVersion"] = ((int)Ok($"GET /users/{id}/versions")["SaveVersion"]!).ToString(CultureInfo.InvariantCulture);
        return Ok($"PUT /users/{id}", body.ToJsonString());
    }

    public JsonNode Link(string id, string identity, string secret = LinkSecret) =>
        Ok($"POST /users/{id}/link", new { ProviderId = "google.com", UserId = identity, UserSecret = secret });

    public void Dispose()
    {
        Stop();
        client.Dispose();
        folder?.Delete(recursive: true);
    }
}
