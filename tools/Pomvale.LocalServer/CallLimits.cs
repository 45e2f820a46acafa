using System.Globalization;
using System.Net;
using System.Security.Claims;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Pomvale.LocalServer;

/// <summary>
/// Whom a call counts against, and the limiters that it passes in turn before it is let on: the calls under way, the turns
/// of large bodies and answers, and the sign-ins of each network.
/// </summary>
internal sealed class CallLimits(ServerLimits limits, CallerNetworks callers)
{
    private const string LargeBodies = "large bodies";
    private const string LargeAnswers = "large answers";

    /// <summary>The caller's address: the connection's, or the one that a named proxy gave for it.</summary>
    public static IPAddress AddressOf(HttpContext context) => context.Connection.RemoteIpAddress ?? IPAddress.None;

    /// <summary>
    /// Whom a call's limits count against: the account whose secret it proved, so that players behind one address do not
    /// share them, or else its address's network.
    /// </summary>
    public string CallerOf(HttpContext context) =>
        context.User.FindFirstValue(ClaimTypes.NameIdentifier) is { } account ? $"account {account}" : callers.Of(AddressOf(context));

    /// <summary>The connections that the server holds at once, of which each address has its share.</summary>
    public int MostConnections { get; set; } = limits.MostConnections;

    /// <summary>
    /// What a call holds, its connection, its body or its answer, is bounded by the calls under way and waiting: so many of
    /// the connections for each address and the network around it; so many calls for each caller; and so many large bodies,
    /// and apart from them so many large answers, in all, of which one address has only its share. The rest wait their turn
    /// without reading a byte of their bodies, each queue short and no wait longer than the longest. A sign-in that has its
    /// turn is then counted against each of its networks, the narrowest first, so that one refused by its own network's
    /// limit takes nothing of the wider networks' ones.
    /// </summary>
    public PartitionedRateLimiter<HttpContext> Chain() => new WaitingDeadline(PartitionedRateLimiter.CreateChained(
    [
        .. new[] { limits.ShareOfConnectionsPerAddress, limits.ShareOfConnectionsPerNetwork }.Select(
            (share, wider) => PartitionedRateLimiter.Create<HttpContext, string>(context => RateLimitPartition.GetConcurrencyLimiter(
                $"connections of {callers.Of(AddressOf(context), wider)}",
                _ => new() { PermitLimit = Math.Max(1, (int)(MostConnections * share)), QueueLimit = 0 }))),
        PartitionedRateLimiter.Create<HttpContext, string>(context => RateLimitPartition.GetConcurrencyLimiter(
            CallerOf(context),
            _ => new() { PermitLimit = limits.CallsPerCaller, QueueLimit = limits.WaitingPerCaller })),
        .. new[] { limits.LargeTurnsPerAddress, limits.LargeTurnsPerNetwork }.Select(
            (permits, wider) => PartitionedRateLimiter.Create<HttpContext, string>(context => LargeTurnOf(context) is { } turn
                ? RateLimitPartition.GetConcurrencyLimiter(
                    $"{turn} from {callers.Of(AddressOf(context), wider)}",
                    _ => new() { PermitLimit = permits, QueueLimit = limits.WaitingPerCaller })
                : RateLimitPartition.GetNoLimiter(""))),

        // Only the calls that hold one of their network's turns wait here, so this queue too is short for each network.
        PartitionedRateLimiter.Create<HttpContext, string>(context => LargeTurnOf(context) is { } turn
            ? RateLimitPartition.GetConcurrencyLimiter(
                turn,
                _ => new()
                {
                    PermitLimit = turn == LargeBodies ? limits.LargeBodiesInAll : limits.LargeAnswersInAll,
                    QueueLimit = MostConnections,
                })
            : RateLimitPartition.GetNoLimiter("")),
        .. new[] { limits.SignInsPerMinute, limits.SignInsPerMinuteOfNetwork, limits.SignInsPerMinuteOfWiderNetwork }.Select(
            (permits, wider) => PartitionedRateLimiter.Create<HttpContext, string>(context => IsSignUp(context)
                ? RateLimitPartition.GetFixedWindowLimiter(callers.Of(AddressOf(context), wider), _ => PerMinute(permits))
                : RateLimitPartition.GetNoLimiter(""))),
    ]), limits.LongestWait);

