/*
 * Checks where long message lines are broken.
 */
using Pomvale.Desktop.Windowing;

namespace Pomvale.Desktop.Tests.Windowing;

public sealed class MessageTextTests
{
    [Fact]
    public void Long_lines_break_at_spaces_and_a_long_path_stays_whole()
    {
        // Ten apples make 59 characters and " pie" makes 63, so the limit lies between; the path
        // exceeds it.
        var (line, path) = (string.Join(' ', Enumerable.Repeat("apple", 10)), new string('p', 70));

        var wrapped = MessageText.Wrap($"{line} {line} pie\n\nKept as {path} for you");

        Assert.Equal([line, line, "pie", "", "Kept as", path, "for you"], wrapped.Split('\n'));
    }
}
