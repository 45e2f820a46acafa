using System.Text.RegularExpressions;

namespace Pomvale.Desktop.Windowing;

/// <summary>Not every system's message box wraps its text, and a long line runs off the screen.</summary>
internal static partial class MessageText
{
    /// <summary>Breaks lines at spaces after at most 60 characters. A longer word, such as a path, stays whole.</summary>
    public static string Wrap(string text) => FullLine().Replace(text, "$1\n");

    [GeneratedRegex(@"(?<=^|[ \n])(?=.{61})(.{1,60}|\S+) ")]
    private static partial Regex FullLine();
}
