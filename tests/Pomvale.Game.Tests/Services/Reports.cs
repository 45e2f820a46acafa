/*
 * Parses the analytics file line by line, each line being a JSON object with a kind, a name and
 * data. The other two methods filter what Reported returns, and each call reads the file anew.
 */
using System.Text.Json;
using Pomvale.Game.Services.Analytics.Local;

namespace Pomvale.Game.Tests.Services;

/// <summary>Reads back what a game has written to its analytics file.</summary>
internal static class Reports
{
    /// <summary>
    /// The list is filled before it is returned, in the order of the file. A line without one of
    /// the three properties throws.
    /// </summary>
    public static List<(string Name, JsonElement Data)> Reported(this Player player, string kind) =>
    [
        .. File.ReadLines(Path.Combine(player.DataFolder, AnalyticsFile.FileName))
            .Select(line => JsonSerializer.Deserialize<JsonElement>(line))
            .Where(line => line.GetProperty("kind").GetString() == kind)
            .Select(line => (line.GetProperty("name").GetString()!, line.GetProperty("data"))),
    ];

    /// <summary>Each event with these parameters, as "name value value".</summary>
    public static List<string> Events(this Player player, params string[] parameters) =>
    [
        .. player.Reported("event")
            .Where(it => parameters.All(parameter => it.Data.TryGetProperty(parameter, out _)))
            .Select(it => string.Join(
                ' ', [it.Name, .. parameters.Select(parameter => it.Data.GetProperty(parameter).ToString())])),
    ];

    /// <summary>
    /// The last value written wins, and a property that was never reported gives null.
    /// </summary>
    public static string? Property(this Player player, string name) =>
        player.Reported("property").Where(it => it.Name == name).Select(it => it.Data.GetString()).LastOrDefault();
}
