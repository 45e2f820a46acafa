using System.Net;

namespace Pomvale.LocalServer;

/// <summary>
/// Every limit of the server: what it holds at once, how long it waits on a caller, what it counts over a minute, and the
/// proxies whose word it takes for a caller's address. Whatever goes beyond a limit is refused or dropped, so that no crowd
/// can take the process down. Each limit is one member, in groups by what it bounds.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>The longest id of an identity at a provider, whose own ids are far shorter; a longer one gets 400.</summary>
    public const int LongestIdentityAtProvider = 256;

    // Connections.

    /// <summary>Open connections; the server holds fewer where the files that the process may open leave no room for
    /// them beside the database's and the runtime's.</summary>
    public int MostConnections { get; init; } = 500;

    /// <summary>How long a new connection may take to send a call's headers.</summary>
    public TimeSpan HeadersTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a connection may stay idle before its first call and between calls.</summary>
    public TimeSpan KeepAliveTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Of the connections, the share that the calls from one address, under way or waiting, may hold at once; beyond it they
    /// are refused with 429 and their connections closed. An address is the connection's, or the caller's behind a named
    /// proxy, so without one every caller is the proxy's.
    /// </summary>
    public double ShareOfConnectionsPerAddress { get; init; } = 0.1;

    /// <summary>The same share for the calls from the network around an address, a /48 or a /24.</summary>
    public double ShareOfConnectionsPerNetwork { get; init; } = 0.25;

    // Bodies and answers.

    /// <summary>
    /// The largest body of an upload. The game escapes a save's quotes and every letter beyond ASCII, so a save of 1 MiB
    /// may need several.
    /// </summary>
    public int LargestBodyBytes { get; init; } = 8 * 1024 * 1024;

    /// <summary>The largest body of any call but an upload, which carries a few short texts.</summary>
    public int LargestSmallBodyBytes { get; init; } = 64 * 1024;

    /// <summary>Bytes a second that a body must come in with, and an answer be read with, after a grace of five seconds.</summary>
    public int SlowestBytesPerSecond { get; init; } = 4096;

    /// <summary>
    /// How long a large body may take to come whole once its turn has come, however steadily it comes: beyond it, the call is
    /// refused with 408 and its turn goes to the next.
    /// </summary>
    public TimeSpan LargeBodyTime { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>
    /// How long a large answer, such as a full read, may take to go whole once its turn has come, however steadily it is
    /// read: beyond it, its connection is closed and its turn goes to the next.
    /// </summary>
    public TimeSpan LargeAnswerTime { get; init; } = TimeSpan.FromSeconds(20);

    // Calls under way, and the turns that they wait for.

    /// <summary>Calls under way at once for one account, or for one address of callers that prove no account; more wait.</summary>
    public int CallsPerCaller { get; init; } = 2;

    /// <summary>
    /// Calls that may wait for their turn, for one caller, and again for one address's large turns; beyond it they are refused
    /// with 429.
    /// </summary>
    public int WaitingPerCaller { get; init; } = 4;

    /// <summary>How long a call may wait for its turns in all; beyond it, it is refused with 503 and "Retry-After".</summary>
    public TimeSpan LongestWait { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Calls with a large body, such as uploads, under way at once in all, which bounds what they hold; more wait.</summary>
    public int LargeBodiesInAll { get; init; } = 8;

    /// <summary>
    /// Calls with a large answer, such as full reads, under way at once in all; more wait. They have turns of their own, so
    /// that no upload, however slow, keeps a player from reading a save.
    /// </summary>
    public int LargeAnswersInAll { get; init; } = 8;

    /// <summary>Of either kind of large turns, those that the calls from one address may hold at once; more wait.</summary>
    public int LargeTurnsPerAddress { get; init; } = 2;

    /// <summary>
    /// Of either kind of large turns, those that the calls from the network around an address, a /48 or a /24, may hold at
    /// once; more wait. So the callers of one network leave the other half of the turns to everyone else.
    /// </summary>
    public int LargeTurnsPerNetwork { get; init; } = 4;

    // Counted over a minute.

    /// <summary>
    /// Calls refused for a wrong key or secret, or for a secret that does not prove an identity or an account, from one
    /// account, or from one address for the calls that prove no account.
    /// </summary>
    public int RefusalsPerMinute { get; init; } = 30;

    /// <summary>New sign-ins from one caller's network, a /64 or an IPv4 address.</summary>
    public int SignInsPerMinute { get; init; } = 30;

    /// <summary>New sign-ins from the network around a caller, a /48 or a /24, which a household, an office or a school has
    /// to itself.</summary>
    public int SignInsPerMinuteOfNetwork { get; init; } = 120;

    /// <summary>New sign-ins from the widest network around a caller, a /32 or a /16, which a provider shares among its
    /// customers.</summary>
    public int SignInsPerMinuteOfWiderNetwork { get; init; } = 600;

    // Callers told apart.

    /// <summary>
    /// Networks of callers that prove no account whose limits are kept apart at once, each for two minutes after its last
    /// call; beyond them, further callers count as their wider networks, of which as many again are kept apart at each
    /// width, and beyond those they share one limit. This bounds what a crowd of made-up addresses holds.
    /// </summary>
    public int MostCallers { get; init; } = 10_000;

    /// <summary>
    /// Of the networks told apart at one width, those within one network of the next width; further callers of that
    /// network count as it, so that the /64s of one /48, or the addresses of one /24, fill no more than this of the table.
    /// </summary>
    public int MostCallersOfOneNetwork { get; init; } = 1_000;

    // Identities and links.

    /// <summary>
    /// Identities at a provider whose wrong secrets are counted at once, each until a day passes with no try at it, and
    /// proofs under way; beyond them, an identity that has no count is not weighed, so that a crowd of guesses cannot make
    /// the server forget the count of one. This bounds what guesses at made-up identities hold.
    /// </summary>
    public int MostGuessedIdentities { get; init; } = 10_000;

    /// <summary>Links that one account may make in an hour, each of which stretches a secret; beyond them, 429.</summary>
    public int LinksPerAccountPerHour { get; init; } = 10;

    /// <summary>
    /// Secrets of identities stretched or weighed at once, a few hundredths of a second of a core each; more wait, so that
    /// links from any number of accounts leave the other cores to every other call.
    /// </summary>
    public int StretchesAtOnce { get; init; } = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>Links that may wait for a stretch; beyond them, 503 with "Retry-After".</summary>
    public int StretchesWaiting { get; init; } = 32;

    // Proxies.

    /// <summary>
    /// The proxies in front of the server, whose "X-Forwarded-For" names the caller's address. None by default, since a
    /// caller could otherwise name any address and escape every limit of its own.
    /// </summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];
}
