/*
 * Builds both stores' addresses when constructed, whatever the platform, and opens the one that
 * fits. OpenURL does nothing elsewhere, so GotoStoreButton hides its button by IsSupported.
 */
using System.Text.Json;

namespace Pomvale.Game.Services.Store;

/// <summary>The addresses of the game's pages in the phones' stores.</summary>
public readonly struct OpenStorePage(string iosId, string androidId, string iosStoreHost)
{
    /// <summary>Whether this platform has a store page.</summary>
    public static bool IsSupported => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>
    /// Set by the constructor, so a default instance of this struct has null addresses.
    /// </summary>
    public string IOSUrl { get; } = $"itms-apps://{iosStoreHost}/app/id{iosId}?mt=8";

    public string AndroidUrl { get; } = $"market://details?id={androidId}";

    public void OpenURL()
    {
        if (OperatingSystem.IsAndroid()) OpenAndroid();
        else if (OperatingSystem.IsIOS()) OpenIOS();
    }

    /// <summary>
    /// Does not check the platform; OpenURL does that.
    /// </summary>
    public void OpenAndroid() => Application.Current.Host.OpenLink(AndroidUrl);

    public void OpenIOS() => Application.Current.Host.OpenLink(IOSUrl);

    public override string ToString() =>
        JsonSerializer.Serialize(
            new { iosUrl = IOSUrl, androidUrl = AndroidUrl }, new JsonSerializerOptions { WriteIndented = true });
}
