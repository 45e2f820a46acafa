using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pomvale.Game.Core.WebRequests;

/// <summary>Reads the members of a server's JSON object, each with a value for when it is absent.</summary>
public static class JsonObjectExtensions
{
    /// <exception cref="JsonException">The text is anything but one JSON object.</exception>
    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The text is not a JSON object.");

    /// <summary>The value's text, whatever its kind. JSON's null counts as absent.</summary>
    public static string GetString(this JsonObject json, string key, string defaultValue = "") =>
        json[key]?.ToString() ?? defaultValue;

    public static bool GetBool(this JsonObject json, string key) => bool.TryParse(json.GetString(key), out var value) && value;

    /// <exception cref="FormatException">The value is there but is no whole number.</exception>
    public static int GetInt(this JsonObject json, string key) =>
        int.Parse(json.GetString(key, "0"), CultureInfo.InvariantCulture);

    /// <summary>A save's version: a whole number of 0 or more, as a number or a text; 0 when it is absent.</summary>
    /// <exception cref="FormatException">The value is there but is no such number, such as "abc", 1.5 or -7.</exception>
    public static int GetVersion(this JsonObject json, string key)
    {
        var version = json.GetInt(key);
        return version >= 0 ? version : throw new FormatException($"{key} {version} is below 0.");
    }

    /// <summary>In UTC; the current time when it is absent or no date.</summary>
    public static DateTime GetDateTime(this JsonObject json, string key) =>
        DateTimeOffset.TryParse(json.GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time.UtcDateTime
            : Application.Current.Time.UtcNow;
}
