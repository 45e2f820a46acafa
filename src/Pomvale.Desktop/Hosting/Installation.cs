namespace Pomvale.Desktop.Hosting;

/// <summary>The data folder cannot be used. The message is meant for the player.</summary>
internal sealed class InstallationException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// This machine's settings and data folder, which one running copy of the game holds at a time, and the launch of the
/// game on them: the desktop's and the playtest player's alike.
/// </summary>
internal sealed class Installation : IDisposable
{
    public const string DataFolderSetting = "POMVALE_DATA_DIR";

    private const string SettingPrefix = "POMVALE_";

    private Installation(IReadOnlyDictionary<string, string> settings, DataFolderLock hold) =>
        (Settings, Lock) = (settings, hold);

    public IReadOnlyDictionary<string, string> Settings { get; }

    public string DataFolder => Lock.Folder;

    /// <summary>The lock by which the game knows that the folder at its path is still the one it locked.</summary>
    public DataFolderLock Lock { get; }

    public static Dictionary<string, string> SettingsFromEnvironment() => Environment.GetEnvironmentVariables().Keys
        .Cast<string>()
        .Where(name => name.StartsWith(SettingPrefix))
        .ToDictionary(name => name, name => Environment.GetEnvironmentVariable(name) ?? "");

    /// <summary>Makes the data folder that the settings name, or else the usual one, when it is missing, and locks it.</summary>
    /// <exception cref="InstallationException">Another copy holds it, or it cannot be made or locked.</exception>
    public static Installation Open(IReadOnlyDictionary<string, string> settings) => Open(
        settings, settings.GetValueOrDefault(DataFolderSetting) is { Length: > 0 } chosen ? chosen : UsualFolder());

    /// <summary>As <see cref="Open(IReadOnlyDictionary{string, string})"/>, on the folder given.</summary>
    public static Installation Open(IReadOnlyDictionary<string, string> settings, string folder)
    {
        try
        {
            return new(settings, DataFolderLock.Take(folder));
        }
        catch (DataFolderLockException refused)
        {
            throw new InstallationException(Explain(refused));
        }
    }

    /// <summary>
    /// Starts the game on this installation, with the host's own options: on the locked folder, with these settings,
    /// and with every declared preference read before anything is shown.
    /// </summary>
    /// <exception cref="InstallationException">A file of the folder is there but cannot be read.</exception>
    public Application Start(ApplicationOptions host)
    {
        Application app;
        try
        {
            app = new Application(host with { DataFolder = DataFolder, DataFolderLock = Lock, Settings = Settings });
        }
        catch (UnreadableFileException unreadable)
        {
            throw new InstallationException($"{unreadable.Message} Or set {DataFolderSetting} to another folder.", unreadable);
        }

        try
        {
            LaunchPreferences.Read(app);
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    public void Dispose() => Lock.Dispose();

    private static string Explain(DataFolderLockException refused) => refused.Refusal switch
    {
        DataFolderRefusal.HeldElsewhere => $"Pomvale is already running with the saved game in {refused.Folder}.",
        DataFolderRefusal.CannotMake => $"Pomvale cannot keep its files in {refused.Folder}: {refused.Message} Set "
            + $"{DataFolderSetting} to another folder.",

        // Without the lock nothing keeps a second copy off the save, and two copies would write over each other.
        DataFolderRefusal.CannotOpen => $"Pomvale cannot take its lock {refused.LockPath}, which keeps a second copy of "
            + $"the game off the saved game in {refused.Folder}: {refused.Message} Remove or repair it, or set "
            + $"{DataFolderSetting} to another folder.",
        _ => $"Pomvale cannot take its lock {refused.LockPath}, which keeps a second copy of the game off the saved game "
            + $"in {refused.Folder}: the system does not hold the file for it, as happens when file locks are switched "
            + $"off or the folder keeps none. Set {DataFolderSetting} to a folder on a local disk.",
    };

    private static string UsualFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pomvale");
}
