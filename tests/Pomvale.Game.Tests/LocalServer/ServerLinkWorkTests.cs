/*
 * Two limits on the cost of links are tested here, each on a real server of its own: how many
 * links one account may make in an hour, and how many secrets are stretched or wait their turn at
 * once. The first test sends links one after another through RealServer's helpers. The second
 * needs them side by side, so it sends them with its own HttpClient and sets the key and bearer
 * secret by hand.
 */
using System.Net;
using System.Text.Json;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>What links, each of which stretches a secret, may cost the server.</summary>
public sealed class ServerLinkWorkTests
{
    private static object LinkTo(string identity) =>
        new { ProviderId = "google.com", UserId = identity, UserSecret = RealServer.LinkSecret };

    [Fact]
    public void An_account_makes_ten_links_an_hour_and_then_is_told_when_to_come_back_while_others_go_on()
    {
        using var server = new RealServer();
        var (busy, other) = (server.AddPlayer("busy"), server.AddPlayer("other"));
        for (var link = 0; link < 10; link++) server.Ok($"POST /users/{busy}/link", LinkTo($"fresh-{link}@example.com"));

        // The eleventh link is refused before it changes anything: fresh-9, the last of the ten
        // accepted, is still the account's identity below.
        var (status, json) = server.Send($"POST /users/{busy}/link", LinkTo("one-more@example.com"));
        Assert.Equal(HttpStatusCode.TooManyRequests, status);
        Assert.Contains("10 links an hour", (string?)json["Error"]);
        Assert.InRange(server.LastRetryAfter!.Value, TimeSpan.FromSeconds(1), TimeSpan.FromHours(1));
        Assert.Equal("fresh-9@example.com", (string?)server.Ok($"GET /users/{busy}/versions")["GoogleId"]);

        server.Ok($"POST /users/{other}/link", LinkTo("one-more@example.com"));
        server.Ok($"GET /users/{busy}");
    }

    [Fact]
    public void Secrets_are_stretched_a_few_at_a_time_and_a_link_beyond_those_waiting_is_told_to_come_back_in_a_moment()
    {
        // With one secret stretched and one waiting, sixteen links at once are more than the
        // server takes in.
        using var server = new RealServer(limits: new() { StretchesAtOnce = 1, StretchesWaiting = 1 });
        var accounts = Enumerable.Range(0, 16).Select(device => server.AddPlayer($"device {device}")).ToList();

        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var answers = new (HttpStatusCode Status, TimeSpan? Wait)[accounts.Count];
        // Each call writes only its own slot of the array, so the answers need no lock.
        Parallel.For(0, accounts.Count, new() { MaxDegreeOfParallelism = accounts.Count }, each =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, $"{server.Address}/api/v1/users/{accounts[each]}/link")
            {
                Content = new StringContent(JsonSerializer.Serialize(LinkTo($"fresh-{each}@example.com"))),
            };
            request.Headers.Add("x-api-key", RealServer.Key);
            request.Headers.Authorization = new("Bearer", server.SecretOf(accounts[each]));
            using var response = client.Send(request);
            answers[each] = (response.StatusCode, response.Headers.RetryAfter?.Delta);
        });

        Assert.All(answers, answer => Assert.True(
            answer is (HttpStatusCode.OK, null) or (HttpStatusCode.ServiceUnavailable, { TotalSeconds: 1 }), $"{answer}"));
        // How many links get through depends on timing, so only the presence of both outcomes is
        // asserted.
        Assert.Contains(answers, answer => answer.Status == HttpStatusCode.ServiceUnavailable);
        Assert.Contains(answers, answer => answer.Status == HttpStatusCode.OK);
    }
}
