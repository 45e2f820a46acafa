/*
 * Checks how a label reads mark-up, breaks lines, shrinks its font and cuts what does not fit. The
 * tests set a text, a style and a node size, then read measured results such as TextSize, FontSize
 * and PlainText with no step in between. Those properties must therefore answer for the present
 * text and size whenever they are asked.
 */
using Pomvale.Engine.UI;

namespace Pomvale.Engine.Tests.UI;

public sealed class LabelTests : InterfaceTest
{
    [Theory]
    [InlineData("""5 <sprite name="Gem"/><sprite name="Gem"><sprite=0>""", "5 ", 5)]
    [InlineData("<color=#F00>a<color=green>b</color></color><color=#11223344>c", "abc", 3)]
    [InlineData("""<sprite name="Nut"/><sprite=1>""", """<sprite name="Nut"/><sprite=1>""", 30)]
    [InlineData("1 < 2 </color><color=odd>", "1 < 2 </color><color=odd>", 25)]
    public void Known_tags_are_obeyed_unless_mark_up_is_off(string text, string reads, int characters)
    {
        App.UI.InlineSprites["Gem"] = Square("blue");
        var label = Screen.AddRect("").Add(new Label { Text = text });
        // A sprite counts as one character but leaves no plain text, so "5 " and three sprites
        // give 5. An unknown name, an index without a sprite, a stray closing tag and an unknown
        // colour stay as written and count letter by letter.
        Assert.Equal((reads, characters), (label.PlainText, label.CharacterCount));

        label.RichText = false;
        Assert.Equal(text, label.PlainText);
    }

    [Theory]
    [InlineData("Pie", 60, 1, false, false)]
    [InlineData("Apple pie and cream", 160, 2, false, false)]
    [InlineData("Apfelkuchen", 200, 1, true, false)]
    [InlineData("Apple pie and cream", 50, 1, true, false)]
    [InlineData("Apple pie and cream, then a nap by the stove", 40, 2, true, true)]
    public void A_text_wraps_between_words_and_shrinks_no_further_than_its_minimum(
        string text, float height, int lines, bool shrinks, bool overflows)
    {
        var style = new TextStyle(60, Color.Black) { LineHeight = 1 };
        var label = Screen.AddRect("").Sized(330, height).Add(new Label { Text = text, Style = style });

        // A LineHeight of 1 makes a line as tall as the font size, so this division gives the
        // number of lines.
        Assert.Equal(lines, (int)(label.TextSize.Y / label.FontSize));
        Assert.Equal((shrinks, overflows), (label.FontSize < 60, label.Overflows));
        Assert.InRange(label.FontSize, style.MinSize, style.Size);
    }

    [Fact]
    public void A_word_breaks_after_its_hyphen_but_a_number_keeps_the_word_it_is_hyphenated_to()
    {
        var style = new TextStyle(60, Color.Black) { LineHeight = 1 };
        App.UI.InlineSprites["Gem"] = Square("blue");

        // Equal widths show where the line broke: the widest line of "Bei Bauer-Bruns" ends at the
        // hyphen, while "5-mal" goes down to the second line whole.
        Assert.Equal(Widest("Bei Bauer-"), Widest("Bei Bauer-Bruns"));
        Assert.Equal(Widest("Bediene"), Widest("Bediene 5-mal"));

        // An amount's picture stays with its amount, as a number stays with its word.
        Assert.Equal(Widest("Cuesta"), Widest("""Cuesta <sprite name="Gem"/> 140"""));

        float Widest(string text) => Screen.AddRect("").Sized(360, 120).Add(new Label { Text = text, Style = style }).TextSize.X;
    }

    [Theory]
    [InlineData("WWWWWWWWWWWWWWWW", 300, true)]
    [InlineData("Mabel of the Mill", 150, true)]
    [InlineData("Mabel", 300, false)]
    [InlineData("WWWWWWWWWWWWWWWW", 2000, false)]
    public void A_line_that_cannot_fit_ends_in_an_ellipsis_within_its_room_and_is_whole_again_with_more_room(
        string text, float width, bool isCut)
    {
        var style = new TextStyle(40, Color.Black) { Wraps = false, Ellipsis = true };
        var node = Screen.AddRect("").Sized(width, 60);
        var label = node.Add(new Label { Text = text, Style = style });

        Assert.False(label.Overflows);
        Assert.InRange(label.TextSize.X, 1, width + 0.5f);
        Assert.Equal(isCut, label.PlainText.EndsWith('\u2026'));
        if (isCut) Assert.StartsWith(label.PlainText[..^1].TrimEnd(), text, StringComparison.Ordinal);
        else Assert.Equal(text, label.PlainText);

        // The cut depends on the width and leaves Text itself whole, so a wider node brings the
        // words back without setting it again.
        node.SizeDelta = new(4000, 60);
        Assert.Equal(text, label.PlainText);
        Assert.Equal(style.Size, label.FontSize);
    }
}
