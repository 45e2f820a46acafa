/*
 * Shows a facility group as a row of tiles, either shortened to four or in full. InitGroup stores
 * the data and record and must run before anything else, since UpdateGroup reads both. UpdateGroup
 * is the single path for drawing: it picks the variants, hides the other tiles, builds missing
 * ones through TileOf and sets place and status. Both a tap on the mode button and outside news of
 * a change end there.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Economy.Facilities;

namespace Pomvale.Game.UI.Menu.Facilities;

/// <summary>The row of one facility group: its most telling variants, or all of them.</summary>
public sealed class MenuFacilityGroup : Component
{
    private const string ShowFullText = "UI_Menu/UI_Menu_ShowFull";
    private const string ShowLessText = "UI_Menu/UI_Menu_ShowLess";
    private const int MaxFacilityInLessMode = 4;

    /// <summary>A tile is built when it is first shown.</summary>
    private readonly Dictionary<FacilityData, MenuFacilityFacility> tiles = [];
    private FacilityGroupData groupData = null!;
    private FacilityGroupUnlockData groupUnlockData = null!;
    private Action<int> onFacilityClicked = null!;
    private bool isShowFull;

    public required LocalizeCustomization GroupName { get; init; }

    public required Button ChangeModeButton { get; init; }

    public required LocalizeCustomization ShowModeText { get; init; }

    /// <summary>Points down while there is more to show.</summary>
    public required RectNode Arrow { get; init; }

    public required Node FacilitiesTransform { get; init; }

    public required Template FacilityTemplate { get; init; }

    public void InitGroup(FacilityGroupData group, FacilityGroupUnlockData record, Action<int> onClicked)
    {
        (groupData, groupUnlockData, onFacilityClicked, Node.Name) = (group, record, onClicked, group.Key);
        GroupName.Set(group.GroupName);
        UpdateGroup();
    }

    public void UpdateGroup()
    {
        ShowModeText.Set(isShowFull ? ShowLessText : ShowFullText);
        Arrow.Angle = isShowFull ? 90 : -90;

        // Of six variants where A is in use, B and C are spare and D, E and F are still to buy,
        // the short list is A, D, E, F. The sort is stable, so variants of equal rank keep the
        // group's order.
        var shown = isShowFull ? groupData.Facilities : MainList();
        // Tiles are hidden, not removed, so that a return to the full list finds them again.
        foreach (var (facility, tile) in tiles) tile.Node.Active = shown.Contains(facility);
        foreach (var (place, facility) in shown.Index())
        {
            var tile = TileOf(facility);
            // The short list has its own order, so a tile may have to move whenever the mode or a
            // status changes.
            tile.Node.SiblingIndex = place;
            // Only the full list can hold a variant without a record, as MainList leaves those
            // out. Such a tile is shown, but its status is not set.
            if (RecordOf(facility) is { } record) tile.SetFacilityStatus(record.IsUnlock, IsChosen(facility));
        }
    }

    protected override void OnCreate() => Listen(ChangeModeButton.Clicked, () =>
    {
        isShowFull = !isShowFull;
        UpdateGroup();
    });

    /// <summary>The variant in use, then those still to buy, then the spare ones.</summary>
    private List<FacilityData> MainList() =>
    [
        .. (from facility in groupData.Facilities
            let record = RecordOf(facility)
            where record is not null
            orderby !record.IsUnlock ? 1 : IsChosen(facility) ? 0 : 2
            select facility).Take(MaxFacilityInLessMode),
    ];

    private bool IsChosen(FacilityData facility) => groupUnlockData.IsSelectingFacility(facility.Id);

    private FacilityUnlockData? RecordOf(FacilityData facility)
    {
        var record = groupUnlockData.GetFacilityUnlockData(facility.Id);
        if (record is null) Log.Error("Facility unlock data is not found");
        return record;
    }

    private MenuFacilityFacility TileOf(FacilityData facility)
    {
        if (tiles.TryGetValue(facility, out var tile)) return tile;

        // The new tile is stored at once, so later updates reuse it and InitFacility runs once per
        // variant.
        tile = tiles[facility] = FacilitiesTransform.AddChild<MenuFacilityFacility>(FacilityTemplate);
        // The row's header names the thing, which leaves its style to the tile.
        tile.InitFacility(facility, $"UI_Menu/UI_Menu_Style_{facility.Id}", onFacilityClicked);
        return tile;
    }
}
