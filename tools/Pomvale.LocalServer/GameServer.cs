using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Pomvale.LocalServer;

/// <summary>A running game server. It listens on loopback only, and answers nobody who lacks its key.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int LargestBodyBytes = 8 * 1024 * 1024;

    private readonly WebApplication web;
    private readonly AccountStore store;
    private readonly byte[] apiKey;

    private GameServer(string database, string apiKey, int port)
    {
        this.apiKey = Encoding.UTF8.GetBytes(apiKey);
        store = new(database);

        // The empty builder reads no configuration, so nothing in the environment can add an address to listen on.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddRoutingCore();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = LargestBodyBytes;
        });

        web = builder.Build();
        web.Use(Guard);
        new Routes(store).Map(web);
    }

    /// <summary>Scheme, host and port, as the game's setting wants them.</summary>
    public string Address => web.Urls.Single();

    /// <param name="database">The SQLite file; it is made if it is missing.</param>
    /// <param name="apiKey">What every call must carry in "x-api-key".</param>
    /// <param name="port">0 takes any free one.</param>
    public static async Task<GameServer> Start(string database, string apiKey, int port = 0)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(apiKey);
        var server = new GameServer(database, apiKey, port);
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
    }

    private static Task Refuse(HttpContext context, int status, string reason)
    {
        context.Response.StatusCode = status;
        return Routes.Write(context, new { Error = reason });
    }

    /// <summary>Checks the key, and gives every refusal its reason.</summary>
    private async Task Guard(HttpContext context, RequestDelegate next)
    {
        try
        {
            var key = Encoding.UTF8.GetBytes(context.Request.Headers["x-api-key"].ToString());
            if (!CryptographicOperations.FixedTimeEquals(key, apiKey))
            {
                throw new BadHttpRequestException("\"x-api-key\" is missing or wrong.", StatusCodes.Status401Unauthorized);
            }

            await next(context);
            if (context.Response is { HasStarted: false, StatusCode: >= 400 and var status })
            {
                await Refuse(context, status, $"There is no route {context.Request.Method} {context.Request.Path}.");
            }
        }
        catch (BadHttpRequestException refusal)
        {
            await Refuse(context, refusal.StatusCode, refusal.Message);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            Console.Error.WriteLine(error);
            await Refuse(context, StatusCodes.Status500InternalServerError, "The server failed; its console says why.");
        }
    }
}
