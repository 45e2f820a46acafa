using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.UI.Kit;

/// <summary>A cell of a grid: an icon over a caption. The outline and the tick start switched off.</summary>
public sealed record Tile(
    RectNode Node, Box Background, Button Button, IconItem Icon, LocalizeCustomization Caption, RectNode Outline, Image Tick);

/// <summary>A line of a list: an icon, and a title over a detail. Add a bar to the texts, or a button to the node.</summary>
public sealed record ListRow(
    RectNode Node, Box Background, IconItem Icon, RectNode Texts, LocalizeCustomization Title, LocalizeCustomization Detail);

/// <summary>What covers a locked card and says what it needs. It starts switched off.</summary>
public sealed record LockedOverlay(RectNode Node, LocalizeCustomization Need);

/// <summary>What lists and grids are filled with. For a template, build one with <see cref="Detached"/>.</summary>
public static class Cards
{
    /// <summary>Builds a widget with no parent: <c>() => Cards.Detached(parent => parent.AddTile("Dish").Node)</c>.</summary>
    public static RectNode Detached(Func<RectNode, RectNode> build)
    {
        var node = build(new RectNode());
        node.SetParent(null, keepWorldPlacement: false);
        return node;
    }

    extension(RectNode parent)
    {
        /// <summary>A white column, as high as its children.</summary>
        public RectNode AddCard(string name) =>
            parent.AddBox(name, Theme.Card).Fitted(Axes.Vertical).Column(Theme.Gap / 2, new(24, 20, 24, 28));

        public Tile AddTile(string name, string term = "")
        {
            var node = parent.AddBox(name, Theme.Card).Sized(220, 260);
            var outline = node.AddBox("Outline", Theme.SelectedCard).Fill().Hidden();
            var icon = node.AddItemIcon(0).Fill(new(18, 18, 18, 86));
            var caption = node.AddText("Caption", term, Theme.Strong with { Size = 30, LineHeight = 1.05f })
                .DockBottom(66, new(10, 0, 10, 18));
            var tick = node.AddIcon("tick", 60, "Tick").At(Anchor.TopRight, 4, 4).Hidden();
            return new(node, node.Get<Box>()!, node.Tappable(pressedScale: 0.96f), icon, caption, outline, tick);
        }

        /// <summary>It grows with its texts. Make it <c>Tappable</c> if the whole row is a button.</summary>
        public ListRow AddListRow(string name, string title = "", string detail = "")
        {
            var node = parent.AddBox(name, Theme.Card).Fitted(Axes.Vertical).Row(Theme.Gap, new(20, 20, 24, 28));
            var icon = node.AddBox("Socket", Theme.Well with { Radius = 26 }).Sized(140).AddItemIcon(116);
            var texts = node.AddColumn("Texts", spacing: 6).Flexible();
            var heading = texts.AddText("Title", title, Theme.Strong.Left());
            return new(node, node.Get<Box>()!, icon, texts, heading, texts.AddText("Detail", detail, Theme.Small.Left()));
        }

        /// <summary>A line of an information block: a small icon and a text.</summary>
        public (RectNode Node, Image Icon, LocalizeCustomization Text) AddLine(string name, string? icon = null, string term = "")
        {
            var node = parent.AddRow(name, spacing: 18);
            return (node, node.AddIcon(icon, 60), node.AddText("Text", term, Theme.Body.Left() with { Size = 34 }).Flexible());
        }

        /// <summary>The picture that a popup is about, large and in front of a sunburst.</summary>
        public Image AddShowpiece(string? picture = null, float size = 280)
        {
            var node = parent.AddRect("Showpiece").Sized(size * 1.15f);
            node.AddIcon("rays", size * 1.55f, "Rays").Color = Color.Hex(0xFFD877);
            return node.AddIcon(picture, size);
        }

        public LockedOverlay AddLockedOverlay(string term = "")
        {
            var node = parent.AddBox("Locked", Theme.LockedCard).Fill().Floating().Hidden()
                .Column(10, padding: 12, Anchor.Centre);
            node.AddIcon("lock", 96);
            return new(node, node.AddText("Need", term, Theme.Strong with { Size = 32 }));
        }
    }
}
