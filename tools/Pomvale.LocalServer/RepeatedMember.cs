using System.Text.Json;

namespace Pomvale.LocalServer;

/// <summary>Finds a member that an object of a JSON text gives twice, so that a refusal can say which it is.</summary>
internal static class RepeatedMember
{
    /// <summary>
    /// Where the first member that is given twice lies, as in "values.State[1].a", or null when there is none or the text
    /// is no JSON. Names are compared as they read, whatever their escapes, as the reader of the text compares them.
    /// </summary>
    public static string? In(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        var open = new List<Level>();
        try
        {
            while (reader.Read())
            {
                var parent = open.Count > 0 ? open[^1] : null;
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        var name = reader.GetString()!;
                        parent!.Step = "." + name;
                        if (!parent.Names.Add(name)) return PathTo(open);
                        continue;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.RemoveAt(open.Count - 1);
                        continue;
                }

                if (parent is { IsArray: true }) parent.Step = $"[{parent.Items++}]";
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                {
                    open.Add(new(reader.TokenType == JsonTokenType.StartArray));
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A text that is no JSON, or a name that is no text, gives no path; the caller's reason stands.
        }

        return null;
    }

    private static string PathTo(IEnumerable<Level> open)
    {
        var path = string.Concat(open.Select(level => level.Step));
        return path.StartsWith('.') ? path[1..] : path;
    }

    /// <summary>An object or an array that is open, with the step from it to the value that is being read: ".name" or "[i]".</summary>
    private sealed class Level(bool isArray)
    {
        public bool IsArray => isArray;

        public HashSet<string> Names { get; } = [];

        public int Items { get; set; }

        public string Step { get; set; } = "";
    }
}
