namespace Pomvale.Game.Core.Formatting;

/// <summary>Small edits of display texts and their mark-up.</summary>
public static class StringUtils
{
    /// <summary>Removes blanks; other white space stays.</summary>
    public static string ClearWhiteSpace(string text) => text.Replace(" ", "");

    /// <summary>Removes a tag's closing form, and with <paramref name="isStart"/> its opening form too.</summary>
    public static string RemoveRichTextTag(string input, string tag, bool isStart) =>
        RemoveAll(isStart ? RemoveAll(input, $"<{tag}>") : input, $"</{tag}>");

    /// <summary>Removes a tag that carries a value, such as a colour. One that is never closed by "&gt;" stays.</summary>
    public static string RemoveRichTextDynamicTag(string input, string tag)
    {
        while (input.IndexOf($"<{tag}=", StringComparison.Ordinal) is >= 0 and var start
               && input.IndexOf('>', start) is >= 0 and var end)
        {
            input = input.Remove(start, end - start + 1);
        }

        return RemoveRichTextTag(input, tag, isStart: false);
    }

    // A removal may join two halves into a new occurrence.
    private static string RemoveAll(string input, string part)
    {
        while (input.Contains(part)) input = input.Replace(part, "");
        return input;
    }
}

/// <summary>Edits that read best as calls on the text itself.</summary>
public static class StringExtension
{
    /// <summary>Replaces, wherever it occurs, the text that stands between the first of each marker.</summary>
    public static string ReplaceStringBetween(this string main, string a, string b, string replacement)
    {
        var start = main.IndexOf(a, StringComparison.Ordinal) + a.Length;
        return main.Replace(main[start..main.IndexOf(b, StringComparison.Ordinal)], replacement);
    }
}
