using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Console;

namespace Pomvale.LocalServer;

/// <summary>
/// A running game server. It listens on loopback only, answers nobody who lacks its key, and tells each account's calls
/// only to that account.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>A key that anyone could guess in a day is no key.</summary>
    public const int ShortestKey = 16;

    private const int LargestBodyBytes = 8 * 1024 * 1024;
    private const int SqliteFull = 13;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;

    /// <summary>
    /// Per address and minute: new sign-ins, and calls refused for a wrong key or secret, or for a secret that does not
    /// prove an identity or an account.
    /// </summary>
    private const int SignInsPerMinute = 30;
    private const int RefusalsPerMinute = 30;

    private readonly WebApplication web;
    private readonly AccountStore store;
    private readonly byte[] apiKey;
    private readonly ILogger access;
    private readonly ILogger errors;
    private readonly PartitionedRateLimiter<IPAddress> refusals = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        address => RateLimitPartition.GetFixedWindowLimiter(address, _ => PerMinute(RefusalsPerMinute)));

    private GameServer(string database, string apiKey, int port, ILoggerProvider? log, long largestDatabaseBytes, bool newDatabase)
    {
        this.apiKey = Encoding.UTF8.GetBytes(apiKey);
        try
        {
            store = new(database, largestDatabaseBytes, newDatabase);
        }
        catch
        {
            refusals.Dispose();
            throw;
        }

        // The empty builder reads no configuration, so nothing in the environment can add an address to listen on.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        builder.Logging.AddFilter(typeof(AccountSecretHandler).FullName, LogLevel.Warning);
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
        builder.Services.AddAuthentication(AccountSecretHandler.Name)
            .AddScheme<AuthenticationSchemeOptions, AccountSecretHandler>(AccountSecretHandler.Name, null);
        builder.Services.AddAuthorizationBuilder().AddPolicy(AccountSecretHandler.OwnerOnly, AccountSecretHandler.Require);
        builder.Services.AddRateLimiter(limits =>
        {
            limits.AddPolicy(Routes.SignUps, context =>
                RateLimitPartition.GetFixedWindowLimiter(AddressOf(context), _ => PerMinute(SignInsPerMinute)));
            limits.OnRejected = (rejected, _) => new(TooMany(rejected.HttpContext, rejected.Lease));
        });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = LargestBodyBytes;
        });

        web = builder.Build();
        access = web.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Pomvale.LocalServer.Access");
        errors = web.Services.GetRequiredService<ILoggerFactory>().CreateLogger<GameServer>();
        if (store.BegunAnew is { } lost)
        {
            errors.LogWarning(
                "The database was {Lost}, and as told it begins again with no accounts; the copies stay: {Copies}",
                lost, string.Join(", ", AccountStore.CopiesOf(database).Select(kept => kept.Path)));
        }

        if (store.Copy is { } copy) errors.LogInformation("The database is sound, and a copy of it is {Copy}", copy);
        if (store.NoRoom is { } reason)
        {
            errors.LogWarning(
                "There is no room on the disk ({Reason}). The server reads the database as it is, makes no copy and keeps those it " +
                "has, and refuses writes with 507 until there is room. The copies: {Copies}",
                reason, string.Join(", ", AccountStore.CopiesOf(database).Select(kept => kept.Path)));
        }

        web.UseRouting();
        web.Use(Guard);
        web.UseRateLimiter();
        web.UseAuthentication();
        web.UseAuthorization();
        new Routes(store).Map(web);
    }

    /// <summary>Scheme, host and port, as the game's setting wants them.</summary>
    public string Address => web.Urls.Single();

    /// <param name="database">The SQLite file; it is made if it is missing.</param>
    /// <param name="apiKey">What every call must carry in "x-api-key", at least <see cref="ShortestKey"/> letters.</param>
    /// <param name="port">0 takes any free one.</param>
    /// <param name="log">Where the access log and the errors go; the console if null.</param>
    /// <param name="largestDatabaseBytes">Beyond this, as on a full disk, calls that would write are refused with 507.</param>
    /// <param name="newDatabase">Whether a missing or empty database may be begun anew although copies of it are kept.</param>
    /// <exception cref="ArgumentException">The key is too short.</exception>
    /// <exception cref="InvalidDataException">The database is damaged, or missing while its copies are kept.</exception>
    public static async Task<GameServer> Start(
        string database, string apiKey, int port = 0, ILoggerProvider? log = null, long largestDatabaseBytes = long.MaxValue,
        bool newDatabase = false)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(apiKey);
        if (apiKey.Length < ShortestKey)
        {
            throw new ArgumentException($"The key must be at least {ShortestKey} letters.");
        }

        var server = new GameServer(database, apiKey, port, log, largestDatabaseBytes, newDatabase);
        try
        {
            await server.web.StartAsync();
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
        await web.DisposeAsync();
        store.Dispose();
        refusals.Dispose();
    }

    private static FixedWindowRateLimiterOptions PerMinute(int permits) =>
        new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1), QueueLimit = 0, AutoReplenishment = true };

    private static IPAddress AddressOf(HttpContext context) => context.Connection.RemoteIpAddress ?? IPAddress.None;

    private static Task TooMany(HttpContext context, RateLimitLease lease)
    {
        var wait = lease.TryGetMetadata(MetadataName.RetryAfter, out var after) ? after : TimeSpan.FromMinutes(1);
        context.Response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
        return Routes.Refuse(context, StatusCodes.Status429TooManyRequests, "Too many calls from this address; try again later.");
    }

    /// <summary>
    /// Checks the key, gives every refusal its reason, and logs each call in a line. An address that has been refused too
    /// often gets nothing else for a while, so that neither a key nor a secret can be guessed.
    /// </summary>
    private async Task Guard(HttpContext context, RequestDelegate next)
    {
        var address = AddressOf(context);
        try
        {
            using var allowed = refusals.AttemptAcquire(address, 0);
            if (!allowed.IsAcquired)
            {
                await TooMany(context, allowed);
                return;
            }

            var key = Encoding.UTF8.GetBytes(context.Request.Headers["x-api-key"].ToString());
            if (!CryptographicOperations.FixedTimeEquals(key, apiKey))
            {
                throw new BadHttpRequestException("\"x-api-key\" is missing or wrong.", StatusCodes.Status401Unauthorized);
            }

            await next(context);
            if (context.Response is { HasStarted: false, StatusCode: >= 400 and var status })
            {
                await Routes.Refuse(context, status, $"There is no route {context.Request.Method} {context.Request.Path}.");
            }
        }
        catch (SaveConflict conflict)
        {
            await Routes.Refuse(context, conflict.StatusCode, conflict.Message, conflict.SaveVersion);
        }
        catch (BadHttpRequestException refusal)
        {
            await Routes.Refuse(context, refusal.StatusCode, refusal.Message);
        }
        catch (SqliteException full) when (full.SqliteErrorCode == SqliteFull)
        {
            errors.LogError("The database cannot grow: {Reason}", full.Message);
            await Routes.Refuse(context, StatusCodes.Status507InsufficientStorage, "The server's disk is full; nothing was changed.");
        }
        catch (SqliteException busy) when (busy.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            errors.LogWarning("The database is busy: {Reason}", busy.Message);
            context.Response.Headers.RetryAfter = "1";
            await Routes.Refuse(context, StatusCodes.Status503ServiceUnavailable, "The server is busy; try again in a moment.");
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            errors.LogError(error, "A call failed");
            await Routes.Refuse(context, StatusCodes.Status500InternalServerError, "The server failed; its log says why.");
        }
        finally
        {
            if (context.Response.StatusCode is StatusCodes.Status401Unauthorized or StatusCodes.Status403Forbidden)
            {
                refusals.AttemptAcquire(address).Dispose();
            }

            Log(context);
        }
    }

    /// <summary>The route's template rather than its path, so that the log holds no more than it needs.</summary>
    private void Log(HttpContext context)
    {
        var route = (context.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? "(no route)";
        var account = context.Items[Routes.AccountItem] as string ?? context.GetRouteValue("id") as string ?? "-";
        access.LogInformation(
            "{Method} {Route} account={Account} {Status} {Bytes}B",
            context.Request.Method, route, account, context.Response.StatusCode, context.Response.ContentLength ?? 0);
    }
}
