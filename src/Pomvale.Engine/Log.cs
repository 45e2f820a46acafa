namespace Pomvale.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => Level == LogLevel.Info ? Message : $"{Level}: {Message}";
}

/// <summary>The engine log. It keeps nothing itself: hosts and playtests listen to it.</summary>
public sealed class Log
{
    /// <summary>Each line written while the log is on.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>Each error, also while the log is off, so that a playtest cannot miss one.</summary>
    public event Action<LogEntry>? Failed;

    public bool Enabled { get; set; } = true;

    public void Info(string message) => Write(new(LogLevel.Info, message));

    public void Warning(string message) => Write(new(LogLevel.Warning, message));

    public void Error(string message) => Write(new(LogLevel.Error, message));

    public void Error(Exception error) => Error(error.ToString());

    /// <summary>Calls a callback whose failure must end only itself.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    private void Write(LogEntry entry)
    {
        if (Enabled) Written?.Invoke(entry);
        if (entry.Level == LogLevel.Error) Failed?.Invoke(entry);
    }
}
