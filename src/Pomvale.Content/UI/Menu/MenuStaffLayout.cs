/*
 * Builds the staff tab: a panel whose template makes a scrolling list, whose own template makes
 * one card for each call. Panel creates the information opener and passes it down to List, which
 * also connects the staff catalogue, levels and events. Row lays out a card and hands its parts to
 * MenuStaff, which fills and switches them.
 */
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.UI.Information;
using Pomvale.Game.UI.Menu.Staff;

namespace Pomvale.Content.UI.Menu;

/// <summary>The menu's staff tab.</summary>
public static class MenuStaffLayout
{
    private const float SideWidth = 210;

    public static MenuStaffPanel Panel(RectNode page, GameAssets assets)
    {
        // Created before the template that captures it, so every list made later uses this one
        // opener.
        var opener = StaffInformationLayout.AddOpener(page, assets);
        return page.Add(new MenuStaffPanel { StaffListTemplate = () => Cards.Detached(parent => List(parent, opener, assets)) });
    }

    private static RectNode List(RectNode parent, StaffInformationOpener opener, GameAssets assets)
    {
        var (list, staff) = (parent.AddList("StaffList"), assets.Staff);
        return list.RectNode.With(new MenuStaffList
        {
            StaffDataSystem = staff.Catalogue,
            StaffLevelDataSystem = staff.Levels,
            SpecialStaffCollection = staff.SpecialStaff,
            StaffTemplate = () => Row(assets),
            StaffsViewportContent = list.Content,
            StaffInformationOpener = opener,
            OnStaffStartWorking = staff.StartedWorking,
            OnStaffStartResting = staff.StartedResting,
            OnStaffUpgradeComplete = staff.Upgraded,
            OnStaffEarnExperienceComplete = staff.ExperienceEarned,
            OnLikesChanged = assets.Currencies.Likes.ChangedComplete,
            OnShowUi = assets.Windows.Show,
        });
    }

    private static Node Row(GameAssets assets)
    {
        // The bottom padding is 8 more than the top, 22 against 14, which matches the card's lip
        // and keeps the content off it.
        var row = new RectNode("Staff").With(new Box { Style = Theme.Card }).Fitted(Axes.Vertical).Row(18, new(16, 14, 14, 22));
        // Floating, so it takes no place in the row, and added first, so its opaque fill lies
        // behind the icon and texts.
        var outline = row.AddBox("Outline", Theme.SelectedCard).Fill().Floating();
        var icon = row.AddIcon(null, 190);
        var texts = row.AddColumn("Texts", spacing: 8).Flexible();
        // Has no row or column of its own, so the working and resting badges and the price share
        // one space instead of lining up. The flexible texts take the remaining width.
        var side = row.AddRect("Side").Sized(SideWidth, 100);
        // The initialiser also builds the tree: name, level, detail and experience bar join the
        // Texts column in the order of these assignments, so reordering them moves them on screen.
        return row.With(new MenuStaff
        {
            Button = row.Tappable(pressedScale: 0.98f),
            StaffIcon = icon,
            ImgLock = icon.RectNode.AddIcon("lock", 72, "Lock").At(Anchor.BottomRight).Node,
            Outline = outline,
            StaffNameText = texts.AddText("Name", style: Theme.Strong.Left() with { Size = 38 }),
            StaffLevelText = texts.AddText(
                "Level", "UI_Menu/UI_Menu_Level", Theme.Strong.Left() with { Size = 29, Color = Tone.Teal.Edge }),
            DetailText = texts.AddText("Detail", style: Theme.Small.Left() with { Size = 28 }),
            StaffProgressExperienceUI = texts.AddLabelledBar("Experience", Tone.Sky),
            StaffFullExperienceUI = MenuTiles.AddStatus(texts, "Promote", "upgrade", Tone.Teal),
            StaffLevelMaxUi = MenuTiles.AddStatus(texts, "TopLevel", "crown", Tone.Amber),
            StaffWorkingUi = MenuTiles.Foot(side, "Working", "emote-happy"),
            StaffRestingUi = MenuTiles.Foot(side, "Resting", "emote-sleepy"),
            StaffUnlockPrice = MenuTiles.AddPriceTag(side, assets, showsLock: false),
        });
    }
}
