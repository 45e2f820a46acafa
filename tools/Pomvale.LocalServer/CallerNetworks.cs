using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Caching.Memory;

namespace Pomvale.LocalServer;

/// <summary>
/// The callers that the limits tell apart by their address. An IPv6 caller is known by its /64, which one line or one
/// host is given whole, and an IPv4 caller by its address. So many networks are told apart at once; while as many have
/// called lately, a further caller is known by the wider network around it, a /48 and then a /32 of IPv6, or a /24 and
/// then a /16 of IPv4, of which again so many are told apart. Only beyond all of them does a caller share one limit with
/// the rest of the crowd. So made-up addresses hold no more memory, and one who makes them up in a network of its own
/// takes the limits of that network alone, rather than those of every new caller.
/// </summary>
internal sealed class CallerNetworks : IDisposable
{
    private const string Crowd = "the crowd beyond the callers told apart";

    /// <summary>
    /// A network is forgotten once it has not called for longer than the limits that count its calls remember them: their
    /// minute, and the seconds that an idle limit is kept.
    /// </summary>
    private static readonly TimeSpan Forgotten = TimeSpan.FromMinutes(2);

    /// <summary>The widths of the networks that a caller is known by, from the narrowest, in bytes of its address.</summary>
    private static readonly int[] IPv6Widths = [8, 6, 4];

    private static readonly int[] IPv4Widths = [4, 3, 2];

    private readonly int most;

    /// <summary>The networks told apart of each width, at most <see cref="most"/> of each.</summary>
    private readonly MemoryCache[] known;

    /// <summary>Whether there is room for one more is weighed and the room taken at once.</summary>
    private readonly Lock turn = new();

    public CallerNetworks(int most)
    {
        this.most = most;
        known = [.. IPv6Widths.Select(_ => new MemoryCache(new MemoryCacheOptions
        {
            SizeLimit = most, ExpirationScanFrequency = TimeSpan.FromSeconds(10),
        }))];
    }

    /// <summary>Whom the limits count a call from this address against: its network, a wider one, or the crowd.</summary>
    /// <param name="wider">
    /// How many widths wider than its own network a limit knows the caller by: 1 for the network around it, a /48 or a /24,
    /// and 2 for the widest, a /32 or a /16. Those are the networks told apart for callers beyond the narrower ones as well.
    /// </param>
    public string Of(IPAddress address, int wider = 0)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        var widths = address.AddressFamily == AddressFamily.InterNetworkV6 ? IPv6Widths : IPv4Widths;
        lock (turn)
        {
            foreach (var (networks, width) in known.Zip(widths).Skip(wider))
            {
                var network = $"address {NetworkOf(address, width)}";
                if (networks.TryGetValue(network, out _)) return network;
                if (networks.Count >= most) continue;

                networks.Set(network, true, new MemoryCacheEntryOptions { Size = 1, SlidingExpiration = Forgotten });
                return network;
            }

            return Crowd;
        }
    }

    public void Dispose()
    {
        foreach (var networks in known) networks.Dispose();
    }

    /// <summary>The network of the address whose first so many bytes it shares.</summary>
    private static IPNetwork NetworkOf(IPAddress address, int bytesKept)
    {
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(bytesKept).Clear();
        return new(new IPAddress(bytes), bytesKept * 8);
    }
}
