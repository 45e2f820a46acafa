using Pomvale.Content.Economy.Packs;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Packs;

namespace Pomvale.Content.UI.Shop;

/// <summary>A wide entry of the shop. Its foot holds the button, or what stands in the button's stead.</summary>
public sealed record PackCard(RectNode Node, LocalizeCustomization Detail, RectNode Foot, Button Buy)
{
    /// <summary>An icon and a text for the foot, switched off.</summary>
    public RectNode AddNote(string name, string icon, string term, Color color)
    {
        var note = Foot.AddRow(name, spacing: 14, align: Anchor.Left).Flexible().Hidden();
        note.AddIcon(icon, 60);
        note.AddText("Text", term, Theme.Strong.Left() with { Size = 30, Color = color }).Flexible();
        return note;
    }

    /// <summary>What the entry waits for, on a line of its own over the foot, where the locked button keeps the price.</summary>
    public RectNode AddNeed(string term)
    {
        var texts = (RectNode)Foot.Parent!;
        var need = texts.AddRow("Guide", spacing: 10, align: Anchor.Left).Hidden();
        need.AddIcon("lock", 40);
        need.AddText("Text", term, Theme.Strong.Left() with { Size = 28, Color = Theme.SoftInk }).Flexible();
        need.SiblingIndex = Foot.SiblingIndex;
        return need;
    }
}

/// <summary>A small entry of the shop: an amount over a picture over a button.</summary>
public sealed record PackTile(RectNode Node, Label Value, Button Buy);

/// <summary>The two shapes of the shop's entries, and the pictures and texts of packs.</summary>
public static class ShopCards
{
    public const float TileHeight = 400;

    extension(IAPData pack)
    {
        public string Name => PackTuning.NameOf(pack.ProductId);

        public string NameTerm => $"Pack/{pack.Name}";

        public string DetailTerm => $"Pack_Detail/{pack.Name}";

        public string Picture => $"packs/{pack.Name}";
    }

    extension(RectNode parent)
    {
        public PackCard AddPackCard(IAPData pack, Tone tone, string? titleTerm = null)
        {
            var node = parent.AddBox(pack.Name, Theme.Card).Fitted(Axes.Vertical).Row(Theme.Gap, new(20, 20, 24, 28));
            var stage = node.AddStage(pack.Picture, tone, 220).Sized(250, 270);
            stage.AddRect("Sparkles").Fill(30).Add(new CanvasParticles
            {
                Sprite = Basics.Picture("sparkle"),
                Count = 3,
                Loops = true,
                Life = 1.8f,
                Size = 40,
                Speed = 20,
                Gravity = 0,
                Spin = 40,
            });
            var texts = node.AddColumn("Texts", spacing: 8).Flexible();
            texts.AddText("Title", titleTerm ?? pack.NameTerm, Theme.Strong.Left() with { Size = 42, Color = tone.Edge });
            var detail = texts.AddText("Detail", pack.DetailTerm, Theme.Small.Left() with { Color = Theme.Ink });
            var foot = texts.AddRow("Foot", height: 104, spacing: 12, Anchor.Right);
            return new(node, detail, foot, foot.AddPriceButton("Buy", icon: null, Tone.Leaf, height: 96).Sized(260, 96));
        }

        public PackTile AddPackTile(string name, string picture, Tone tone, Tone button)
        {
            var node = parent.AddBox(name, Theme.Card).Column(8, new(14, 14, 14, 22));
            var value = node.AddLabel("Value", Theme.Number with { Size = 38 });
            node.AddStage(picture, tone, 184).Flexible();
            return new(node, value, node.AddPriceButton("Buy", icon: null, button, height: 92).Sized(0, 92));
        }

        /// <summary>A picture in front of a sunburst, on a tinted ground.</summary>
        public RectNode AddStage(string picture, Tone tone, float size)
        {
            var stage = parent.AddBox("Stage", new(tone.Face.Lighter(0.75f), 24) { Gradient = tone.Face.Lighter(0.4f) });
            stage.AddIcon("rays", size * 1.1f, "Rays");
            stage.AddIcon(picture, size);
            return stage;
        }
    }

    /// <summary>Gives a pack's description its numbers.</summary>
    public static void Describe(this LocalizeCustomization detail, ProductTuning tuning) => detail.SetLocalizeParams(
    [
        NumberConverter.Rounded("GEMS", tuning.Gems),
        NumberConverter.Rounded("MONEY", tuning.Money),
        new("PERCENT", $"{MathF.Round(tuning.Bonus * 100)}"),
        TextParameter.Of("HOURS", numbers => (tuning.Seconds / 3600f).ToString("0.#", numbers)),
        new("FLOWERS", $"{tuning.Flowers}"),
    ]);
}
