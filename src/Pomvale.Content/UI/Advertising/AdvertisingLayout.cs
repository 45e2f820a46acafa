/*
 * Builds the node tree of the advertising window and hands its parts to the component that drives
 * it. `Window` passes `Level` itself as the item prefab, not a finished row, so each call of that
 * factory yields a fresh row, and the content of the "Levels" list is given as the place for them.
 * What changes during play comes through the shared assets: the catalogue, the saved level, the
 * likes and two events.
 */
using Pomvale.Content.UI.Information;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Advertising;

namespace Pomvale.Content.UI.Advertising;

/// <summary>The window of the advertising levels.</summary>
public static class AdvertisingLayout
{
    public static Node Window(GameAssets assets)
    {
        var frame = WindowFrame.Sheet("AdvertisingWindow", "UI_Advertise/Title");
        frame.Root.Add(new Canvas { SortOrder = (int)CanvasOrder.AdvertisingMenu });
        frame.Body.AddText("Hint", "UI_Advertise/Hint", Theme.Small);
        return frame.Run(new UI_AdvertiseMenu
        {
            PrefAdvertiseItem = Level,
            TransfItem = frame.Body.AddList("Levels").Content,
            CloseButton = frame.CloseButton,
            BackgroundCloseButton = frame.Backdrop,
            CustomerAdvertiseData = assets.Advertising.Catalogue,
            AdvertiseDataSaveData = assets.Advertising.Level,
            LikeData = assets.Currencies.Likes.Data,
            EvUpgradeAdvertise = assets.Advertising.Upgraded,
            EvLikeChangedImmediatelyComplete = assets.Currencies.Likes.ChangedComplete,
        });
    }

    private static Node Level()
    {
        // The card is fitted on its vertical axis only, so a longer description or skill block
        // makes it taller and not wider.
        var row = new RectNode("Level").With(new Box { Style = Theme.Card }).Fitted(Axes.Vertical).Row(18, new(20, 18, 22, 26));
        // The highlight fills the card and floats, which keeps it from taking a column in the row
        // beside the icon and texts.
        var highlight = row.AddBox("Highlight", Theme.SelectedCard).Fill().Floating();
        var icon = row.AddIcon(null, 170);
        var texts = row.AddColumn("Texts", spacing: 4).Flexible();
        var side = row.AddRect("Side").Sized(190, 160).Column(8, align: Anchor.Centre);
        var take = side.AddButton("Take", "UI_Advertise/Take", Tone.Leaf, height: 96).Sized(190, 96).Lockable();

        // Initialisers run in the order written, and several of them add nodes. That puts Name
        // above Description above Skills, and the requirement and tick after the button in the
        // side column, so moving these lines changes the layout.
        return row.With(new UI_AdvertiseItem
        {
            ImgIcon = icon,
            TxtName = texts.AddText("Name", style: Theme.Strong.Left() with { Size = 38 }),
            TxtDes = texts.AddText("Description", style: Theme.Small.Left() with { Size = 27 }),
            TxtDesSkill = texts.AddBlock("Skills"),
            TxtReq = side.AddText("Requirement", "UI_Advertise/Requirement", Theme.Number with { Size = 34 }),
            ColorEnoughUnlock = Theme.Good,
            ColorNotEnoughUnlock = Theme.Bad,
            ImgIconSelect = side.AddIcon("tick", 92, "Taken"),
            ImgSelectBG = highlight,
            BtnUpgrade = take,
            UpgradeLock = take.Lock,
        });
    }
}
