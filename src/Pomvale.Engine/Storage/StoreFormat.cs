using System.Text.Json;

// The game server compiles this file too, so that it stores only the saves that the game reads.
#if LOCAL_SERVER
namespace Pomvale.LocalServer;
#else
namespace Pomvale.Engine.Storage;
#endif

/// <summary>The outer form of a whole store as JSON: <c>{"format":1,"values":{…}}</c>, with its members named so.</summary>
internal static class StoreFormat
{
    /// <summary>The format that this version writes, and the only one that it reads.</summary>
    public const int Current = 1;

    /// <summary>The values of a whole store of the current format; null for any other JSON.</summary>
    public static JsonElement? ValuesOf(JsonElement root) =>
        root.ValueKind == JsonValueKind.Object
        && root.TryGetProperty("format", out var format) && format.ValueKind == JsonValueKind.Number
        && format.TryGetInt32(out var number) && number == Current
        && root.TryGetProperty("values", out var values) && values.ValueKind == JsonValueKind.Object
            ? values
            : null;
}
