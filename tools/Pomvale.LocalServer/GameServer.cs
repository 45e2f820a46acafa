using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Timeouts;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;
using Microsoft.Extensions.Options;

namespace Pomvale.LocalServer;

/// <summary>
/// A running game server. It listens on loopback only, answers nobody who lacks its key, and tells each account's calls
/// only to that account.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>A key that anyone could guess in a day is no key.</summary>
    public const int ShortestKey = 16;

    /// <summary>Marks a call whose answer was cut, for the log.</summary>
    private const string AnswerCut = "AnswerCut";

    private readonly WebApplication web;
    private readonly AccountStore store;
    private readonly byte[] apiKey;
    private readonly ILogger access;
    private readonly ILogger errors;
    private readonly IdentityLocks identityLocks;
    private readonly LinkLimits linkLimits;
    private readonly CallerNetworks callers;
    private readonly CallLimits calls;
    private readonly RefusalLog refusalLog;
    private readonly PartitionedRateLimiter<string> refusals;
    private readonly TimeProvider time;
    private int toldOfForwarding;
    private int connectionsHeld;
    private long toldFullAt = long.MinValue;

    /// <summary>The sockets that the server holds at once, those that Kestrel refuses and closes too; null for no bound.</summary>
    private int? acceptedAtMost;

    private GameServer(
        string database, string apiKey, int port, ILoggerProvider? log, long largestDatabaseBytes, bool newDatabase,
        ServerLimits limits, TimeProvider time)
    {
        this.apiKey = Encoding.UTF8.GetBytes(apiKey);
        this.time = time;
        identityLocks = new(time, limits.MostGuessedIdentities);
        linkLimits = new(limits);
        callers = new(limits.MostCallers, limits.MostCallersOfOneNetwork);
        calls = new(limits, callers);
        refusals = calls.Refusals();
        try
        {
            store = AccountStore.Open(database, largestDatabaseBytes, newDatabase, time);
        }
        catch
        {
            refusals.Dispose();
            identityLocks.Dispose();
            linkLimits.Dispose();
            callers.Dispose();
            throw;
        }

        web = Build(port, log, limits);
        access = web.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Pomvale.LocalServer.Access");
        errors = web.Services.GetRequiredService<ILoggerFactory>().CreateLogger<GameServer>();
        refusalLog = new(access, time);
        // Kestrel's options are made as the server is built, and read once it listens: the files that the framework holds
        // are open by now.
        var kestrel = web.Services.GetRequiredService<IOptions<Microsoft.AspNetCore.Server.Kestrel.Core.KestrelServerOptions>>().Value;
        var files = FileLimit.OfThisProcess();
        kestrel.Limits.MaxConcurrentConnections = calls.MostConnections = ConnectionsWithin(files, limits.MostConnections);
        acceptedAtMost = files is var (limit, open) ? Math.Max(calls.MostConnections, FileLimit.Accepted(limit, open)) : null;
        if (store.BegunAnew is { } lost)
        {
            errors.LogWarning(
                "The database was {Lost}, and as told it begins again with no accounts; the copies stay: {Copies}",
                lost, string.Join(", ", store.Copies.All().Select(kept => kept.Path)));
        }

        web.Use((context, next) => NoticeForwarding(context, next, limits.Proxies));
        if (limits.Proxies.Count > 0) web.UseForwardedHeaders(Forwarding(limits.Proxies));
        web.UseRouting();
        web.Use(Guard);
        web.UseAuthentication();
        web.Use(Gate);
        web.UseRateLimiter();

        // A body's or an answer's time begins once the call has its turns.
        web.UseRequestTimeouts();
        web.UseAuthorization();
        new Routes(store, identityLocks, linkLimits, limits).Map(web);
    }

    /// <summary>Scheme, host and port, as the game's setting wants them.</summary>
    public string Address => web.Urls.Single();

    /// <param name="database">The SQLite file; it is made if it is missing.</param>
    /// <param name="apiKey">What every call must carry in "x-api-key", at least <see cref="ShortestKey"/> letters.</param>
    /// <param name="port">0 takes any free one.</param>
    /// <param name="log">Where the access log and the errors go; the console if null.</param>
    /// <param name="largestDatabaseBytes">Beyond this, as on a full disk, calls that would write are refused with 507.</param>
    /// <param name="newDatabase">Whether a missing or empty database may be begun anew although copies of it are kept.</param>
    /// <param name="limits">What the server holds at once, and whom it believes about a caller's address.</param>
    /// <param name="time">
    /// The clock of what the server holds over minutes and hours, and of the time in the names of the database's copies; the
    /// system's if null.
    /// </param>
    /// <exception cref="ArgumentException">The key is too short, or a proxy is named from which no call can come.</exception>
    /// <exception cref="InvalidDataException">The database is damaged, or missing while its copies are kept.</exception>
    public static async Task<GameServer> Start(
        string database,
        string apiKey,
        int port = 0,
        ILoggerProvider? log = null,
        long largestDatabaseBytes = long.MaxValue,
        bool newDatabase = false,
        ServerLimits? limits = null,
        TimeProvider? time = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(apiKey);
        if (apiKey.Length < ShortestKey)
        {
            throw new ArgumentException($"The key must be at least {ShortestKey} letters.");
        }

        limits ??= new();
        if (limits.Proxies.FirstOrDefault(proxy => !CanReach(proxy)) is { } unreachable)
        {
            throw new ArgumentException(
                $"--proxy {unreachable} can never reach the server, which listens on {IPAddress.Loopback} alone; name the address " +
                $"that the proxy connects from, {IPAddress.Loopback} unless it binds another of 127.0.0.0/8.");
        }

        var server = new GameServer(
            database, apiKey, port, log, largestDatabaseBytes, newDatabase, limits, time ?? TimeProvider.System);
        try
        {
            await server.web.StartAsync();
            server.KeepCopy();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdown(CancellationToken stop) => web.WaitForShutdownAsync(stop);

    public async ValueTask DisposeAsync()
    {
        refusalLog.Dispose();
        await web.DisposeAsync();
        store.Dispose();
        refusals.Dispose();
        identityLocks.Dispose();
        linkLimits.Dispose();
        callers.Dispose();
    }

    /// <summary>The web server with its logging, its services and Kestrel's limits, before anything handles a call.</summary>
    private WebApplication Build(int port, ILoggerProvider? log, ServerLimits limits)
    {
        // The empty builder reads no configuration, so nothing in the environment can add an address to listen on.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);

        // Kestrel writes a line for every connection that it refuses beyond the limit, so a crowd would fill the log.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);
        builder.Logging.AddFilter(typeof(AccountSecretHandler).FullName, LogLevel.Warning);

        // A body that did not come in time is a line of the access log, as any refusal is, rather than a stack trace.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Http.Timeouts", LogLevel.Error);
        if (log is not null) builder.Logging.AddProvider(log);
        else builder.Logging.AddSimpleConsole(console =>
        {
            console.SingleLine = true;
            console.UseUtcTimestamp = true;
            console.TimestampFormat = "yyyy-MM-dd'T'HH:mm:ss.fff'Z' ";
            console.ColorBehavior = LoggerColorBehavior.Disabled;
        });

        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton(store);
        // The core of authentication alone: the whole of it brings data protection, which would write a key of its own in the
        // clear into the user's home at every start, for cookies that the server never sets.
        builder.Services.AddWebEncoders().AddSingleton(TimeProvider.System);
        new AuthenticationBuilder(builder.Services.AddAuthenticationCore(scheme => scheme.DefaultScheme = AccountSecretHandler.Name))
            .AddScheme<AuthenticationSchemeOptions, AccountSecretHandler>(AccountSecretHandler.Name, null);
        builder.Services.AddAuthorizationBuilder().AddPolicy(AccountSecretHandler.OwnerOnly, AccountSecretHandler.Require);
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.GlobalLimiter = calls.Chain();
            limiter.OnRejected = (rejected, _) => new(CallLimits.Refuse(rejected.HttpContext, rejected.Lease));
        });
        builder.Services.AddRequestTimeouts(timeouts =>
        {
            timeouts.AddPolicy(Routes.LargeBody, LargeBodyTime(limits.LargeBodyTime));
            timeouts.AddPolicy(Routes.LargeAnswerTime, limits.LargeAnswerTime);
        });
        builder.WebHost.UseKestrelCore();
        builder.Services.AddSingleton<IConnectionListenerFactory>(services => new AcceptGate(
            new SocketTransportFactory(
                services.GetRequiredService<IOptions<SocketTransportOptions>>(), services.GetRequiredService<ILoggerFactory>()),
            () => acceptedAtMost));
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port, listen => listen.Use(next => connection => Hold(connection, next)));

            // Beyond these a connection is refused or dropped, so that idle or slow ones cannot take every file and
            // every byte of memory of the process.
            kestrel.Limits.MaxConcurrentConnections = limits.MostConnections;
            kestrel.Limits.RequestHeadersTimeout = limits.HeadersTimeout;
            kestrel.Limits.KeepAliveTimeout = limits.KeepAliveTimeout;
            kestrel.Limits.MinRequestBodyDataRate = new(limits.SlowestBytesPerSecond, TimeSpan.FromSeconds(5));
            kestrel.Limits.MinResponseDataRate = new(limits.SlowestBytesPerSecond, TimeSpan.FromSeconds(5));
            kestrel.Limits.MaxRequestBodySize = limits.LargestBodyBytes;
        });

        return builder.Build();
    }

    /// <summary>
    /// Counts the connections that the server holds, which Kestrel's limit lets in, and says in the log, at most once a
    /// minute, when it holds as many as it may, since further ones are then refused without a word.
    /// </summary>
    private async Task Hold(Microsoft.AspNetCore.Connections.ConnectionContext connection, Microsoft.AspNetCore.Connections.ConnectionDelegate next)
    {
        try
        {
            if (Interlocked.Increment(ref connectionsHeld) >= calls.MostConnections) TellFull();
            await next(connection);
        }
        finally
        {
            Interlocked.Decrement(ref connectionsHeld);
        }
    }

    private void TellFull()
    {
        var now = time.GetTimestamp();
        var last = Interlocked.Read(ref toldFullAt);
        if (last != long.MinValue && time.GetElapsedTime(last, now) < TimeSpan.FromMinutes(1)) return;
        if (Interlocked.CompareExchange(ref toldFullAt, now, last) != last) return;

        errors.LogWarning(
            "The server holds the {Connections} connections that it may, and refuses further ones until some close; this is " +
            "said at most once a minute",
            calls.MostConnections);
    }

    /// <summary>A large body that has not come whole in its time is refused with 408, and the rest of it is not waited for.</summary>
    private static RequestTimeoutPolicy LargeBodyTime(TimeSpan time) => new()
    {
        Timeout = time,
        TimeoutStatusCode = StatusCodes.Status408RequestTimeout,
        WriteTimeoutResponse = context =>
        {
            context.Response.Headers.Connection = "close";
            return Routes.Refuse(context, StatusCodes.Status408RequestTimeout, string.Create(
                CultureInfo.InvariantCulture, $"The body did not come whole within {time.TotalSeconds:0} seconds."));
        },
    };

    /// <summary>Only a start that serves keeps a copy, so one that cannot listen on its port changes none of them.</summary>
    private void KeepCopy()
    {
        store.KeepCopy();
        if (store.Copy is { } copy) errors.LogInformation("The database is sound, and a copy of it is {Copy}", copy);
        if (store.NoRoom is { } reason)
        {
            errors.LogWarning(
                "There is no room on the disk ({Reason}). The server reads the database as it is, makes no copy and keeps those it " +
                "has, and refuses writes with 507 until there is room. The copies: {Copies}",
                reason, string.Join(", ", store.Copies.All().Select(kept => kept.Path)));
        }
    }

    /// <summary>
    /// As many connections as were asked for, or as leave room for the files that the server needs besides, as it says in
    /// the log.
    /// </summary>
    private int ConnectionsWithin((long Limit, int Open)? files, int asked)
    {
        if (files is not var (limit, open)) return asked;

        var connections = Math.Min(asked, FileLimit.Connections(limit, open));
        if (connections < asked)
        {
            errors.LogWarning(
                "The process may open {Files} files and has {Open} open, so the server holds {Connections} connections at once " +
                "rather than {Asked}; raise the limit (ulimit -n) for more",
                limit, open, connections, asked);
        }
        else
        {
            errors.LogInformation(
                "The process may open {Files} files and has {Open} open; the server holds {Connections} connections at once",
                limit, open, connections);
        }

        return connections;
    }

    /// <summary>
    /// Whether a call can come from the address to the server's, which is on loopback: any address of IPv4's loopback may
    /// be a connection's own end, but an IPv6 address never is, not even one that maps an IPv4 one.
    /// </summary>
    private static bool CanReach(IPAddress proxy) =>
        proxy.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork && IPAddress.IsLoopback(proxy);

    /// <summary>
    /// Says once that a peer which is not a named proxy forwards its callers' addresses, since all of them then share its
    /// limits: the proxy in front was not named, or was named by another address than the one it connects from.
    /// </summary>
    private Task NoticeForwarding(HttpContext context, RequestDelegate next, IReadOnlyList<IPAddress> proxies)
    {
        var peer = CallLimits.AddressOf(context);
        if (context.Request.Headers.ContainsKey(ForwardedHeadersDefaults.XForwardedForHeaderName) && !proxies.Contains(peer)
            && Interlocked.Exchange(ref toldOfForwarding, 1) == 0)
        {
            errors.LogWarning(
                "Calls from {Peer} come with X-Forwarded-For, which the server ignores since {Peer} is not a named proxy, so " +
                "all the calls that it forwards share the limits of its address; name it with --proxy if it is the proxy in front",
                peer, peer);
        }

        return next(context);
    }

    /// <summary>Only the proxies that the operator named are believed, and nothing that came before them.</summary>
    private static ForwardedHeadersOptions Forwarding(IReadOnlyList<IPAddress> proxies)
    {
        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = proxies.Count };
        forwarding.KnownIPNetworks.Clear();
        forwarding.KnownProxies.Clear();
        foreach (var proxy in proxies) forwarding.KnownProxies.Add(proxy);
        return forwarding;
    }

    /// <summary>
    /// Checks the key, gives every refusal its reason, and logs each call in a line. A caller that has been refused too
    /// often gets nothing else for a while, so that neither a key nor a secret can be guessed: an address is not even told
    /// whether its key was right, and a call that proves an account counts against that account alone.
    /// </summary>
    private async Task Guard(HttpContext context, RequestDelegate next)
    {
        try
        {
            var key = Encoding.UTF8.GetBytes(context.Request.Headers["x-api-key"].ToString());
            if (!CryptographicOperations.FixedTimeEquals(key, apiKey))
            {
                if (await TurnedAway(context)) return;
                throw new BadHttpRequestException("\"x-api-key\" is missing or wrong.", StatusCodes.Status401Unauthorized);
            }

            await next(context);
            if (context.Response is { HasStarted: false, StatusCode: >= 400 and var status })
            {
                await Routes.Refuse(context, status, $"There is no route {context.Request.Method} {context.Request.Path}.");
            }
        }
        catch (Exception error) when (error is BadHttpRequestException or SqliteException
            || !context.RequestAborted.IsCancellationRequested)
        {
            await RefuseFor(context, error);
        }
        finally
        {
            if (context.Response.StatusCode is StatusCodes.Status401Unauthorized or StatusCodes.Status403Forbidden)
            {
                refusals.AttemptAcquire(calls.CallerOf(context)).Dispose();
            }

            Log(context);
        }
    }

    /// <summary>
    /// What a call that failed is answered: a refusal with its status and reason, the status of a database that is full or
    /// busy, and 500 for anything else, whose cause goes to the log.
    /// </summary>
    private Task RefuseFor(HttpContext context, Exception error)
    {
        switch (error)
        {
            case OperationCanceledException when context.Response.HasStarted:
                // An answer that did not go whole in its time: nothing more can be said on its connection.
                context.Items[AnswerCut] = true;
                context.Abort();
                return Task.CompletedTask;
            case SaveConflict conflict:
                return Routes.Refuse(context, conflict.StatusCode, conflict.Message, conflict.SaveVersion);
            case RefusedForNow later:
                context.Response.Headers.RetryAfter = CallLimits.Seconds(later.Wait);
                return Routes.Refuse(context, later.StatusCode, later.Message);
            case BadHttpRequestException refusal:
                return Routes.Refuse(context, refusal.StatusCode, refusal.Message);
            case SqliteException full when SqliteCodes.IsNoRoom(full):
                errors.LogError("The database cannot grow: {Reason}", full.Message);
                return Routes.Refuse(context, StatusCodes.Status507InsufficientStorage, "The server's disk is full; nothing was changed.");
            case SqliteException busy when SqliteCodes.IsBusy(busy):
                errors.LogWarning("The database is busy: {Reason}", busy.Message);
                context.Response.Headers.RetryAfter = "1";
                return Routes.Refuse(context, StatusCodes.Status503ServiceUnavailable, "The server is busy; try again in a moment.");
            default:
                errors.LogError(error, "A call failed");
                return Routes.Refuse(context, StatusCodes.Status500InternalServerError, "The server failed; its log says why.");
        }
    }

    /// <summary>Lets on only a caller that has not been refused too often lately.</summary>
    private async Task Gate(HttpContext context, RequestDelegate next)
    {
        if (!await TurnedAway(context)) await next(context);
    }

    /// <summary>Whether the caller has been refused too often lately, and so has been told to come back later.</summary>
    private async Task<bool> TurnedAway(HttpContext context)
    {
        using var allowed = refusals.AttemptAcquire(calls.CallerOf(context), 0);
        if (allowed.IsAcquired) return false;

        await CallLimits.TooMany(context, allowed);
        return true;
    }

    /// <summary>
    /// A line for each call, but for the refusals that <see cref="RefusalLog"/> sums up; one whose caller went before it was
    /// answered says so, rather than the status that nobody read, and so does one whose answer was cut. The route's template rather than its path, so that the
    /// log holds no more than it needs. The account is as the caller gave it, and so is the method, which may be any word
    /// as long as the request line, so both are written as a caller's text.
    /// </summary>
    private void Log(HttpContext context)
    {
        var route = (context.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? "(no route)";
        var account = context.Items[Routes.AccountItem] as string ?? context.GetRouteValue("id") as string;
        if (context.Items[AnswerCut] is not null)
        {
            access.LogInformation(
                "{Method} {Route} account={Account} cut, since the answer did not go whole in its time",
                LoggedText.Of(context.Request.Method), route, LoggedText.Of(account));
            return;
        }

        if (context.RequestAborted.IsCancellationRequested && context.Items[Routes.AnsweredItem] is null)
        {
            access.LogInformation(
                "{Method} {Route} account={Account} abandoned by the caller", LoggedText.Of(context.Request.Method), route,
                LoggedText.Of(account));
            return;
        }

        var status = context.Response.StatusCode;
        if (status is StatusCodes.Status401Unauthorized or StatusCodes.Status403Forbidden or StatusCodes.Status429TooManyRequests
            or StatusCodes.Status503ServiceUnavailable
            && !refusalLog.IsFirst(calls.CallerOf(context), status, context.Items[Routes.RefusalItem] as string ?? ""))
        {
            return;
        }

        access.LogInformation(
            "{Method} {Route} account={Account} {Status} {Bytes}B",
            LoggedText.Of(context.Request.Method), route, LoggedText.Of(account), status,
            context.Response.ContentLength ?? 0);
    }
}
