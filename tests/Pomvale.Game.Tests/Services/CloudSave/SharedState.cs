using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Pomvale.Game.Tests.Services.CloudSave;

/// <summary>
/// Writes down everything of a run that outlives the map, by its path: each value, list and listener count that can be
/// reached from the application's shared objects, the game's assets among them, and each value of the save.
/// </summary>
public sealed class SharedState
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, string> values = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    // Breadth first, so that a thing which several features refer to is listed under its shortest path.
    private readonly Queue<(string Path, object? Value)> waiting = [];

    public static Dictionary<string, string> Of(Application app)
    {
        var state = new SharedState();
        foreach (var (key, value) in JsonNode.Parse(app.Storage.Save.ToText())!["values"]!.AsObject())
        {
            state.values[$"Save[{key}]"] = $"{value?.ToJsonString()}";
        }

        var shared = (Dictionary<Type, object>)typeof(Application).GetField("shared", Own)!.GetValue(app)!;
        foreach (var (type, value) in shared.OrderBy(pair => NameOf(pair.Key))) state.waiting.Enqueue((NameOf(type), value));
        while (state.waiting.TryDequeue(out var next)) state.values[next.Path] = state.Describe(next.Path, next.Value);
        return state.values;
    }

    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name}<{string.Join(',', type.GetGenericArguments().Select(NameOf))}>" : type.Name;

    private static bool HoldsGameState(Type type) =>
        type.IsAssignableTo(typeof(DataAsset)) || type.Name.StartsWith("ValueTuple")
        || type.Assembly.GetName().Name is "Pomvale.Game" or "Pomvale.Content";

    private static IEnumerable<(string Name, object? Value)> MembersOf(object owner)
    {
        for (var type = owner.GetType(); type is not null && type != typeof(DataAsset); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own))
            {
                // A property that only gets is asked, so that one which is made on first use is there in every run.
                var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
                var property = type.GetProperty(name, Own);
                yield return (name, property is { CanWrite: false } ? property.GetValue(owner) : field.GetValue(owner));
            }
        }
    }

    private string Describe(string path, object? value)
    {
        switch (value)
        {
            case null: return "null";
            case string text: return text;
            case Component component: return component.IsDestroyed ? "of the old map" : NameOf(value.GetType());
            case Node node: return node.IsDestroyed ? "of the old map" : "a node";
            case Delegate listeners: return $"{listeners.GetInvocationList().Length} listeners";
            case IFormattable number when value.GetType().IsValueType: return number.ToString(null, CultureInfo.InvariantCulture);
            case bool flag: return $"{flag}";
        }

        var type = value.GetType();
        if (type.GetProperty(nameof(GameEvent.ListenerCount)) is { } count) return $"{count.GetValue(value)} listeners";

        var isNew = type.IsValueType || seen.Add(value);
        if (HoldsGameState(type) && (value is DataAsset || value is not IEnumerable))
        {
            foreach (var (name, member) in isNew ? MembersOf(value) : []) waiting.Enqueue(($"{path}.{name}", member));
        }
        else if (value is IEnumerable collection)
        {
            var items = value is IDictionary map
                ? map.Keys.Cast<object>().Select(key => (Key: $"{key}", Value: map[key])).ToList()
                : [.. collection.Cast<object?>().Select((item, index) => ($"{index}", item))];
            foreach (var (key, item) in isNew ? items : []) waiting.Enqueue(($"{path}[{key}]", item));
            return $"{items.Count} items";
        }

        return NameOf(type);
    }
}
