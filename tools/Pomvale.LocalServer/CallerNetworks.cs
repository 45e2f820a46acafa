using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Caching.Memory;

namespace Pomvale.LocalServer;

/// <summary>
/// The callers that the limits tell apart by their address. An IPv6 caller is known by its /64, which one line or one
/// host is given whole, and an IPv4 caller by its address. So many networks are told apart at once; while as many have
/// called lately, a further caller is known by the wider network around it, a /48 and then a /32 of IPv6, or a /24 and
/// then a /16 of IPv4, of which again so many are told apart. Only beyond all of them does a caller share one limit with
/// the rest of the crowd. Each family has tables of its own, and one network fills only its share of the table of the
/// narrower networks within it, beyond which its further callers are known by it. So made-up addresses hold no more
/// memory, and one who makes them up in a network of its own takes the limits of that network alone, rather than those
/// of every new caller.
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
    private readonly int share;

    /// <summary>The networks told apart of each width, for each family.</summary>
    private readonly Table[] ipv6;

    private readonly Table[] ipv4;

    /// <summary>Whether there is room for one more is weighed and the room taken at once.</summary>
    private readonly Lock turn = new();

    /// <param name="most">Networks told apart at each width of each family.</param>
    /// <param name="share">Of those, the networks within one network of the next width.</param>
    public CallerNetworks(int most, int share)
    {
        this.most = most;
        this.share = share;
        ipv6 = [.. IPv6Widths.Select(_ => new Table(most))];
        ipv4 = [.. IPv4Widths.Select(_ => new Table(most))];
    }

    /// <summary>Whom the limits count a call from this address against: its network, a wider one, or the crowd.</summary>
    /// <param name="wider">
    /// How many widths wider than its own network a limit knows the caller by: 1 for the network around it, a /48 or a /24,
    /// and 2 for the widest, a /32 or a /16. Those are the networks told apart for callers beyond the narrower ones as well.
    /// </param>
    public string Of(IPAddress address, int wider = 0)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        var (tables, widths) = address.AddressFamily == AddressFamily.InterNetworkV6 ? (ipv6, IPv6Widths) : (ipv4, IPv4Widths);
        lock (turn)
        {
            for (var width = wider; width < widths.Length; width++)
            {
                var table = tables[width];
                var network = $"address {NetworkOf(address, widths[width])}";
                if (table.Networks.TryGetValue(network, out _)) return network;
                if (table.Networks.Count >= most) continue;

                var around = width + 1 < widths.Length ? NetworkOf(address, widths[width + 1]).ToString() : "";
                var within = table.Within.GetValueOrDefault(around);
                if (around != "" && within >= share) continue;

                table.Within[around] = within + 1;
                var entry = new MemoryCacheEntryOptions { Size = 1, SlidingExpiration = Forgotten };
                entry.RegisterPostEvictionCallback((_, _, _, _) => Forget(table, around));
                table.Networks.Set(network, true, entry);
                return network;
            }

            return Crowd;
        }
    }

    public void Dispose()
    {
        foreach (var table in ipv6.Concat(ipv4)) table.Networks.Dispose();
    }

    private void Forget(Table table, string around)
    {
        lock (turn)
        {
            if (table.Within.GetValueOrDefault(around) > 1) table.Within[around]--;
            else table.Within.Remove(around);
        }
    }

    /// <summary>The network of the address whose first so many bytes it shares.</summary>
    private static IPNetwork NetworkOf(IPAddress address, int bytesKept)
    {
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(bytesKept).Clear();
        return new(new IPAddress(bytes), bytesKept * 8);
    }

    /// <summary>The networks of one width told apart, at most so many, and how many of them each wider network holds.</summary>
    private sealed class Table(int most)
    {
        public MemoryCache Networks { get; } = new(new MemoryCacheOptions
        {
            SizeLimit = most,
            ExpirationScanFrequency = TimeSpan.FromSeconds(10),
        });

        public Dictionary<string, int> Within { get; } = [];
    }
}
