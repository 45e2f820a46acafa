using System.Net;
using System.Net.Sockets;

namespace Pomvale.Engine.Web;

/// <summary>Makes web requests off the main thread. A call never throws: its result says what went wrong.</summary>
public sealed class Http(ApplicationOptions options) : IDisposable
{
    /// <summary>The most that any answer may hold unless its call says less.</summary>
    public const int LargestBodyBytes = 16 * 1024 * 1024;

    private HttpClient? client;
    private HttpClient? publicClient;
    private int callsUnderWay;

    /// <summary>
    /// Runs an answer's completion on the main thread, at the start of the next step; left out, as in tests of the
    /// calls alone, a call completes on its worker.
    /// </summary>
    internal Action<Action>? Deliver { get; init; }

    /// <summary>Once this is false, whoever awaits a call resumes in the next step.</summary>
    public bool IsBusy => Volatile.Read(ref callsUnderWay) > 0;

    /// <summary>Anything but an http or https address is a connection error at once.</summary>
    public Task<HttpResult> Send(HttpCall call)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return Task.FromResult(new HttpResult(HttpOutcome.ConnectionError, 0, [], "The address is empty or invalid"));
        }

        if (call.IsPublicOnly && PublicAddresses.Refusal(address) is { } refusal)
        {
            return Task.FromResult(new HttpResult(HttpOutcome.ConnectionError, 0, [], refusal));
        }

        var patience = call.Timeout > 0 ? TimeSpan.FromSeconds(call.Timeout) : Timeout.InfiniteTimeSpan;
        var timeout = new CancellationTokenSource(patience, options.Clock);
        var sender = call.IsPublicOnly ? PublicClient() : Client();
        Interlocked.Increment(ref callsUnderWay);
        var answer = new TaskCompletionSource<HttpResult>();
        _ = Task.Run(async () =>
        {
            HttpResult result;
            using (timeout) result = await Exchange(sender, call, address, timeout.Token);

            // An answer that came before the caller awaited it would let the caller go on in this very step, and a later
            // one only in the next: the machine's speed would choose. Handed to the main thread, it always waits.
            if (Deliver is { } deliver) deliver(() => answer.SetResult(result));
            else answer.SetResult(result);
            Interlocked.Decrement(ref callsUnderWay);
        });
        return answer.Task;
    }

    public void Dispose()
    {
        client?.Dispose();
        publicClient?.Dispose();
    }

    // Redirects are not followed, since they would carry the caller's headers to another server.
    private HttpClient Client() => client ??= new(
        options.HttpHandler ?? new SocketsHttpHandler { AllowAutoRedirect = false }, options.HttpHandler is null)
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private HttpClient PublicClient() => publicClient ??= new(
        options.HttpHandler ?? new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseProxy = false,
            ConnectCallback = ConnectPublic,
        },
        options.HttpHandler is null)
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static async Task<HttpResult> Exchange(HttpClient client, HttpCall call, Uri address, CancellationToken timeout)
    {
        var status = 0;
        try
        {
            using var request = new HttpRequestMessage(call.Method, address) { Content = call.Body };
            foreach (var (name, value) in call.Headers) request.Headers.Add(name, value);

            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout);
            status = (int)response.StatusCode;
            var retryAfter = RetryAfter(response);
            await response.Content.LoadIntoBufferAsync(call.LargestBodyBytes, timeout);
            var body = await response.Content.ReadAsByteArrayAsync(timeout);
            if (!response.IsSuccessStatusCode)
            {
                return new(HttpOutcome.ProtocolError, status, body, $"HTTP {status} {response.ReasonPhrase}") { RetryAfter = retryAfter };
            }

            return new(HttpOutcome.Success, status, body, null) { Prepared = call.Prepare?.Invoke(body) };
        }
        catch (OperationCanceledException)
        {
            return new(HttpOutcome.ConnectionError, 0, [], "Request timeout");
        }
        catch (Exception error)
        {
            return new(status == 0 ? HttpOutcome.ConnectionError : HttpOutcome.DataProcessingError, status, [], error.Message);
        }
    }

    private static TimeSpan? RetryAfter(HttpResponseMessage response) => response.Headers.RetryAfter switch
    {
        { Delta: { } delta } => delta,
        { Date: { } date } => date - DateTimeOffset.UtcNow,
        _ => null,
    };

    /// <summary>Connects only to the public addresses that the name resolves to now, so that no later answer of the name
    /// server can turn an allowed name into a private host.</summary>
    private static async ValueTask<Stream> ConnectPublic(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var host = context.DnsEndPoint.Host;
        var found = IPAddress.TryParse(host, out var literal) ? [literal] : await Dns.GetHostAddressesAsync(host, cancellation);
        var allowed = found.Where(PublicAddresses.IsPublic).ToArray();
        if (allowed.Length == 0) throw new HttpRequestException($"{host} is not on the open internet");

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(allowed, context.DnsEndPoint.Port, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
