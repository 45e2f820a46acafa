using System.Globalization;
using System.Net;
using System.Security.Claims;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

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

    /// <summary>
    /// What a call holds, its body or its answer above all, is bounded by the calls under way: so many for each caller, and
    /// so many large bodies, and apart from them so many large answers, in all, of which one address has only its share.
    /// The rest wait their turn without reading a byte of their bodies. A sign-in that has its turn is then counted against
    /// each of its networks, the narrowest first, so that one refused by its own network's limit takes nothing of the wider
    /// networks' ones.
    /// </summary>
    public PartitionedRateLimiter<HttpContext> Chain() => PartitionedRateLimiter.CreateChained(
    [
        PartitionedRateLimiter.Create<HttpContext, string>(context => RateLimitPartition.GetConcurrencyLimiter(
            CallerOf(context),
            _ => new() { PermitLimit = limits.CallsPerCaller, QueueLimit = limits.WaitingPerCaller })),
        PartitionedRateLimiter.Create<HttpContext, string>(context => LargeTurnOf(context) is { } turn
            ? RateLimitPartition.GetConcurrencyLimiter(
                $"{turn} from {callers.Of(AddressOf(context))}",
                _ => new() { PermitLimit = limits.LargeTurnsPerAddress, QueueLimit = limits.MostConnections })
            : RateLimitPartition.GetNoLimiter("")),
        PartitionedRateLimiter.Create<HttpContext, string>(context => LargeTurnOf(context) is { } turn
            ? RateLimitPartition.GetConcurrencyLimiter(
                turn,
                _ => new()
                {
                    PermitLimit = turn == LargeBodies ? limits.LargeBodiesInAll : limits.LargeAnswersInAll,
                    QueueLimit = limits.MostConnections,
                })
            : RateLimitPartition.GetNoLimiter("")),
        .. new[] { limits.SignInsPerMinute, limits.SignInsPerMinuteOfNetwork, limits.SignInsPerMinuteOfWiderNetwork }.Select(
            (permits, wider) => PartitionedRateLimiter.Create<HttpContext, string>(context => IsSignUp(context)
                ? RateLimitPartition.GetFixedWindowLimiter(callers.Of(AddressOf(context), wider), _ => PerMinute(permits))
                : RateLimitPartition.GetNoLimiter(""))),
    ]);

    /// <summary>Calls refused for a wrong key or secret, counted by caller.</summary>
    public PartitionedRateLimiter<string> Refusals() => PartitionedRateLimiter.Create<string, string>(
        caller => RateLimitPartition.GetFixedWindowLimiter(caller, _ => PerMinute(limits.RefusalsPerMinute)));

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
