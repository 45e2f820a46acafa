using System.Globalization;

namespace Pomvale.Engine.Text;

/// <summary>What stands in place of <c>{Key}</c> in a translated text. A value that is itself a term is translated.</summary>
public readonly record struct TextParameter(string Key, string Value)
{
    /// <summary>Writes the value in a language's form of numbers; when set, it is asked each time the text is shown.</summary>
    public Func<NumberFormatInfo, string>? Number { get; init; }

    /// <summary>A value that holds numbers, so that it follows the language. <see cref="Value"/> is its English form.</summary>
    public static TextParameter Of(string key, Func<NumberFormatInfo, string> number) =>
        new(key, number(Localization.NumbersOf(Localization.English))) { Number = number };

    /// <summary>The same value between two texts, such as the two halves of a mark-up tag.</summary>
    public TextParameter Between(string before, string after) => this with
    {
        Value = before + Value + after,
        Number = Number is { } number ? numbers => before + number(numbers) + after : null,
    };
}
