using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.UI.Kit;

/// <summary>Texts, pictures and the containers that hold them. In a column, each is as wide as the column.</summary>
public static class Basics
{
    /// <summary>The assets of the running game, so that no layout has to hand them to each widget.</summary>
    internal static GameAssets Assets => Application.Current.Shared<GameAssets>();

    /// <summary>A picture of <c>content/pictures</c>.</summary>
    public static Sprite Picture(string name) => Application.Current.Assets.Picture(name);

    /// <summary>The picture of a sponsor break.</summary>
    public const string SponsorBreak = "video";

    /// <summary>The picture of a sponsor's reward that comes as a gift, without a break, the ads being removed.</summary>
    public const string SponsorPass = "gift";

    /// <summary>Makes a caption that asks for a sponsor break say what it does while the ads are removed.</summary>
    public static SponsorCaption SponsorCaption(LocalizeCustomization caption, string breakTerm, string noBreakTerm) => new()
    {
        Caption = caption,
        BreakTerm = breakTerm,
        NoBreakTerm = noBreakTerm,
        NoAds = Assets.Ads.NoAds,
        OnPurchaseComplete = Assets.Packs.PurchaseComplete,
    };

    /// <summary>A text that asks for a sponsor break, and says what it does instead while the ads are removed.</summary>
    public static LocalizeCustomization WithSponsorTerms(this LocalizeCustomization text, string breakTerm, string noBreakTerm)
    {
        text.Node.Add(SponsorCaption(text, breakTerm, noBreakTerm));
        return text;
    }

    private static SponsorIcon SponsorIcon(Image image) => new()
    {
        Image = image,
        Break = Picture(SponsorBreak),
        Pass = Picture(SponsorPass),
        NoAds = Assets.Ads.NoAds,
        OnPurchaseComplete = Assets.Packs.PurchaseComplete,
    };

    extension(RectNode parent)
    {
        /// <summary>A localised text, as high as its lines.</summary>
        public LocalizeCustomization AddText(string name, string term = "", TextStyle? style = null)
        {
            var node = parent.AddLabel(name, style ?? Theme.Body).RectNode;
            node.Add(new Localize()).Term = term;
            return node.Add(new LocalizeCustomization());
        }

        /// <summary>A text that code writes, such as a number; as high as its lines.</summary>
        public Label AddLabel(string name, TextStyle? style = null)
        {
            var node = parent.AddRect(name).Fitted(Axes.Vertical);
            node.Add(new UILabel());
            return node.Add(new Label { Style = style ?? Theme.Number });
        }

        /// <summary>
        /// Without a picture, it is empty until code gives it a sprite. A sponsor break's video shows the pass while the
        /// ads are removed, since the reward then comes at once.
        /// </summary>
        public Image AddIcon(string? picture, float size, string name = "Icon")
        {
            var image = parent.AddRect(name).Sized(size).Add(new Image { Sprite = picture is null ? null : Picture(picture) });
            if (picture == SponsorBreak) image.Node.Add(SponsorIcon(image));
            return image;
        }

        /// <summary>An item's icon, which can be shown as locked.</summary>
        public IconItem AddItemIcon(float size, string name = "Icon")
        {
            var node = parent.AddRect(name).Sized(size);
            return node.Add(new IconItem { IconImages = [node.AddIcon(null, size, "Image").Fill()] });
        }

        public RectNode AddBox(string name, BoxStyle style) => parent.AddRect(name).With(new Box { Style = style });

        /// <summary>Sets its children side by side; without a height, it takes that of the highest.</summary>
        public RectNode AddRow(string name, float height = 0, float spacing = Theme.Gap, Vector2? align = null) =>
            parent.AddRect(name).Sized(0, height).Fitted(height > 0 ? Axes.None : Axes.Vertical).Row(spacing, align: align);

        public RectNode AddColumn(string name, float spacing = Theme.Gap / 2) =>
            parent.AddRect(name).Fitted(Axes.Vertical).Column(spacing);

        public RectNode AddGrid(string name, int columns, float cellHeight) =>
            parent.AddRect(name).Fitted(Axes.Vertical).Grid(columns, cellHeight, spacing: 16);

        /// <summary>A sunken column, as high as its children.</summary>
        public RectNode AddWell(string name) =>
            parent.AddBox(name, Theme.Well).Fitted(Axes.Vertical).Column(Theme.Gap / 2, Theme.Gap);

        /// <summary>A sunken scrolling column that takes the room left in a sheet. Its rows go into its content.</summary>
        public ScrollView AddList(string name)
        {
            var view = parent.AddBox(name, Theme.Well).Flexible().Scrolling();
            view.Content.Column(spacing: 16, padding: 20);
            var thumb = view.RectNode.AddRect("Thumb").DockRight(8, new(0, 36, 6, 36));
            thumb.Add(new ScrollThumb { View = view, Color = Theme.Wood });
            return view;
        }

        /// <summary>A field to type in, which shows a hint while it is empty.</summary>
        public TextInput AddInput(string name, string hintTerm = "", int maxLength = 32)
        {
            var node = parent.AddBox(name, Theme.Card with { Lip = 0 }).Sized(0, 104);
            var style = Theme.Body.Left() with { Wraps = false };
            var hint = node.AddText("Hint", hintTerm, style with { Color = Tone.Stone.Face }).Fill(Edges.Of(28, 8));
            var text = node.AddLabel("Text", style).Fill(Edges.Of(28, 8));
            return node.Add(new TextInput { Label = text, Placeholder = hint.Node, MaxLength = maxLength });
        }

        /// <summary>A field that opens a list to choose from.</summary>
        public Dropdown AddDropdown(string name)
        {
            var node = parent.AddBox(name, Theme.Card with { Lip = 0 }).Sized(0, 104);
            var caption = node.AddLabel("Caption", Theme.Body.Left() with { Wraps = false }).Fill(new(28, 8, 80, 8));
            var arrow = node.AddIcon("next", 40, "Arrow").At(Anchor.Right, -44, pivot: Anchor.Centre);
            (arrow.Color, arrow.Node.LocalRotation) = (Theme.SoftInk, Turn.Euler(0, 0, -90));
            return node.Add(new Dropdown { Caption = caption });
        }

        /// <summary>A heading between two rules.</summary>
        public LocalizeCustomization AddSection(string name, string term = "")
        {
            var row = parent.AddRow(name, height: 64);
            var rule = new BoxStyle(Theme.Line, BoxStyle.Round);
            row.AddBox("Rule", rule).Sized(0, 6).Flexible();
            var text = row.AddText("Heading", term, Theme.Strong).Fitted();
            row.AddBox("Rule", rule).Sized(0, 6).Flexible();
            return text;
        }

        /// <summary>Says why a list is empty. Switch the node that it returns.</summary>
        public RectNode AddEmptyNote(string term, string picture = "basket")
        {
            var note = parent.AddRect("Empty").Fitted(Axes.Vertical).Column(Theme.Gap, padding: 56);
            note.AddIcon(picture, 170).Alpha = 0.7f;
            note.AddText("Note", term, Theme.Body with { Color = Theme.SoftInk });
            return note;
        }
    }
}
