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

    /// <summary>
    /// The i-th caller of a flood is <c>string.Format(flood, i, i / 256, i % 256)</c>, each of a network of its own and all
    /// within one wider network, which signs in so many new devices a minute however many networks it holds.
    /// </summary>
    [Theory]
    [InlineData("2001:db8:5:{0:x}::1", 120, "2001:db8:6::1")]
    [InlineData("2001:db8:{0:x}::1", 600, "2001:db9::1")]
    [InlineData("198.51.100.{0}", 120, "198.51.101.1")]
    [InlineData("203.0.{2}.{1}", 600, "203.1.0.1")]
    public void A_flood_of_sign_ins_from_the_networks_of_one_wider_network_uses_up_only_its_sign_ins(
        string flood, int signIns, string neighbour)
    {
        using var server = new RealServer(limits: new() { Proxies = [IPAddress.Loopback] });
        HttpStatusCode SignIn(string device, string from) =>
            server.Send("POST /users", new { Id = device }, forwardedFor: from).Status;

        var answers = Enumerable.Range(0, signIns + 20)
            .Select(caller => SignIn($"device {caller}", string.Format(null, flood, caller, caller / 256, caller % 256)))
            .ToList();
        Assert.Equal(Enumerable.Repeat(HttpStatusCode.OK, signIns), answers[..signIns]);
        Assert.All(answers[signIns..], status => Assert.Equal(HttpStatusCode.TooManyRequests, status));
        Assert.All([neighbour, "2a02:1:2:3::5", "192.0.2.7"], from => Assert.Equal(HttpStatusCode.OK, SignIn($"a player at {from}", from)));
    }

    [Fact]
    public void A_flood_from_one_network_leaves_the_callers_of_every_other_network_their_own_limits()
    {
        using var server = new RealServer(limits: new() { Proxies = [IPAddress.Loopback], MostCallers = 20 });

        // One /48 makes up as many /64s as the server tells apart, and then more, each with a wrong key.
        for (var network = 0; network < 60; network++) server.Send("GET /users/x", key: "", forwardedFor: $"2001:db8:aaaa:{network:x}::1");

        // Its further /64s share the limits of their /48, which they have used up; a new device of any other network signs in.
        Assert.Equal(HttpStatusCode.TooManyRequests, server.Send("POST /users", new { Id = "one more" }, forwardedFor: "2001:db8:aaaa:ffff::1").Status);
        Assert.All(["2a02:1:2:3::5", "198.51.100.20", "::ffff:203.0.113.9"], from => Assert.Equal(
            HttpStatusCode.OK, server.Send("POST /users", new { Id = $"a player at {from}" }, forwardedFor: from).Status));
    }

    [Fact]
    public void A_flood_of_IPv6_networks_leaves_IPv4_callers_told_apart_and_fills_no_more_than_its_share_of_a_table()
    {
        using var server = new RealServer(limits: new() { Proxies = [IPAddress.Loopback], MostCallers = 20, MostCallersOfOneNetwork = 5 });
        HttpStatusCode SignIn(string device, string from) => server.Send("POST /users", new { Id = device }, forwardedFor: from).Status;

        // Keyless calls from more /64s of one /48 than the server tells apart.
        for (var network = 0; network < 60; network++) server.Send("GET /users/x", key: "", forwardedFor: $"2001:db8:aaaa:{network:x}::1");

        // An IPv4 address is still known by itself, not by its /24, and its neighbour's sign-ins are its own.
        Assert.All(Enumerable.Range(0, 30), device => Assert.Equal(HttpStatusCode.OK, SignIn($"at .3 {device}", "198.51.100.3")));
        Assert.Equal(HttpStatusCode.TooManyRequests, SignIn("at .3 one more", "198.51.100.3"));
        Assert.Equal(HttpStatusCode.OK, SignIn("at .4", "198.51.100.4"));

        // The /48 holds only its share of the /64s told apart, so those of another /48 of the same /32 are still told apart.
        Assert.All(Enumerable.Range(0, 30), device => Assert.Equal(HttpStatusCode.OK, SignIn($"at bbbb:1 {device}", "2001:db8:bbbb:1::1")));
        Assert.Equal(HttpStatusCode.TooManyRequests, SignIn("at bbbb:1 one more", "2001:db8:bbbb:1::1"));
        Assert.Equal(HttpStatusCode.OK, SignIn("at bbbb:2", "2001:db8:bbbb:2::1"));
    }

    [Fact]
    public void A_crowd_beyond_the_callers_told_apart_shares_one_limit_and_its_refusals_are_summed_up_in_the_log()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 5, 12, 0, 0, TimeSpan.Zero));
        using var server = new RealServer(limits: new() { Proxies = [IPAddress.Loopback], MostCallers = 20 }, time: clock);
        var player = server.AddPlayer("player", likes: 2);

        // A call's line is written once its answer has gone, so the upload's may come a moment after it.
        WaitForLine(server, $"PUT /api/v1/users/{{id}} account={player} 200");
        var before = server.Log.Lines.Count;

        // Each of the flood's addresses is of a /32 of its own, so its first 20 are told apart by their /64, the next 20 by
        // their /48 and 20 more by their /32; the player's IPv4 address takes none of those tables' room.
        var answers = Enumerable.Range(0, 200)
            .Select(call => server.Send($"GET /users/{player}", key: "", forwardedFor: $"2001:{call:x}::1").Status)
            .ToList();
        Assert.Equal(Enumerable.Repeat(HttpStatusCode.Unauthorized, 20 + 20 + 20 + 30), answers[..90]);
        Assert.All(answers[90..], status => Assert.Equal(HttpStatusCode.TooManyRequests, status));
        Assert.Equal(HttpStatusCode.OK, server.Send($"GET /users/{player}", forwardedFor: "2001:db8:ffff::1").Status);

        // A line for the first refusal of each caller and reason, and once the minute is over, one for the rest of each.
        clock.Advance(TimeSpan.FromMinutes(1));
        var crowd = WaitForLine(server, "with 429");
        Assert.Contains("Refused 109 more calls of the crowd", crowd);
        Assert.Contains("Refused 29 more calls of the crowd", WaitForLine(server, "with 401"));
        WaitForLine(server, $"GET /api/v1/users/{{id}} account={player} 200");
        Assert.Equal(20 + 20 + 20 + 2 + 1 + 2, server.Log.Lines.Count - before);
    }

    private static string WaitForLine(RealServer server, string text)
    {
        var watch = Stopwatch.StartNew();
        while (!server.Log.Lines.Any(line => line.Contains(text, StringComparison.Ordinal)) && watch.Elapsed < Patience) Thread.Sleep(20);
        return Assert.Single(server.Log.Lines, line => line.Contains(text, StringComparison.Ordinal));
    }
}
