using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Pomvale.LocalServer;

/// <summary>
/// Takes no more connections from the system than the process has files for. Kestrel takes every connection that comes and
/// closes those beyond its limit, but the closing is work for threads that a busy machine may not give it at once, so a
/// crowd that comes all together would have the connections waiting to be closed take every file that is left, and the
/// runtime then fails where it next opens one (loading a part of the framework, or starting a thread). Beyond the gate's
/// count a connection waits in the system's queue, which costs the process no file, until one that it holds has closed.
/// </summary>
internal sealed class AcceptGate(IConnectionListenerFactory transport, Func<int?> most) : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var listener = await transport.BindAsync(endpoint, cancellationToken);
        return most() is { } count ? new Listener(listener, new SemaphoreSlim(count)) : listener;
    }

    public bool CanBind(EndPoint endpoint) => transport is not IConnectionListenerFactorySelector selector || selector.CanBind(endpoint);

    /// <summary>A listener that waits for a place before it takes a connection, and waits no more once it is unbound.</summary>
    private sealed class Listener(IConnectionListener listener, SemaphoreSlim taken) : IConnectionListener
    {
        private readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint => listener.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            using var waiting = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, unbound.Token);
            try
            {
                await taken.WaitAsync(waiting.Token);
            }
            catch (OperationCanceledException) when (unbound.IsCancellationRequested)
            {
                return null;
            }

            try
            {
                if (await listener.AcceptAsync(cancellationToken) is { } connection) return new Taken(connection, taken);
            }
            catch
            {
                taken.Release();
                throw;
            }

            taken.Release();
            return null;
        }

        public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            await unbound.CancelAsync();
            await listener.UnbindAsync(cancellationToken);
        }

        public async ValueTask DisposeAsync()
        {
            await unbound.CancelAsync();
            await listener.DisposeAsync();
            unbound.Dispose();
        }
    }

    /// <summary>A connection that gives its place back once its socket is closed, which its disposal waits for.</summary>
    private sealed class Taken(ConnectionContext connection, SemaphoreSlim taken) : ConnectionContext
    {
        private int isGiven;

        public override string ConnectionId { get => connection.ConnectionId; set => connection.ConnectionId = value; }

        public override IFeatureCollection Features => connection.Features;

        public override IDictionary<object, object?> Items { get => connection.Items; set => connection.Items = value; }

        public override System.IO.Pipelines.IDuplexPipe Transport { get => connection.Transport; set => connection.Transport = value; }

        public override CancellationToken ConnectionClosed { get => connection.ConnectionClosed; set => connection.ConnectionClosed = value; }

        public override EndPoint? LocalEndPoint { get => connection.LocalEndPoint; set => connection.LocalEndPoint = value; }

        public override EndPoint? RemoteEndPoint { get => connection.RemoteEndPoint; set => connection.RemoteEndPoint = value; }

        public override void Abort(ConnectionAbortedException abortReason) => connection.Abort(abortReason);

        public override void Abort() => connection.Abort();

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await connection.DisposeAsync();
            }
            finally
            {
                if (Interlocked.Exchange(ref isGiven, 1) == 0) taken.Release();
            }
        }
    }
}
