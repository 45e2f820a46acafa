using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Caching.Memory;

namespace Pomvale.LocalServer;

/// <summary>
/// The callers that the limits tell apart by their address. An IPv6 caller is known by its /64, which one line or one
/// host is given whole, and an IPv4 caller by its address. So many networks are told apart at once; while as many have
/// called lately, any other shares one limit with the rest of the crowd, so that made-up addresses hold no more.
/// </summary>
internal sealed class CallerNetworks(int most) : IDisposable
{
    private const string Crowd = "the crowd beyond the callers told apart";

    /// <summary>
    /// A network is forgotten once it has not called for longer than the limits that count its calls remember them: their
    /// minute, and the seconds that an idle limit is kept.
    /// </summary>
    private static readonly TimeSpan Forgotten = TimeSpan.FromMinutes(2);

    private readonly MemoryCache known = new(new MemoryCacheOptions { SizeLimit = most, ExpirationScanFrequency = TimeSpan.FromSeconds(10) });

    /// <summary>Whether there is room for one more is weighed and the room taken at once.</summary>
    private readonly Lock turn = new();

    /// <summary>The network of an address, as the limits count it.</summary>
    private static IPNetwork NetworkOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return new(address, 32);

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return new(new IPAddress(bytes), 64);
    }

    /// <summary>Whom the limits count a call from this address against: its network, or the crowd.</summary>
    public string Of(IPAddress address)
    {
        var network = $"address {NetworkOf(address)}";
        lock (turn)
        {
            if (known.TryGetValue(network, out _)) return network;
            if (known.Count >= most) return Crowd;

            known.Set(network, true, new MemoryCacheEntryOptions { Size = 1, SlidingExpiration = Forgotten });
            return network;
        }
    }

    public void Dispose() => known.Dispose();
}
