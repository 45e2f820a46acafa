namespace Pomvale.Desktop.Hosting;

/// <summary>The data folder cannot be used. The message is meant for the player.</summary>
internal sealed class InstallationException(string message) : Exception(message);

/// <summary>This machine's settings and data folder, which one running copy of the game holds at a time.</summary>
internal sealed class Installation : IDisposable
{
    public const string DataFolderSetting = "POMVALE_DATA_DIR";

    private const string SettingPrefix = "POMVALE_";

    private const string LockFileName = "Running.lock";

    private readonly FileStream hold;

    private Installation(IReadOnlyDictionary<string, string> settings, string dataFolder)
    {
        (Settings, DataFolder) = (settings, dataFolder);
        var lockPath = Path.Combine(dataFolder, LockFileName);
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            hold = new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new InstallationException($"Pomvale is already running with the saved game in {dataFolder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without the lock nothing keeps a second copy off the save, and two copies would write over each other.
            throw new InstallationException($"Pomvale cannot take its lock {lockPath}, which keeps a second copy of the "
                + $"game off the saved game in {dataFolder}: {error.Message} Remove or repair it, or set "
                + $"{DataFolderSetting} to another folder.");
        }

        // A lock that the system takes in name only, where file locks are switched off or not kept, would let a second
        // copy in as well: the lock holds only if this copy itself cannot open the file a second time.
        if (IsOpenableAgain(lockPath))
        {
            hold.Dispose();
            throw new InstallationException($"Pomvale cannot take its lock {lockPath}, which keeps a second copy of the "
                + $"game off the saved game in {dataFolder}: the system does not hold the file for it, as happens when "
                + $"file locks are switched off or the folder keeps none. Set {DataFolderSetting} to a folder on a local disk.");
        }
    }

    public IReadOnlyDictionary<string, string> Settings { get; }

    public string DataFolder { get; }

    /// <summary>The open lock file, by which the game knows that the folder at its path is still the one it locked.</summary>
    public FileStream Lock => hold;

    public static Dictionary<string, string> SettingsFromEnvironment() => Environment.GetEnvironmentVariables().Keys
        .Cast<string>()
        .Where(name => name.StartsWith(SettingPrefix))
        .ToDictionary(name => name, name => Environment.GetEnvironmentVariable(name) ?? "");

    public static Installation Open(IReadOnlyDictionary<string, string> settings)
    {
        var folder = settings.GetValueOrDefault(DataFolderSetting) is { Length: > 0 } chosen ? chosen : UsualFolder();
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InstallationException(
                $"Pomvale cannot keep its files in {folder}: {error.Message} Set {DataFolderSetting} to another folder.");
        }

        return new(settings, folder);
    }

    public void Dispose() => hold.Dispose();

    private static string UsualFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pomvale");

    private static bool IsOpenableAgain(string lockPath)
    {
        try
        {
            using var again = new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // A sharing violation on Windows; elsewhere the system's number for "would block".
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
