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

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-server-");
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Patience };
    private GameServer? server;

    public RealServer() => Start();

    public string Address { get; private set; } = "";

    /// <summary>An installation that uses this server, and whose account provider signs in as "alice".</summary>
    public PlayerOptions Options => new()
    {
        ServerPatience = Patience,
        Settings = new()
        {
            [InstallationSettings.ServerUrl] = Address,
            [InstallationSettings.ApiKey] = Key,
            [InstallationSettings.LinkedAccount] = "alice",
        },
    };

    public static string SaveWith(float likes) =>
        JsonSerializer.Serialize(new { format = 1, values = new { Currency_Like = likes } });

    // Each wait goes through a worker, since a game that is running on this thread would take over the continuations.
    public void Start()
    {
        server = Task.Run(() => GameServer.Start(Path.Combine(folder.FullName, "accounts.db"), Key)).Result;
        Address = server.Address;
    }

    public void Stop()
    {
        if (server is { } running) Task.Run(async () => await running.DisposeAsync()).Wait();
        server = null;
    }

    /// <param name="route">As in "GET /users/ID".</param>
    /// <param name="body">A text is sent as it is, anything else as JSON.</param>
    /// <param name="key">What goes into "x-api-key".</param>
    public (HttpStatusCode Status, JsonNode Json) Send(string route, object? body = null, string key = Key)
    {
        using var request = new HttpRequestMessage(new(route.Split(' ')[0]), $"{Address}/api/v1{route.Split(' ')[1]}");
        if (key != "") request.Headers.Add("x-api-key", key);
        if (body is not null) request.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body));
        using var response = client.Send(request);
        return (response.StatusCode, JsonNode.Parse(response.Content.ReadAsStream())!);
    }

    public JsonNode Ok(string route, object? body = null)
    {
        var (status, json) = Send(route, body);
        Assert.True(status == HttpStatusCode.OK, $"{route}: {status} {json}");
        return json;
    }

    /// <summary>Signs a device in, uploads a save with so many likes if there are any, and gives the account's id.</summary>
    public string AddPlayer(string device, float? likes = null, string? linkedTo = null)
    {
        var id = (string)Ok("POST /users", new { Id = device })["Id"]!;
        if (likes is { } balance) Ok($"PUT /users/{id}", new { Name = device, Metadata = SaveWith(balance) });
        if (linkedTo is not null) Ok($"POST /users/{id}/link", new { ProviderId = "google.com", UserId = linkedTo });
        return id;
    }

    public void Dispose()
    {
        Stop();
        client.Dispose();
        folder.Delete(recursive: true);
    }
}
