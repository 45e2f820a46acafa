/*
 * Shapes the JSON that WebRequest<T>.Body writes through Settings. The serializer asks GetTypeInfo
 * for a type's contract and caches it, so the tests attached there run later, on each write, with
 * the member's current value.
 */
using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pomvale.Game.Core.WebRequests;

/// <summary>Leaves out of a request's body what says nothing: nulls, defaults, blank texts and empty collections.</summary>
internal sealed class SerializeContractResolver : DefaultJsonTypeInfoResolver
{
    /// <summary>
    /// WhenWritingDefault drops an int of 0 or a false bool, but an int? holding 0 is written,
    /// since its default is null.
    /// </summary>
    public static JsonSerializerOptions Settings { get; } = new()
    {
        TypeInfoResolver = new SerializeContractResolver(),
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
    };

    public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var info = base.GetTypeInfo(type, options);
        foreach (var member in info.Properties)
        {
            // IncludeFields lists fields too; this flag keeps text and date fields out, while
            // fields of other types can still be written.
            var isProperty = member.AttributeProvider is PropertyInfo;
            if (member.PropertyType == typeof(string))
            {
                // Text is tested before IEnumerable, which string also implements; otherwise " "
                // would count as a non-empty collection.
                member.ShouldSerialize = (_, value) => isProperty && !string.IsNullOrWhiteSpace((string?)value);
            }
            else if (member.PropertyType == typeof(DateTime))
            {
                member.ShouldSerialize = (_, value) => isProperty && !default(DateTime).Equals(value);
            }
            else if (member.PropertyType.IsAssignableTo(typeof(IEnumerable)))
            {
                // Null fails the type test and is left out; Any stops at the first item, so [0] is
                // written.
                member.ShouldSerialize = (_, value) => value is IEnumerable items && items.Cast<object>().Any();
            }
        }

        return info;
    }
}
