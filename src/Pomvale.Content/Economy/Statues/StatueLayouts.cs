/*
 * Builds the node trees of three windows and hands their widgets, together with the shared statue
 * data and events, to the components that run them. Collection lists the statues by rarity and
 * carries the opener that leads to the window about one statue. Information and Conversion leave
 * their pictures and texts blank, because the subject is known only when they are shown. The small
 * helpers below make the parts of the collection: section headers, rarity badges and tiles.
 */
using Pomvale.Content.UI.Information;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Notices;
using Pomvale.Engine.Models;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Conversion;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.Economy.Statues;

/// <summary>The collection, the window about one statue, and the offer of gems for missing copies.</summary>
public static class StatueLayouts
{
    private const float TileHeight = 350;

    /// <summary>By rarity, from common.</summary>
    private static readonly Color[] RarityColors = [Tone.Stone.Face, Tone.Sky.Face, Color.Hex(0xA878DC), Tone.Amber.Face];

    public static Node Collection(GameAssets assets)
    {
        var (frame, statues) = (WindowFrame.Sheet("StatueCollection", "Statue/Title", Tone.Teal), assets.Statues);
        // The groups are read while the window is built, so the catalogue must be filled first; a
        // group added later would get neither header nor badge.
        var groups = statues.Catalogue.StatueRarityGroup;
        frame.Body.AddText("Hint", "Statue/Hint", Theme.Small);
        var list = frame.Body.AddList("List");
        // Header adds its section to the list as it runs, so the order by id is also the order of
        // the sections on screen. Rows and tiles are passed as functions, because their number
        // depends on the catalogue: each call makes a fresh node that has no place in the window
        // yet.
        return frame.Run(new StatueUI
        {
            ScrollRect = list,
            Labels = [.. groups.OrderBy(group => group.Id).Select(group => Header(list.Content, group))],
            IconsType = [.. groups.Select(group => Badge(group.Id))],
            RowTemplate = () => Cards.Detached(parent => parent.AddGrid("Row", StatueUI.TilesInRow, TileHeight)),
            TileTemplate = () => Cards.Detached(Tile),
            BtnClose = [frame.CloseButton, frame.Backdrop],
            StatueInformationOpener = frame.Root.Add(Opener(assets)),
            StatueInfoSystem = statues.Catalogue,
            StatueDataSystem = statues.Owned,
            OnCollectStatueComplete = statues.Collected,
            OnUpgradeLevelComplete = statues.Upgraded,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    public static Node Information(GameAssets assets)
    {
        // The empty title is a placeholder: the same text is handed over below as NameText.
        var frame = WindowFrame.Popup("StatueInformation", "", Tone.Teal);
        var (picture, description) = frame.Body.AddSubject(380);
        var blocks = frame.Body.AddBlocks(count: 2);
        var footer = frame.Body.AddColumn("Footer", spacing: Theme.Gap);
        var copies = footer.AddRow("Copies", height: 60);
        copies.AddText("Caption", "Statue/Copies", Theme.Strong).Fitted();
        var progress = copies.AddLabelledBar("Bar", height: 56).Flexible();
        var warning = footer.AddText("Warning", style: Theme.Strong with { Color = Theme.Bad });
        var actions = footer.AddActionButtons(("Upgrade", Tone.Leaf, 480));
        // Index 0 is the upgrade button, the only one asked for above; another button put before
        // it would receive the arrow instead. The text's parent is the node that lays out the
        // button's face.
        var face = (RectNode)actions.InformationUIButtonStructList[0].InformationUIButton.Text.Node.Parent!;
        // A new child goes last, so the index is set to 0 to bring the arrow in front of the text.
        face.AddIcon("upgrade", 68).Node.SiblingIndex = 0;
        // The warning gets the buttons as well as its own text, so that it can act on both when
        // something is short.
        return frame.Run(new StatueInformationUI
        {
            IconItem = [picture.Node.Parent!.Add(new IconItem { IconImages = [picture] })],
            NameText = frame.Title,
            DescriptionText = description,
            InformationUIText = blocks,
            FooterHolder = footer,
            Progress = progress,
            InformationUIButtonHolder = actions,
            Warning = footer.Add(new ShortfallWarning { Text = warning, Buttons = actions }),
            LockedNote = frame.Body.AddLine("Locked", "lock", "Statue/NotFound").Node,
            CloseButtons = [frame.CloseButton, frame.Backdrop],
            OnLockCamera = assets.Camera.Lock,
        });
    }

    public static Node Conversion(GameAssets assets)
    {
        // Without a close button, the ways out are the two answers and the backdrop, which is
        // passed on below as BackgroundButton.
        var frame = WindowFrame.Popup("StatueConversion", "Conversion/Title", Tone.Sky, closable: false);
        var well = frame.Body.AddWell("Payment");
        var row = well.AddRow("Row", spacing: 16);
        // The icon starts without a picture, since the statue differs from one offer to the next.
        // The order of these calls is the order in the row: statue, copies, plus, gem, gems.
        var (statue, copies) = (row.AddIcon(null, 220), row.AddLabel("Copies").Fitted());
        row.AddIcon("plus", 64, "Plus").Color = Theme.SoftInk;
        row.AddIcon("gem", 130, "Gem");
        var gems = row.AddLabel("Gems").Fitted();
        return frame.Run(new NotificationStatueConversionUI
        {
            Payment = row.Add(new NotificationStatueButton
            {
                StatueIcon = statue,
                StatueText = copies,
                GemText = gems,
                StandInText = well.AddText("StandIn", style: Theme.Small),
            }),
            NotificationButton = frame.Body.AddQuestion("Conversion/Pay", "Conversion/NotNow"),
            BackgroundButton = frame.Backdrop,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    /// <summary>
    /// Connects the opener to the same events that the rest of the game uses. Upgrade expects its
    /// price to have been taken already, so the opener receives the currency store along with it.
    /// Upgraded also goes to the collection, so both hear of a new level.
    /// </summary>
    private static StatueInformationOpener Opener(GameAssets assets) => new()
    {
        StatueInfoSystem = assets.Statues.Catalogue,
        StatueDataSystem = assets.Statues.Owned,
        CurrencyDataSystem = assets.Currencies.Store,
        UiLogicCommon = assets.Conversion.Dialogs,
        OnShowUi = assets.Windows.Show,
        OnUpgradeLevel = assets.Statues.Upgrade,
        OnUpgradeLevelComplete = assets.Statues.Upgraded,
        OnPlaySound = assets.Sound.Play,
        OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
        OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
    };

    /// <summary>
    /// Returns the node one step above the one AddSection gives, so that StatueUI holds the
    /// section's container and not just a part inside it.
    /// </summary>
    private static Node Header(RectNode list, StatueRarityGroupInfo group) =>
        list.AddSection($"Rarity{group.Id}", group.Name).Node.Parent!;

    /// <summary>
    /// Works for rarities 1 to 4, the length of RarityColors. Rarity 1 is a stone star with 4
    /// points, rarity 4 an amber one with 7. Any other number fails on the colour's index once the
    /// model is built.
    /// </summary>
    private static Sprite Badge(int rarity) => ModelIcon.Of(
        $"Rarity{rarity}",
        () => new ModelBuilder().Extrude(Outline.Star(1, points: rarity + 3, waist: 0.58), 0.35, RarityColors[rarity - 1])
            .Build(),
        new(Yaw: 12, Pitch: 10),
        size: 96);

    private static RectNode Tile(RectNode parent)
    {
        var tile = parent.AddTile("Statue", "Statue/Level");
        // The offsets of the three overlays pull them inwards from their anchors: left and down
        // from the top right, right and down from the top left, up from the bottom. Each keeps its
        // own place, so they can show together.
        var upgrade = tile.Node.AddIcon("upgrade", 72, "Upgradable").At(Anchor.TopRight, -10, -10).Pulsing();
        // The lock and the upgrade sign are handed over as nodes, so the component can switch them
        // as a whole.
        return tile.Node.With(new StatueItemUI
        {
            IconItem = tile.Icon,
            BtnClick = tile.Button,
            IconType = tile.Node.AddIcon(null, 56, "Rarity").At(Anchor.TopLeft, 14, -14),
            Level = tile.Caption,
            LockedObject = tile.Node.AddIcon("lock", 54, "Locked").At(Anchor.Bottom, y: 24).Node,
            UpgradeObject = upgrade.Node,
        });
    }
}
