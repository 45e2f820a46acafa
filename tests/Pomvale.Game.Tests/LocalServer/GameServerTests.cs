using System.Net;

namespace Pomvale.Game.Tests.LocalServer;

public sealed class GameServerTests : IDisposable
{
    private readonly RealServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_account_keeps_its_save_over_a_restart_of_the_server_until_it_is_deleted()
    {
        Assert.StartsWith("http://127.0.0.1:", server.Address);
        var id = server.AddPlayer("laptop", likes: 3);
        server.Ok($"PUT /users/{id}", new { Metadata = RealServer.SaveWith(4), AppVersion = "2.0" });
        server.Ok($"PUT /users/{id}", new { Name = "Robert'); DROP TABLE Accounts;--" });

        server.Stop();
        server.Start();

        Assert.Equal(id, server.AddPlayer("laptop"));
        var account = server.Ok($"GET /users/{id}");
        Assert.Equal(RealServer.SaveWith(4), (string?)account["Metadata"]);
        Assert.StartsWith("Robert');", (string?)account["Name"]);
        var version = server.Ok($"GET /users/{id}/versions");
        Assert.Equal((2, null), ((int)version["SaveVersion"]!, version["Metadata"]));

        server.Ok($"DELETE /users/{id}", "{}");
        Assert.Equal(HttpStatusCode.NotFound, server.Send($"GET /users/{id}").Status);
        Assert.NotEqual(id, server.AddPlayer("laptop"));
    }

    [Fact]
    public void A_link_answers_with_the_account_that_had_it_first_until_that_unlinks()
    {
        var (first, second) = (server.AddPlayer("laptop", linkedTo: "alice"), server.AddPlayer("desktop"));
        string? Link() =>
            (string?)server.Ok($"POST /users/{second}/link", new { ProviderId = "google.com", UserId = "alice" })["Id"];

        Assert.Equal(first, Link());
        server.Ok($"POST /users/{first}/unlink", new { ProviderId = "google.com" });
        Assert.Equal(second, Link());
    }

    [Fact]
    public void Each_malformed_call_is_refused_with_a_reason_and_changes_nothing()
    {
        var id = server.AddPlayer("laptop", likes: 3);
        var before = server.Ok($"GET /users/{id}").ToJsonString();
        (string Route, string? Body, string Key, int Status)[] calls =
        [
            ($"GET /users/{id}", null, "", 401),
            ($"DELETE /users/{id}", null, "wrong", 401),
            ("POST /users", "<html>", RealServer.Key, 400),
            ("POST /users", "null", RealServer.Key, 400),
            ("POST /users", """{"Id":7}""", RealServer.Key, 400),
            ("POST /users", """{"Id":"\ud800"}""", RealServer.Key, 400),
            ("POST /users", """{"AppVersion":"1"}""", RealServer.Key, 400),
            ($"PUT /users/{id}", "", RealServer.Key, 400),
            ($"PUT /users/{id}", """{"Name":"Eve","Metadata":"{\"message\":1}"}""", RealServer.Key, 400),
            ($"PUT /users/{id}", $$"""{"Name":"{{new string('x', 3000)}}"}""", RealServer.Key, 400),
            ($"POST /users/{id}/link", """{"ProviderId":"Name = 1 --","UserId":"a"}""", RealServer.Key, 400),
            ($"POST /users/{id}/link", """{"ProviderId":"google.com"}""", RealServer.Key, 400),
            ("POST /users/nobody/link", """{"ProviderId":"google.com","UserId":"a"}""", RealServer.Key, 404),
            ("PUT /users/nobody", "{}", RealServer.Key, 404),
            ("DELETE /users/nobody", null, RealServer.Key, 404),
            ("GET /likes/tops/nobody", null, RealServer.Key, 404),
            ("GET /secrets", null, RealServer.Key, 404),
            ("GET /users", null, RealServer.Key, 405),
        ];

        Assert.All(calls, call =>
        {
            var (status, json) = server.Send(call.Route, call.Body, call.Key);
            Assert.Equal(call.Status, (int)status);
            Assert.NotEmpty((string)json["Error"]!);
        });
        Assert.Equal(before, server.Ok($"GET /users/{id}").ToJsonString());
    }
}
