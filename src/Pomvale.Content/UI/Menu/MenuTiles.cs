/*
 * Builds the tiles that show a facility, a dish or a guest. Frame lays out what the three have in
 * common, a card, a hidden outline, an icon and a name, and Facility, Dish and Guest then hang a
 * component on the tile and hand it those parts. Facility and Dish also get a price tag and status
 * pills, which share one strip at the bottom and would cover one another if shown together. The
 * pills start hidden and the price tag does not, so a fresh tile shows its price until the
 * component switches them.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Menu;
using Pomvale.Game.UI.Menu.Customers;
using Pomvale.Game.UI.Menu.Facilities;
using Pomvale.Game.UI.Menu.Foods;

namespace Pomvale.Content.UI.Menu;

/// <summary>The tiles of facilities, dishes and guests: a model, a name, and a foot that says where the thing stands.</summary>
public static class MenuTiles
{
    /// <summary>Of a tile in a row of three.</summary>
    public const float Height = 370;

    /// <summary>
    /// Height of every status pill and of the price pill. It is also the room Frame leaves under
    /// the name by default, so the text stays clear of the strip.
    /// </summary>
    private const float FootHeight = 56;

    private static readonly Edges FootMargin = new(12, 0, 12, 20);
    private static readonly BoxStyle Quiet = new(Theme.Sand, BoxStyle.Round);
    private static readonly TextStyle FootText = Theme.Number with { Size = 29 };
    private static readonly TextStyle ReadyText = Tone.Leaf.Lettering(29) with { Wraps = false };

    public static Node Facility(GameAssets assets, int nameLines)
    {
        // The initialisers below run from top to bottom, so the price tag joins the tile before
        // the feet do. With gives back the tile, not the component.
        var (tile, outline, icon, name) = Frame(Theme.Card, Theme.SelectedCard, nameLines);
        return tile.With(new MenuFacilityFacility
        {
            Button = tile.Tappable(pressedScale: 0.96f),
            Icon = icon,
            NameText = name,
            UnlockPrice = AddPriceTag(tile, assets),
            SelectingOutline = outline,
            SelectedTick = Foot(tile, "InUse", "tick", Tone.Amber),
            UnselectedTick = Foot(tile, "Owned", "tick"),
        });
    }

    public static Node Dish(GameAssets assets)
    {
        var (tile, outline, icon, name) = Frame(Theme.Card, Theme.SelectedCard);
        return tile.With(new MenuFood
        {
            Button = tile.Tappable(pressedScale: 0.96f),
            FoodIcon = icon,
            FoodNameText = name,
            UnlockPrice = AddPriceTag(tile, assets),
            Outline = outline,
            UpgradeIcon = Foot(tile, "Learned", "tick"),
            NoticeIcon = Foot(tile, "Raise", "upgrade", Tone.Teal),
            TickIcon = Foot(tile, "TopPrice", "crown", Tone.Amber),
        });
    }

    public static Node Guest()
    {
        // A guest has no foot, so with 0 the name drops from 78 to 22 above the edge and the icon
        // gains those 56 in height.
        var (tile, outline, icon, name) = Frame(Theme.LockedCard, Theme.Card, foot: 0);
        return tile.With(new CollectionCustomer
        {
            Button = tile.Tappable(pressedScale: 0.96f),
            CustomerIcon = icon,
            CustomerNameText = name,
            Outline = outline,
        });
    }

    private static (RectNode Tile, RectNode Outline, Image Icon, LocalizeCustomization Name) Frame(
        BoxStyle look, BoxStyle outlined, int nameLines = 2, float foot = FootHeight)
    {
        var tile = new RectNode("Tile").With(new Box { Style = look }).Sized(260, Height);
        var outline = tile.AddBox("Outline", outlined).Fill().Hidden();
        // With two lines and a foot of 56 the name starts at 20 + 56 + 2 = 78 and is 20 + 44 = 64
        // high. The icon then ends 140 above the edge, overlapping the name's box by 2. Each
        // further line costs the icon 22.
        var (nameBottom, nameHeight) = (FootMargin.Bottom + foot + 2, 20 + 22 * nameLines);
        var icon = tile.AddIcon(null, 0).Fill(new(8, nameLines == 1 ? 30 : 12, 8, nameBottom + nameHeight - 2));
        var name = tile.AddText("Name", style: Theme.Strong with { Size = 29, LineHeight = 1.05f })
            .DockBottom(nameHeight, new(8, 0, 8, nameBottom));
        return (tile, outline, icon, name);
    }

    internal static RectNode Foot(RectNode tile, string name, string picture, Tone? tone = null) =>
        AddStatus(tile, name, picture, tone).DockBottom(FootHeight, FootMargin);

    /// <summary>A pill, switched off, with a picture and the menu's text of this name.</summary>
    internal static RectNode AddStatus(RectNode parent, string name, string picture, Tone? tone = null)
    {
        var pill = parent.AddBox(name, tone?.Pill ?? Quiet).Sized(0, FootHeight).Row(6, Edges.Of(10, 0)).Hidden();
        // The with belongs to the fallback alone: a tone brings its own lettering, and no tone
        // gives soft ink on the quiet pill.
        var style = tone?.Lettering(27) ?? Theme.Strong with { Size = 27, Color = Theme.SoftInk };
        pill.AddIcon(picture, 38);
        // The node's name doubles as the end of the term, so "InUse" looks up
        // UI_Menu/UI_Menu_InUse. Renaming a pill changes its text.
        pill.AddText("Text", $"UI_Menu/UI_Menu_{name}", style with { Wraps = false }).Fitted();
        return pill;
    }

    internal static PriceTag AddPriceTag(RectNode tile, GameAssets assets, bool showsLock = true)
    {
        var (tag, currencies) = (tile.AddRect("PriceTag").Fill(), assets.Currencies);
        var pill = tag.AddBox("Pill", Quiet).DockBottom(FootHeight, FootMargin);
        var price = pill.AddLabel("Price", FootText).Fill(Edges.Of(6, 0));
        var padlock = tag.AddBox("Lock", Theme.Track).At(Anchor.TopLeft, 8, -8).Sized(48).Fitted(Axes.Horizontal)
            .Row(4, Edges.Of(10, 0));
        padlock.AddIcon("lock", 34);
        // Only made transparent, so the lock and its likes label still exist for PriceTag to write
        // to.
        padlock.Alpha = showsLock ? 1 : 0;
        var affordable = Tone.Leaf.Pill;
        // ShowReach changes pill and lettering together: Affordable gives the leaf look, any other
        // reach the quiet one.
        return tag.Add(new PriceTag
        {
            UnlockPriceText = price,
            Lock = padlock,
            LikesText = padlock.AddLabel("Likes", FootText with { Size = 26, Color = Palette.Cream }).Fitted(),
            ShowReach = reach => (pill.Get<Box>()!.Style, price.Style) =
                reach == PriceReach.Affordable ? (affordable, ReadyText) : (Quiet, FootText),
            CurrencyDataSystem = currencies.Store,
            OnBalanceChanged = [currencies.Money.ChangedComplete, currencies.Dishes.ChangedComplete],
            OnLikesChanged = currencies.Likes.ChangedComplete,
        });
    }
}