    /// <summary>Calls refused for a wrong key or secret, counted by caller.</summary>
    public PartitionedRateLimiter<string> Refusals() => PartitionedRateLimiter.Create<string, string>(
        caller => RateLimitPartition.GetFixedWindowLimiter(caller, _ => PerMinute(limits.RefusalsPerMinute)));

    /// <summary>
    /// A call that waited too long for its turn is told that the server is busy; one refused by a limit that counts calls
    /// over a window, when to come back; one refused by the calls under way, to come back in a moment. A call that a limiter
    /// refused has not been read, so its connection is closed rather than kept for a body that nobody reads: Kestrel would
    /// read the rest of it to keep the connection, and the body's own limit, which is nothing now, makes it close at once.
    /// </summary>
    public static Task Refuse(HttpContext context, RateLimitLease lease)
    {
        context.Response.Headers.Connection = "close";
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } body) body.MaxRequestBodySize = 0;
        if (lease is WaitingDeadline.TooLong waited)
        {
            context.Response.Headers.RetryAfter = Seconds(waited.Wait);
            return Routes.Refuse(context, StatusCodes.Status503ServiceUnavailable, string.Create(
                CultureInfo.InvariantCulture, $"The call waited {waited.Wait.TotalSeconds:0.#} seconds for its turn; try again later."));
        }

        return TooMany(context, lease);
    }

    /// <summary>A limit that counts calls over a window says when to come back; one of the calls under way, in a moment.</summary>
    public static Task TooMany(HttpContext context, RateLimitLease lease)
    {
        var counted = lease.TryGetMetadata(MetadataName.RetryAfter, out var after);
        context.Response.Headers.RetryAfter = Seconds(counted ? after : TimeSpan.FromSeconds(1));
        return Routes.Refuse(context, StatusCodes.Status429TooManyRequests, counted
            ? "Too many calls have been refused or made; try again later."
            : "Too many calls are under way; try again in a moment.");
    }

    /// <summary>What "Retry-After" says of a wait: whole seconds, and at least one.</summary>
    public static string Seconds(TimeSpan wait) =>
        Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);

    private static FixedWindowRateLimiterOptions PerMinute(int permits) =>
        new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1), QueueLimit = 0, AutoReplenishment = true };

    /// <summary>A body of unknown length may be large too.</summary>
    private bool HasLargeBody(HttpRequest request) =>
        (HttpMethods.IsPut(request.Method) || HttpMethods.IsPost(request.Method))
        && (request.ContentLength is not { } length || length > limits.LargestSmallBodyBytes);

    /// <summary>Which of the large turns a call waits for, if it waits for one.</summary>
    private string? LargeTurnOf(HttpContext context) =>
        HasLargeBody(context.Request) ? LargeBodies : HasLargeAnswer(context) ? LargeAnswers : null;

    private static bool HasLargeAnswer(HttpContext context) => context.GetEndpoint()?.Metadata.GetMetadata<LargeAnswer>() is not null;

    private static bool IsSignUp(HttpContext context) => context.GetEndpoint()?.Metadata.GetMetadata<SignUp>() is not null;
}

/// <summary>Waiting for the turns of a call ends at a deadline, so that no queue holds a connection for long.</summary>
internal sealed class WaitingDeadline(PartitionedRateLimiter<HttpContext> turns, TimeSpan longest) : PartitionedRateLimiter<HttpContext>
{
    public override RateLimiterStatistics? GetStatistics(HttpContext resource) => turns.GetStatistics(resource);

    protected override RateLimitLease AttemptAcquireCore(HttpContext resource, int permitCount) =>
        turns.AttemptAcquire(resource, permitCount);

    protected override async ValueTask<RateLimitLease> AcquireAsyncCore(
        HttpContext resource, int permitCount, CancellationToken cancellationToken)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        deadline.CancelAfter(longest);
        try
        {
            return await turns.AcquireAsync(resource, permitCount, deadline.Token);
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            return new TooLong(longest);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) turns.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>The turns did not come within the wait.</summary>
    public sealed class TooLong(TimeSpan wait) : RateLimitLease
    {
        public TimeSpan Wait => wait;

        public override bool IsAcquired => false;

        public override IEnumerable<string> MetadataNames => [];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = null;
            return false;
        }
    }
}
