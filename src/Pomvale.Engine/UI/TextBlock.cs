using System.Text;

namespace Pomvale.Engine.UI;

/// <summary>The letters of a text, broken into lines at the largest size that fits.</summary>
internal sealed class TextBlock
{
    /// <summary>Units by which a text may be too large and still fit, against rounding.</summary>
    private const float Slack = 0.5f;

    private bool splitsWord;

    public List<Letter> Letters { get; } = [];

    /// <summary>The letters of each line, and its width in sizes.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>Whether letters were cut away for an ellipsis, so that the text must be read again before another fit.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Shrinks the text until it fits; with <paramref name="ellipsis"/>, a line that still does not fit is cut.</summary>
    public void Fit(TextStyle style, Vector2 room, Letter? ellipsis = null)
    {
        IsCut = false;
        Shrink(style, room);
        if (!Overflows || ellipsis is not { } mark || !style.Ellipsis || style.Wraps || Lines.Count != 1) return;

        // Letters go from the end, and the spaces before the mark with them, until the line and the mark fit.
        var roomLeft = (room.X + Slack) / FontSize - mark.Width;
        var width = Lines[0].Width;
        var end = Letters.Count;
        while (end > 0 && (width > roomLeft || Letters[end - 1].IsSpace))
        {
            width -= Letters[--end].Width;
        }

        Letters.RemoveRange(end, Letters.Count - end);
        Letters.Add(mark);
        IsCut = true;
        Break(style, FontSize, room.X);
        var inkHeight = Size.Y - (style.LineHeight - 1) * FontSize;
        Overflows = Size.X > room.X + Slack || inkHeight > room.Y + Slack;
    }

    private void Shrink(TextStyle style, Vector2 room)
    {
        var smallest = MathF.Min(style.MinSize, style.Size);
        for (var size = style.Size; ; size = MathF.Max(MathF.Floor(size * 0.96f), smallest))
        {
            Break(style, size, room.X);

            // The space above the first line and below the last is empty, so it may hang over.
            var inkHeight = Size.Y - (style.LineHeight - 1) * size;
            Overflows = Letters.Count > 0 && (splitsWord || Size.X > room.X + Slack || inkHeight > room.Y + Slack);
            if (!Overflows || size <= smallest) return;
        }
    }

    public void Break(TextStyle style, float size, float width)
    {
        Lines.Clear();
        splitsWord = false;
        var limit = style.Wraps ? (width + Slack) / size : float.PositiveInfinity;
        var widest = 0f;
        for (var start = 0; start < Letters.Count;)
        {
            var next = EndOfLine(start, limit);
            var end = next;
            while (end > start && (Letters[end - 1].IsSpace || Letters[end - 1].IsBreak)) end--;

            var lineWidth = 0f;
            for (var i = start; i < end; i++) lineWidth += Letters[i].Width;
            Lines.Add((start, end, lineWidth));
            (widest, start) = (MathF.Max(widest, lineWidth), next);
        }

        (FontSize, Size) = (size, new Vector2(widest, Lines.Count * style.LineHeight) * size);
    }

    private int EndOfLine(int start, float limit)
    {
        var (width, lastChance) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.IsBreak) return i + 1;

            width += letter.Width;
            if (width > limit && !letter.IsSpace && i > start)
            {
                splitsWord |= lastChance == start;
                return lastChance > start ? lastChance : i;
            }

            // A number keeps its hyphenated word, as in "5-mal", as it keeps the word after its space, and an amount's
            // picture keeps the amount after it.
            var isHyphen = letter.Character.Value == '-' && i > start && !Letters[i - 1].IsSpace
                && !Rune.IsDigit(Letters[i - 1].Character);
            var isAfterPicture = i > start && Letters[i - 1].Sprite is not null;
            if ((letter.IsSpace && !isAfterPicture) || isHyphen) lastChance = i + 1;
        }

        return Letters.Count;
    }
}
