using Pomvale.Desktop.Windowing;
using Pomvale.Game.Services;

namespace Pomvale.Desktop.Hosting;

/// <summary>The preferences that a launch reads before the window is placed: the game's and the window's own.</summary>
internal static class LaunchPreferences
{
    public static IReadOnlyList<StoreKey> Declared { get; } = [.. GamePreferences.Declared, WindowMemory.Key];

    /// <summary>Finds a damaged preferences file now, so that the window opens where the backup, or nothing, says.</summary>
    public static void Read(Application app) => app.Preferences.ReadAll(Declared);
}
