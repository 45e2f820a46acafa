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

        public static string BaseUrl => Application.Current.Setting(InstallationSettings.ServerUrl).Trim().TrimEnd('/');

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
