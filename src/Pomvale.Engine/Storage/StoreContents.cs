using System.Collections.Immutable;
using System.Text;
using System.Text.Json;

namespace Pomvale.Engine.Storage;

/// <summary>A store's values at one moment, each as JSON. It never changes, so a worker can write it during play.</summary>
internal sealed class StoreContents(ImmutableSortedDictionary<string, string> values)
{
    public static StoreContents Empty { get; } = new(ImmutableSortedDictionary.Create<string, string>(StringComparer.Ordinal));

    public ImmutableSortedDictionary<string, string> Values => values;

    /// <summary>Null for anything but a whole store, also for other JSON such as a server's error message.</summary>
    public static StoreContents? Parse(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            if (StoreFormat.ValuesOf(document.RootElement) is not { } stored) return null;

            var values = Empty.Values.ToBuilder();
            foreach (var entry in stored.EnumerateObject())
            {
                values[entry.Name] = entry.Value.GetRawText();
            }

            return new(values.ToImmutable());
        }
        catch (Exception error) when (error
            is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    public string ToText() => new StringBuilder($"{{\"format\":{StoreFormat.Current},\"values\":{{\n")
        .AppendJoin(",\n", values.Select(pair => $"\"{JsonEncodedText.Encode(pair.Key)}\":{pair.Value}"))
        .Append("\n}}\n")
        .ToString();
}
