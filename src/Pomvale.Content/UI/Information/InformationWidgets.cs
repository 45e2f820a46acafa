/*
 * Adds shared building blocks to any `RectNode`: a subject picture, text blocks and a row of
 * action buttons. `AddBlocks` and `AddBlock` both end in `Fill`, which makes a fixed set of lines
 * through `Line`, so text can later be put into existing nodes. Blocks and action buttons start
 * hidden and must be shown by the code that fills them.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Information;

namespace Pomvale.Content.UI.Information;

/// <summary>The parts that the windows about one facility, dish, guest or member of staff have in common.</summary>
public static class InformationWidgets
{
    /// <summary>The most lines that a block can show.</summary>
    public const int BlockLines = 5;

    extension(RectNode parent)
    {
        /// <summary>A large picture of the subject over its description.</summary>
        public (Image Icon, LocalizeCustomization Description) AddSubject(float size = 340)
        {
            // The picture is added first so that it stands above the description.
            var icon = parent.AddShowpiece(size: size);
            return (icon, parent.AddText("Description", style: Theme.Body with { Size = 34, Color = Theme.SoftInk }));
        }

        // Makes cards named Block1 up to the count, each with a header and its own lines.
        public InformationUIText AddBlocks(int count = 3)
        {
            var column = parent.AddColumn("Blocks", spacing: 16);
            // The query is lazy: the cards are built when the spread below walks through it.
            // Walking through it a second time would add a second set of cards.
            var holders = Enumerable.Range(1, count).Select(number =>
            {
                var card = column.AddBox($"Block{number}", Theme.Card).Fitted(Axes.Vertical).Column(8, new(26, 16, 22, 26));
                return Fill(card, card.AddText("Header", style: Theme.Strong.Left() with { Size = 32 }), iconSize: 60);
            });
            return column.Add(new InformationUIText { InformationUITextHolderList = [.. holders] });
        }

        /// <summary>Small lines with no header and no card.</summary>
        public InformationUITextHolder AddBlock(string name) => Fill(parent.AddColumn(name, spacing: 2), null, iconSize: 40);

        /// <summary>Buttons of which one shows at a time; each one's id is its place in the list.</summary>
        public InformationUIButtonHolder AddActionButtons(params (string Name, Tone Tone, float Width)[] looks)
        {
            var row = parent.AddRow("Actions");
            // The index starts at 0 and becomes the button's id. As with the blocks, the buttons
            // come into being when the spread runs, so this must be enumerated once only.
            var buttons = looks.Select((look, id) =>
            {
                var button = row.AddButton(look.Name, "", look.Tone).Sized(look.Width, Theme.ButtonHeight).Lockable().Hidden();
                var entry = button.Node.Add(new InformationUIButton { Button = button, Text = button.Caption, Lock = button.Lock });
                return new InformationUIButtonStruct(id, entry);
            });
            return row.Add(new InformationUIButtonHolder { InformationUIButtonStructList = [.. buttons] });
        }
    }

    /// <summary>
    /// Makes all `BlockLines` lines at once, however few the text needs. The header may be null, as
    /// it is for `AddBlock`.
    /// </summary>
    private static InformationUITextHolder Fill(RectNode block, LocalizeCustomization? header, float iconSize) =>
        block.Hidden().Add(new InformationUITextHolder
        {
            HeaderText = header,
            InformationUITextDataList = [.. Enumerable.Range(1, BlockLines).Select(number => Line(block, number, iconSize))],
        });

    private static InformationUITextData Line(RectNode block, int number, float iconSize)
    {
        var (row, icon, text) = block.AddLine($"Line{number}");
        icon.Sized(iconSize);
        // Small icons get small text: an icon size of 40 gives 30, and 60 gives 34. The `with`
        // changes a copy of the style, for this label.
        text.Label.Style = text.Label.Style with { Size = iconSize < 50 ? 30 : 34, Weight = FontWeight.ExtraBold };
        // The marks are added after the text in the order written, so met, unmet and link follow
        // it in the row. The whole row is the button, not just its icon.
        return row.Add(new InformationUITextData
        {
            Icon = icon,
            IconButton = row.Tappable(pressedScale: 0.97f, greysOut: false),
            TextLocalize = text,
            MetMark = row.AddIcon("tick", 52, "Met").Node,
            UnmetMark = row.AddIcon("lock", 52, "Unmet").Node,
            LinkMark = Link(row),
        });
    }

    /// <summary>
    /// Returns the disc with the arrow inside it, so that hiding the mark hides both.
    /// </summary>
    private static RectNode Link(RectNode row)
    {
        var disc = row.AddBox("Link", Tone.Teal.Pill).Sized(60);
        disc.AddIcon("next", 32);
        return disc;
    }
}
