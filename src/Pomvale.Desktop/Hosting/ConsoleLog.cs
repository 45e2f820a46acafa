namespace Pomvale.Desktop.Hosting;

/// <summary>Shows the log on the console. Errors are shown also while the log is off.</summary>
internal static class ConsoleLog
{
    public static void Attach(Log log)
    {
        log.Failed += entry => Console.Error.WriteLine(entry);
        log.Written += entry =>
        {
            if (entry.Level != LogLevel.Error) Console.WriteLine(entry);
        };
    }
}
