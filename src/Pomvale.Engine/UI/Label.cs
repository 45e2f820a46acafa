using SkiaSharp;

namespace Pomvale.Engine.UI;

/// <summary>
/// A text that wraps and shrinks to fit its node. It understands <c>&lt;color=#F0697F&gt;</c> and the tags of
/// <see cref="UserInterface.InlineSprites"/>.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    private readonly TextBlock block = new();
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly List<(Sprite Sprite, SKRect Rect)> pictures = [];
    private bool isRead;
    private Vector2? fittedTo;
    private bool isTypeset;

    public string Text { get; set => isRead &= !Change(ref field, value ?? ""); } = "";

    /// <summary>Setting it also drops a <see cref="Graphic.Color"/> that was set before.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            ownColor = null;
            isRead &= !Change(ref field, value);
        }
    } = new(36, Color.Black);

    /// <summary>Off for what a player or a server wrote, so that its tags are shown and not obeyed.</summary>
    public bool RichText { get; set => isRead &= !Change(ref field, value); } = true;

    /// <summary>Without the tags; an inline picture counts as one.</summary>
    public int CharacterCount => Shown().Letters.Count;

    /// <summary>The text as it reads, without its tags and pictures, and cut as it is shown with an ellipsis.</summary>
    public string PlainText =>
        string.Concat(Shown().Letters.Where(letter => letter.Sprite is null).Select(letter => letter.Character));

    /// <summary>The size that it has shrunk to.</summary>
    public float FontSize => Fitted().FontSize;

    /// <summary>The room that its lines take.</summary>
    public Vector2 TextSize => Fitted().Size;

    /// <summary>Whether it sticks out of its node, or has to split a word, even at its smallest size.</summary>
    public bool Overflows => Fitted().Overflows;

    /// <summary>Whether it holds a character that the typeface cannot show.</summary>
    public bool HasMissingGlyphs => Read().Letters.Exists(letter => letter is { Glyph: 0, Sprite: null, IsBreak: false });

    private protected override Color StyleColor => Style.Color;

    float IMeasurable.MeasureWidth() => Measure(float.PositiveInfinity).X;

    float IMeasurable.MeasureHeight(float width) => Measure(width).Y;

    /// <summary>The width of the first so many characters, on one line.</summary>
    internal float WidthOf(int characters) => Fitted().Letters.Take(characters).Sum(letter => letter.Width) * block.FontSize;

    protected internal override void OnCreate() => RectNode.InvalidateLayout();

    protected internal override void OnDestroy() => DropRuns();

    protected internal override void Paint(Painter painter, SKRect rect)
    {
        Fitted();
        if (!isTypeset) Typeset(rect.Width, rect.Height);

        var target = painter.Target;
        target.Translate(rect.Left, rect.Top);
        if (Style.Outline > 0)
        {
            var outline = painter.Brush(Style.OutlineColor * (Color.White with { A = Color.A }), Style.Outline * 2);
            foreach (var (blob, _) in runs)
            {
                if (Style.OutlineDrop > 0) target.DrawText(blob, 0, Style.OutlineDrop, outline);
                target.DrawText(blob, 0, 0, outline);
            }
        }

        var fade = Color.White with { A = Color.A };
        foreach (var (blob, color) in runs) target.DrawText(blob, 0, 0, painter.Brush(color * fade ?? Color));
        foreach (var (sprite, place) in pictures) painter.Draw(sprite, place, fade);
    }

    private TextBlock Shown() => Style.Ellipsis ? Fitted() : Read();

    private TextBlock Read()
    {
        if (isRead) return block;

        Markup.Read(Text, Font.Of(Style.Weight), RichText ? App.UI.InlineSprites : null, block.Letters);
        (isRead, fittedTo) = (true, null);
        return block;
    }

    private Letter Ellipsis()
    {
        var (glyph, width) = Font.Of(Style.Weight).Glyph('\u2026');
        return new(new('\u2026'), glyph, width, null);
    }

    private Vector2 Measure(float width)
    {
        if (block.IsCut) Markup.Read(Text, Font.Of(Style.Weight), RichText ? App.UI.InlineSprites : null, block.Letters);
        Read().Fit(Style, new(width, float.PositiveInfinity));
        fittedTo = null;
        return block.Size;
    }

    private TextBlock Fitted()
    {
        var room = RectNode.Size;
        Read();
        if (fittedTo == room) return block;

        // A line that was cut for another room starts again from its whole text.
        if (block.IsCut) Markup.Read(Text, Font.Of(Style.Weight), RichText ? App.UI.InlineSprites : null, block.Letters);
        block.Fit(Style, room, Style.Ellipsis ? Ellipsis() : null);
        (fittedTo, isTypeset) = (room, false);
        return block;
    }

    private void Typeset(float width, float height)
    {
        DropRuns();
        isTypeset = true;

        var size = block.FontSize;
        var placed = new List<(Letter Letter, SKPoint At)>();
        var middle = (height - block.Size.Y) * (1 - Style.Align.Y) + Style.LineHeight * size / 2;
        foreach (var line in block.Lines)
        {
            var x = (width - line.Width * size) * Style.Align.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = block.Letters[i];
                var advance = letter.Width * size;
                if (letter.Sprite is null) placed.Add((letter, new(x, middle + Font.CapHeight * size / 2)));
                else pictures.Add((letter.Sprite, SKRect.Create(x, middle - advance / 2, advance, advance)));
                x += advance;
            }

            middle += Style.LineHeight * size;
        }

        using var font = Font.Of(Style.Weight).AtSize(size);
        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(glyph => glyph.Letter.Color))
        {
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Letter.Glyph)], font, [.. run.Select(glyph => glyph.At)]);
            runs.Add((builder.Build()!, run.Key));
        }
    }

    private void DropRuns()
    {
        foreach (var (blob, _) in runs) blob.Dispose();
        runs.Clear();
        pictures.Clear();
    }
}
