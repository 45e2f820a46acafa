using System.Globalization;

namespace Pomvale.Engine.Tables;

/// <summary>How a single value is spelled in the designers' files, the same in every culture.</summary>
public static class ContentValue
{
    /// <summary>The text as a string, number, bool, enumeration member or colour; null when it is not one.</summary>
    public static object? Parse(string text, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(string)) return text;
        if (type == typeof(int)) return int.TryParse(text, culture, out var whole) ? whole : null;
        if (type == typeof(long)) return long.TryParse(text, culture, out var whole) ? whole : null;
        if (type == typeof(bool)) return bool.TryParse(text, out var truth) ? truth : null;
        if (type == typeof(float))
        {
            return float.TryParse(text, NumberStyles.Float, culture, out var real) && float.IsFinite(real) ? real : null;
        }

        if (type == typeof(double))
        {
            return double.TryParse(text, NumberStyles.Float, culture, out var real) && double.IsFinite(real) ? real : null;
        }

        if (type == typeof(Color))
        {
            var digits = text.TrimStart('#');
            var isHex = uint.TryParse(digits, NumberStyles.HexNumber, culture, out var rgb);
            return isHex && digits.Length == 6 ? Color.Hex(rgb) : null;
        }

        if (!type.IsEnum) throw new NotSupportedException($"A {type.Name} cannot be read from a single value.");
        var name = Array.Find(Enum.GetNames(type), name => name.Equals(text.Trim(), StringComparison.OrdinalIgnoreCase));
        return name is null ? null : Enum.Parse(type, name);
    }

    /// <summary>Tells a designer why <see cref="Parse"/> refused the text.</summary>
    public static string Complaint(string text, Type type) => $"'{text}' is not " + type switch
    {
        _ when type == typeof(int) || type == typeof(long) => "a whole number",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(Color) => "a colour such as F2A541",
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ => "a number",
    };
}
