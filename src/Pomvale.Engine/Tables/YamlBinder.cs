/*
 * Turns YAML text into objects by reflection, and reports what does not fit to the ContentFiles it
 * was given. Read takes the parsed document from a shared cache or from Parse, then Bind picks a
 * method by the target type, and lists, dictionaries and records call Bind again for their parts.
 * A mismatch goes through Fault, which counts it and returns null, so binding carries on and one
 * pass can report several faults. Read hands out the value only if that count is still zero.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pomvale.Engine.Tables;

/// <summary>
/// Fills plain records from YAML. A key is the name of a constructor parameter or a settable property, in any case.
/// Parameters without a default and <c>required</c> properties must be given, and an unknown key is a fault.
/// Members may be single values (see <see cref="ContentValue"/>), vectors and other structs of floats written as lists,
/// arrays, lists, dictionaries and further records.
/// </summary>
internal sealed class YamlBinder(string file, ContentFiles files)
{
    /// <summary>By their text. They are only read, so every application of a process may bind from the same one.</summary>
    private static readonly ConcurrentDictionary<string, YamlNode> Documents = new();

    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();

    /// <summary>
    /// Counts over the binder's whole life and is not reset, so after one fault later calls of Read
    /// give null too.
    /// </summary>
    private int faults;

    public object? Read(string text, Type type)
    {
        // Parse has already reported its fault when it returns null, so nothing is added here.
        if ((Documents.GetValueOrDefault(text) ?? Parse(text)) is not { } root) return null;

        var value = Bind(root, type, key: "");
        return faults == 0 ? value : null;
    }

    private YamlNode? Parse(string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException error)
        {
            files.Fault(new(file, (int)error.Start.Line), error.Message);
            return null;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            // These exceptions carry no position, so the fault names the file without a line.
            files.Fault(new(file), $"this is not YAML: {error.Message}");
            return null;
        }

        if (stream.Documents is not [var document])
        {
            files.Fault(new(file), "the file must hold exactly one document");
            return null;
        }

        // Only a text that parsed is stored; a broken one is parsed and reported again at each
        // Read.
        return Documents[text] = document.RootNode;
    }

    /// <summary>
    /// Null means that a fault has been reported. The order of the checks matters: a string is also
    /// an IEnumerable and must be caught before the collections, and a struct is read as a tuple
    /// only from a list, while one written with keys goes on to Record.
    /// </summary>
    private object? Bind(YamlNode node, Type type, string key)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Color)) return Single(node, type, key);
        if (type == typeof(Vector2)) return Numbers(node, 2, key) is { } numbers ? new Vector2(numbers) : null;
        if (type == typeof(Vector3)) return Numbers(node, 3, key) is { } numbers ? new Vector3(numbers) : null;
        if (type.IsValueType && node is YamlSequenceNode parts) return Tuple(parts, type, key);
        if (type.IsArray) return Items(node, type.GetElementType()!, key);
        if (!type.IsAssignableTo(typeof(IEnumerable))) return Record(node, type, key);

        // A type with one argument is built as a List and one with two as a Dictionary, so the
        // member's declared type must accept that class.
        return type.GenericTypeArguments switch
        {
            [var item] => Items(node, item, key) is { } items
                ? Activator.CreateInstance(typeof(List<>).MakeGenericType(item), [items])
                : null,
            [_, _] => Dictionary(node, type.GenericTypeArguments, key),
            _ => throw new NotSupportedException($"A {type.Name} cannot be read from YAML."),
        };
    }

    private object? Single(YamlNode node, Type type, string key) => node is YamlScalarNode { Value: { } text }
        ? ContentValue.Parse(text, type) ?? Fault(node, key, ContentValue.Complaint(text, type))
        : Fault(node, key, "a single value is expected");

    private float[]? Numbers(YamlNode node, int count, string key) =>
        (float[]?)(node is YamlSequenceNode list && list.Children.Count == count
            ? Items(node, typeof(float), key)
            : Fault(node, key, $"a list of {count} numbers is expected"));

    private object? Tuple(YamlSequenceNode list, Type type, string key)
    {
        var (constructor, parameters, _, _) = Shape.Of(type);
        // Clamping gives the nearest count that the constructor allows. With three required floats
        // and one optional, 3 or 4 numbers pass, while 2 becomes 3 and 5 becomes 4, and Numbers
        // then reports that count as expected. Type.Missing makes the constructor use its default
        // for a number left out.
        var count = Math.Clamp(list.Children.Count, parameters.Count(parameter => !parameter.IsOptional), parameters.Length);
        return Numbers(list, count, key) is { } numbers
            ? constructor!.Invoke([.. parameters.Select((_, i) => i < count ? numbers[i] : Type.Missing)])
            : null;
    }

    private object? Items(YamlNode node, Type type, string key)
    {
        if (node is not YamlSequenceNode list) return Fault(node, key, "a list is expected");

        var items = Array.CreateInstance(type, list.Children.Count);
        // Setting null for a faulty item leaves a zero value in an array of structs. It does not
        // get out, because the fault makes Read return null.
        for (var i = 0; i < items.Length; i++) items.SetValue(Bind(list.Children[i], type, key), i);
        return items;
    }

    private object? Dictionary(YamlNode node, Type[] types, string key)
    {
        if (node is not YamlMappingNode map) return Fault(node, key, "keys with values are expected");

        var entries = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
        foreach (var (name, value) in map.Children)
        {
            // A fault in a key is reported under the dictionary's own key, one in a value under
            // the entry's name. A pair with a faulty half is skipped, as a dictionary takes no
            // null key.
            var (boundKey, boundValue) = (Bind(name, types[0], key), Bind(value, types[1], name.ToString()));
            if (boundKey is not null && boundValue is not null) entries[boundKey] = boundValue;
        }

        return entries;
    }

    private object? Record(YamlNode node, Type type, string key)
    {
        if (node is not YamlMappingNode map) return Fault(node, key, "keys with values are expected");

        var (constructor, parameters, properties, needed) = Shape.Of(type);
        var given = new Dictionary<string, object?>(StringComparer.OrdinalIgnoreCase);
        var faultsBefore = faults;

        foreach (var (keyNode, value) in map.Children)
        {
            var name = keyNode.ToString();
            // Parameters are searched first because a positional record has a property of the same
            // name for each of them.
            var memberType = Array.Find(parameters, parameter => Same(parameter.Name, name))?.ParameterType
                ?? Array.Find(properties, property => Same(property.Name, name))?.PropertyType;
            if (memberType is null) Fault(keyNode, name, "unknown key");
            else if (!given.TryAdd(name, Bind(value, memberType, name))) Fault(keyNode, name, "the key stands twice");
        }

        foreach (var name in needed.Where(name => !given.ContainsKey(name)))
        {
            Fault(node, char.ToLowerInvariant(name[0]) + name[1..], "the key is missing");
        }

        // Compares with the count at the start, so a fault elsewhere in the document does not stop
        // this record, while one inside it stops the constructor from seeing a null that stands
        // for a fault.
        if (faults > faultsBefore) return null;

        // Remove hands each value to its parameter and leaves in given only what must be set
        // through properties. Only optional parameters can be absent by now, so Type.Missing has a
        // default to fall back on.
        var arguments = Array.ConvertAll(parameters, each => given.Remove(each.Name!, out var value) ? value : Type.Missing);
        // A struct without a public constructor has none to invoke and starts out zeroed. It stays
        // boxed as an object, so the setters below change this same copy.
        var record = constructor?.Invoke(arguments) ?? Activator.CreateInstance(type)!;
        foreach (var (name, value) in given) Array.Find(properties, each => Same(each.Name, name))!.SetValue(record, value);
        files.Remember(record, new(file, (int)node.Start.Line));
        return record;
    }

    private static bool Same(string? member, string key) => key.Equals(member, StringComparison.OrdinalIgnoreCase);

    private object? Fault(YamlNode node, string key, string reason)
    {
        faults++;
        files.Fault(new(file, (int)node.Start.Line, key), reason);
        return null;
    }

    /// <summary>What reflection says of a record's type; asking is far slower than binding.</summary>
    private sealed record Shape(ConstructorInfo? Constructor, ParameterInfo[] Parameters, PropertyInfo[] Settable, string[] Needed)
    {
        /// <summary>
        /// The constructor with the most parameters is the one used. Init-only properties count as
        /// settable, since reflection may call their setters after construction.
        /// </summary>
        public static Shape Of(Type type) => Shapes.GetOrAdd(type, static type =>
        {
            var constructor = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
            var parameters = constructor?.GetParameters() ?? [];
            var settable = Array.FindAll(type.GetProperties(), property => property.SetMethod?.IsPublic == true);
            var needed = parameters.Where(parameter => !parameter.IsOptional).Select(parameter => parameter.Name!)
                .Concat(settable.Where(each => each.IsDefined(typeof(RequiredMemberAttribute))).Select(each => each.Name));
            return new(constructor, parameters, settable, [.. needed]);
        });
    }
}
