using System.Net;
using System.Net.Sockets;

// The game server compiles this file too, so that it refuses to store the very addresses that the game refuses to fetch.
#if LOCAL_SERVER
namespace Pomvale.LocalServer;
#else
namespace Pomvale.Engine.Web;
#endif

/// <summary>Tells the addresses of the open internet from those of this computer, the networks around it and every
/// other range that is set aside for a special purpose.</summary>
public static class PublicAddresses
{
    private const string OnThisComputer = "The address is on this computer";

    /// <summary>
    /// The special-purpose ranges of IPv4 and IPv6: this network, private and shared networks, loopback, link-local,
    /// protocol assignments, documentation and benchmarking, relays and translators, multicast, reserved and broadcast.
    /// An IPv6 address outside global unicast (2000::/3) is never public either.
    /// </summary>
    private static readonly IPNetwork[] Special =
    [
        .. new[]
        {
            "0.0.0.0/8", "10.0.0.0/8", "100.64.0.0/10", "127.0.0.0/8", "169.254.0.0/16", "172.16.0.0/12", "192.0.0.0/24",
            "192.0.2.0/24", "192.31.196.0/24", "192.52.193.0/24", "192.88.99.0/24", "192.168.0.0/16", "192.175.48.0/24",
            "198.18.0.0/15", "198.51.100.0/24", "203.0.113.0/24", "224.0.0.0/4", "240.0.0.0/4",
            "2001::/23", "2001:db8::/32", "2002::/16", "2620:4f:8000::/48", "3fff::/20",
        }.Select(range => IPNetwork.Parse(range)),
    ];

    private static readonly IPNetwork GlobalUnicast = IPNetwork.Parse("2000::/3");

    /// <summary>
    /// Why the address may not be fetched as a public one; null when it may, as far as its text shows. The host is judged
    /// as a resolver reads it: mapped to ASCII as an international name is (so that full-width letters and other dots count
    /// as the plain ones, where the process has Unicode's tables), without the dot that may end a full name, and whatever
    /// its case. Every name under "localhost" is this computer.
    /// </summary>
    public static string? Refusal(Uri address)
    {
        if (address.Scheme != "https") return "Only https addresses are fetched";
        var host = address.IdnHost.TrimEnd('.').ToLowerInvariant();
        if (host == "localhost" || host.EndsWith(".localhost", StringComparison.Ordinal)) return OnThisComputer;
        if (!IPAddress.TryParse(host, out var ip)) return null;
        if (IPAddress.IsLoopback(ip.IsIPv4MappedToIPv6 ? ip.MapToIPv4() : ip)) return OnThisComputer;
        return IsPublic(ip) ? null : "The address is on a private network";
    }

    /// <summary>Whether an address lies outside every special-purpose range. An IPv4 address written as IPv6 is judged
    /// as the IPv4 address that it is.</summary>
    public static bool IsPublic(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily == AddressFamily.InterNetworkV6 && !GlobalUnicast.Contains(address)) return false;
        return !Special.Any(range => range.Contains(address));
    }
}
