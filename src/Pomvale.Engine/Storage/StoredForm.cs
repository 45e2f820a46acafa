/*
 * Every type that is saved goes through one set of serializer options. SavedMembersResolver builds
 * the JSON shape of a class or struct from only its members marked [Saved], while numbers, lists
 * and vectors keep the default shape. Write and Read convert whole values, and ReadInto fills an
 * object that exists already. Bad text surfaces as a JsonException, but a type that is marked
 * wrongly throws InvalidOperationException, since that is a mistake in the program and not in the
 * save.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pomvale.Engine.Storage;

/// <summary>Turns values into JSON and back. The caller's type decides what is made; the text names no types.</summary>
public static class StoredForm
{
    /// <summary>
    /// DeclaredOnly matters because MembersOf walks the base types itself: without it, inherited
    /// members would be listed again for each derived type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new SavedMembersResolver(),
        IncludeFields = true,
        Converters = { new FiniteNumber<float>(), new FiniteNumber<double>() },
    };

    /// <summary>
    /// Goes by the value's own type, so members that a derived class adds are written even when T
    /// is its base. A null is written as JSON null, which Read refuses.
    /// </summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), Options);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw NothingStored();

    /// <summary>Sets the members that the text has: all of them, or none when one cannot be read.</summary>
    public static void ReadInto(string json, object record)
    {
        // Members that the text lacks keep the value they have in the record, and names that the
        // record does not know are passed over.
        var stored = Read<Dictionary<string, JsonElement>>(json);
        var values = Options.GetTypeInfo(record.GetType()).Properties
            .Where(member => stored.ContainsKey(member.Name))
            .Select(member => (member, stored[member.Name].Deserialize(member.PropertyType, Options)))
            .ToList();
        // The ToList above has read every value by now. Left lazy, the query would set the first
        // members before a later one proved unreadable.
        foreach (var (member, value) in values) member.Set!(record, value);
    }

    private static JsonException NothingStored() => new("The stored value is null.");

    /// <summary>
    /// Reads only finite numbers that the type holds: NaN, the infinities and numbers too large for it are damage. What
    /// is not finite is still written, as its name, so that the file stays whole and the damage shows when it is read.
    /// </summary>
    private sealed class FiniteNumber<T> : JsonConverter<T> where T : struct, IFloatingPoint<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A name such as "NaN" arrives as a string token and is refused here. A number that is
            // too large parses as infinity and fails the check below: 1e39 does so as a float, but
            // not as a double.
            var isNumber = reader.TokenType == JsonTokenType.Number;
            if (!isNumber || !T.TryParse(reader.ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            {
                throw new JsonException($"A {typeof(T).Name} was expected, not {reader.TokenType}.");
            }

            return T.IsFinite(value) ? value : throw new JsonException($"{value} is not a number that a {typeof(T).Name} holds.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (!T.IsFinite(value)) writer.WriteStringValue(value.ToString(null, CultureInfo.InvariantCulture));
            else if (value is float single) writer.WriteNumberValue(single);
            else writer.WriteNumberValue(double.CreateTruncating(value));
        }
    }

    private sealed class SavedMembersResolver : DefaultJsonTypeInfoResolver
    {
        public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            var isVector = type == typeof(Vector2) || type == typeof(Vector3);
            // Only an object's shape is built by hand. A vector has no [Saved] members, so it
            // would fail the check below; it takes the default shape, for which IncludeFields is
            // set.
            if (info.Kind != JsonTypeInfoKind.Object || isVector || Nullable.GetUnderlyingType(type) is not null)
            {
                return base.GetTypeInfo(type, options);
            }

            foreach (var member in MembersOf(type))
            {
                // With inherit on, an overriding property would also find its base's mark, and the
                // same name would be added twice.
                if (member.GetCustomAttribute<SavedAttribute>(inherit: false) is { } saved) Add(info, member, saved.Name);
            }

            if (info.Properties.Count == 0) throw new InvalidOperationException($"{type.Name} has no member marked [Saved].");

            var constructor = type.GetConstructor(Declared, Type.EmptyTypes);
            // Without a parameterless constructor, no constructor or field initialiser runs, so
            // members that the text lacks are left at zero or null.
            info.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
            return info;
        }

        private static IEnumerable<MemberInfo> MembersOf(Type? type) =>
            type is null ? [] : MembersOf(type.BaseType).Concat(type.GetMembers(Declared));

        private static void Add(JsonTypeInfo owner, MemberInfo member, string name)
        {
            var property = member as PropertyInfo;
            // A property without a setter is set through the field that the compiler makes for it.
            // A computed property has no such field, so it is refused below.
            var storage = member as FieldInfo ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared);
            var info = owner.CreateJsonPropertyInfo(property?.PropertyType ?? storage!.FieldType, name);
            info.Get = property is null ? storage!.GetValue : property.GetValue;
            if (property?.CanWrite == true) info.Set = property.SetValue;
            else if (storage is not null) info.Set = storage.SetValue;
            else throw new InvalidOperationException($"{owner.Type.Name}.{member.Name} is marked [Saved] but cannot be set.");
            owner.Properties.Add(info);
        }
    }
}
