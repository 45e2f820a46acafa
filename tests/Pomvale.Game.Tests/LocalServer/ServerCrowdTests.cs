using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>The server behind a proxy that forwards a crowd of addresses, as many as a caller may make up.</summary>
public sealed class ServerCrowdTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData("2001:db8:5:6:{0:x}::1", "2001:db8:5:7::1")]
    [InlineData("::ffff:203.0.113.5", "::ffff:203.0.113.6")]
    public void The_callers_of_one_network_share_its_limits(string network, string another)
    {
        using var server = new RealServer(limits: new() { Proxies = [IPAddress.Loopback] });
        string SignIn(int device, string from) =>
            server.Send("POST /users", new { Id = $"device {device}" }, forwardedFor: string.Format(null, from, device)).Status.ToString();

        Assert.All(Enumerable.Range(0, 30), device => Assert.Equal("OK", SignIn(device, network)));
        Assert.Equal("TooManyRequests", SignIn(30, network));
        Assert.Equal("OK", SignIn(31, another));
    }

    [Fact]
    public void A_crowd_beyond_the_callers_told_apart_shares_one_limit_and_its_refusals_are_summed_up_in_the_log()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 5, 12, 0, 0, TimeSpan.Zero));
        using var server = new RealServer(limits: new() { Proxies = [IPAddress.Loopback], MostCallers = 20 }, time: clock);
        var player = server.AddPlayer("player", likes: 2);
        var before = server.Log.Lines.Count;

        // The player's sign-in made its address the first caller told apart, so the flood's first 19 are the others.
        var answers = Enumerable.Range(0, 200)
            .Select(call => server.Send($"GET /users/{player}", key: "", forwardedFor: $"2001:db8:{call:x}::1").Status)
            .ToList();
        Assert.Equal(Enumerable.Repeat(HttpStatusCode.Unauthorized, 19 + 30), answers[..49]);
        Assert.All(answers[49..], status => Assert.Equal(HttpStatusCode.TooManyRequests, status));
        Assert.Equal(HttpStatusCode.OK, server.Send($"GET /users/{player}", forwardedFor: "2001:db8:ffff::1").Status);

        // A line for the first refusal of each caller and reason, and once the minute is over, one for the rest of each.
        clock.Advance(TimeSpan.FromMinutes(1));
        var crowd = WaitForLine(server, "with 429");
        Assert.Contains("Refused 150 more calls of the crowd", crowd);
        Assert.Contains("Refused 29 more calls of the crowd", WaitForLine(server, "with 401"));
        WaitForLine(server, $"GET /api/v1/users/{{id}} account={player} 200");
        Assert.Equal(19 + 2 + 1 + 2, server.Log.Lines.Count - before);
    }

    private static string WaitForLine(RealServer server, string text)
    {
        var watch = Stopwatch.StartNew();
        while (!server.Log.Lines.Any(line => line.Contains(text, StringComparison.Ordinal)) && watch.Elapsed < Patience) Thread.Sleep(20);
        return Assert.Single(server.Log.Lines, line => line.Contains(text, StringComparison.Ordinal));
    }
}
