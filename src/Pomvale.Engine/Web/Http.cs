namespace Pomvale.Engine.Web;

/// <summary>Makes web requests off the main thread. A call never throws: its result says what went wrong.</summary>
public sealed class Http(ApplicationOptions options) : IDisposable
{
    private const int LargestBodyBytes = 16 * 1024 * 1024;

    private HttpClient? client;
    private int callsUnderWay;

    /// <summary>Once this is false, whoever awaits a call resumes in the next step.</summary>
    public bool IsBusy => Volatile.Read(ref callsUnderWay) > 0;

    /// <summary>Anything but an http or https address is a connection error at once.</summary>
    public Task<HttpResult> Send(HttpCall call)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return Task.FromResult(new HttpResult(HttpOutcome.ConnectionError, 0, [], "The address is empty or invalid"));
        }

        // Redirects are not followed, since they would carry the caller's headers to another server.
        client ??= new(options.HttpHandler ?? new SocketsHttpHandler { AllowAutoRedirect = false }, options.HttpHandler is null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        var patience = call.Timeout > 0 ? TimeSpan.FromSeconds(call.Timeout) : Timeout.InfiniteTimeSpan;
        var timeout = new CancellationTokenSource(patience, options.Clock);
        Interlocked.Increment(ref callsUnderWay);
        var answer = new TaskCompletionSource<HttpResult>();
        _ = Task.Run(async () =>
        {
            using (timeout) answer.SetResult(await Exchange(client, call, address, timeout.Token));
            Interlocked.Decrement(ref callsUnderWay);
        });
        return answer.Task;
    }

    public void Dispose() => client?.Dispose();

    private static async Task<HttpResult> Exchange(HttpClient client, HttpCall call, Uri address, CancellationToken timeout)
    {
        var status = 0;
        try
        {
            using var request = new HttpRequestMessage(call.Method, address) { Content = call.Body };
            foreach (var (name, value) in call.Headers) request.Headers.Add(name, value);

            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout);
            status = (int)response.StatusCode;
            await response.Content.LoadIntoBufferAsync(LargestBodyBytes, timeout);
            var body = await response.Content.ReadAsByteArrayAsync(timeout);
            return response.IsSuccessStatusCode
                ? new(HttpOutcome.Success, status, body, null)
                : new(HttpOutcome.ProtocolError, status, body, $"HTTP {status} {response.ReasonPhrase}");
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
}
