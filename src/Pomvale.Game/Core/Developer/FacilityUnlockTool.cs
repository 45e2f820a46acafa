/*
 * Lets a tester pick an area and a style from two dropdowns and records the matching facilities as
 * unlocked. Start lists the areas, and ChosenArea refills the styles whenever the area changes. A
 * click hands both selected indexes to Unlock as ids, while the second button runs UnlockAll,
 * which ignores the selection.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.World.Areas;

namespace Pomvale.Game.Core.Developer;

/// <summary>Records facilities as bought, by area and style. In both lists an entry's index is its id.</summary>
public sealed class FacilityUnlockTool : Component
{
    /// <summary>
    /// Index 0 is the entry put ahead of the ids, so the other indexes match only while the ids run
    /// 1, 2, 3 in list order.
    /// </summary>
    private const int All = 0;

    public required Dropdown FacilityAreaDropdown { get; init; }

    public required Dropdown FacilityLevelDropdown { get; init; }

    public required Button BtnUnlock { get; init; }

    public required Button BtnUnlockAll { get; init; }

    public required FacilitySystemData FacilityAreaData { get; init; }

    public required FacilityUnlockDataSystem FacilityUnlockDataSystem { get; init; }

    public required AreaUnlockSystemData AreaUnlockSystemData { get; init; }

    public void Unlock(int idArea, int idLevelFacility)
    {
        // All in either place drops that filter: Unlock(2, 0) records each facility of area 2, and
        // Unlock(0, 3) records facility 3 in the groups of all areas.
        foreach (var area in FacilityAreaData.Areas.Where(area => idArea == All || area.Id == idArea))
        {
            foreach (var group in area.Groups)
            {
                foreach (var facility in group.Facilities.Where(each => idLevelFacility == All || each.Id == idLevelFacility))
                {
                    FacilityUnlockDataSystem.UnlockFacility(area.Id, group.Id, facility.Id);
                }
            }
        }
    }

    public void UnlockAll()
    {
        // Unlocks the areas themselves too, which Unlock does not, and takes the groups from the
        // unlock data instead of FacilityAreaData.
        foreach (var area in AreaUnlockSystemData.AreUnlockDatas) AreaUnlockSystemData.SetUnlock(area.Id);
        foreach (var group in FacilityUnlockDataSystem.AreaUnlockDataList.SelectMany(area => area.GroupUnlockDataList))
        {
            group.UnLockAll();
        }
    }

    protected override void Start()
    {
        ShowAreas();
        ChosenArea(All);
        Listen(FacilityAreaDropdown.Changed, ChosenArea);
        Listen(App.Localization.LanguageChanged, _ =>
        {
            ShowAreas();
            ChosenArea(FacilityAreaDropdown.Value);
        });
        Listen(BtnUnlock.Clicked, UnlockClick);
        Listen(BtnUnlockAll.Clicked, UnlockAll);
    }

    private void ShowAreas() => FacilityAreaDropdown.Options =
        [App.Localization.Translate("Developer/AllAreas"), .. FacilityAreaData.Areas.Select(area => $"{area.Id}")];

    private void ChosenArea(int idArea)
    {
        // Group 1 supplies the style ids for the whole area, though Unlock applies the chosen id
        // to each group. With no single area chosen, or no such group, only the entry for all
        // styles is listed.
        var styles = idArea == All ? null : FacilityAreaData.GetGroupData(idArea, groupId: 1)?.Facilities;
        FacilityLevelDropdown.Options =
            [App.Localization.Translate("Developer/AllStyles"), .. (styles ?? []).Select(facility => $"{facility.Id}")];
    }

    private void UnlockClick() => Unlock(FacilityAreaDropdown.Value, FacilityLevelDropdown.Value);
}
