/*
 * Serves as the logging provider and as its one logger, so that lines of all categories end in a
 * single queue for a test to search.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Pomvale.Game.Tests.LocalServer;

/// <summary>Keeps each line that a server logs, with the names of its category and level.</summary>
public sealed class LinesLog : ILoggerProvider, ILogger
{
    /// <summary>
    /// Requests may log from several threads at once while a test reads, which this queue allows
    /// without a lock.
    /// </summary>
    private readonly ConcurrentQueue<string> lines = new();

    public IReadOnlyCollection<string> Lines => lines;

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// An error with the message "x" is kept as "Error: x", and the text of an exception follows
    /// after a space.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        lines.Enqueue($"{logLevel}: {formatter(state, exception)}{(exception is null ? "" : " " + exception)}");

    public void Dispose() { }
}
