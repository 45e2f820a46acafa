namespace Pomvale.Game.Core;

/// <summary>Names that several features must agree on.</summary>
public static class Constants
{
    public const string SaveFileName = DataStorage.SaveFileName;

    public const string Free = "Free";

    /// <summary>The game server of this installation. Without one, every call ends at once in a connection error.</summary>
    public static class Route
    {
        /// <summary>Seconds after which a call to the server is given up.</summary>
        public const int Timeout = 15;

        /// <summary>Empty when no server is set, or one that the game may not talk to.</summary>
        public static string BaseUrl => Application.Current.Shared<ServerAddress>().Value;

        /// <summary>Whether there is a server to talk to at all; without one, the game makes no call.</summary>
        public static bool IsConfigured => BaseUrl != "";

        public static string ApiKey => Application.Current.Setting(InstallationSettings.ApiKey).Trim();

        public static string Api => BaseUrl + "/api/v1";

        public static string Users => Api + "/users";

        public static string Leaderboard => Api + "/likes/tops";

        /// <summary>Adds an id to a route as one path segment, whatever the id holds.</summary>
        public static string Join(string route, string id) =>
            // An address drops "." and ".." even when they are escaped once.
            $"{route}/{(id is "." or ".." ? id.Replace(".", "%252E") : Uri.EscapeDataString(id))}";
    }
}

/// <summary>
/// The server's address as the installation sets it, taken only over https, or plain http to this computer: the key and
/// the saves must not cross a network in the clear.
/// </summary>
public sealed class ServerAddress
{
    private readonly Application app = Application.Current;

    public string Value => field ??= Check(app.Setting(InstallationSettings.ServerUrl).Trim().TrimEnd('/'));

    /// <summary>Whether the game may talk to a server at this address.</summary>
    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Host != ""
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && IsThisComputer(uri)));

    private static bool IsThisComputer(Uri uri) =>
        uri.IsLoopback || (System.Net.IPAddress.TryParse(uri.DnsSafeHost, out var ip) && System.Net.IPAddress.IsLoopback(ip));

    private string Check(string address)
    {
        if (address == "" || IsAllowed(address)) return address;

        app.Log.Error($"{InstallationSettings.ServerUrl} is refused: the game talks to a server only over https, or over "
            + "http to this computer. It plays without a server.");
        return "";
    }
}
